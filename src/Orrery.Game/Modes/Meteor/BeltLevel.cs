namespace Orrery.Game.Modes;

/// <summary>How many meteors of each kind a ring has, and the material in its plain ones.</summary>
/// <param name="MONO_COLOR_NUMBER">For each of the five elements.</param>
/// <param name="BIG_METEOR_EACH_NUMBER">For each of the two big kinds.</param>
public sealed record BeltLevel(
    int METEORITE_NUMBER, int MONO_COLOR_NUMBER, int MULTI_COLOR_NUMBER, int BIG_METEOR_EACH_NUMBER, int DIAMOND_NUMBER,
    int REWARD_METEORITE_SMALL, int REWARD_METEORITE_MEDIUM, int REWARD_METEORITE_BIG)
{
    public static readonly BeltLevel Fall = new(100, 2, 2, 0, 2, 3000, 6000, 10_000);

    public static BeltLevel Of(int level) => level switch
    {
        1 => new(300, 4, 4, 1, 5, 3000, 6000, 10_000),
        2 => new(300, 10, 10, 1, 5, 6000, 12_000, 20_000),
        3 => new(300, 10, 10, 10, 20, 12_000, 24_000, 40_000),
        _ => new(300, 10, 5, 4, 20, 100, 200, 300),
    };
}
