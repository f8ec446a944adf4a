/*
 * Holds the fixed fourteen-day table of login rewards, from which LoginRewardManager makes one
 * cell per entry.
 */
namespace Orrery.Game.Social;

/// <summary>One day of the table of login rewards. The table is only shown: nothing pays it.</summary>
public sealed record RewardLogin(int day, float amount, RewardLogin.Type type)
{
    public enum Type { Diamond, RockEffect, RockRandom, RecoverTime, Planet, AsteroidBelt }

    /// <summary>
    /// Cells are paired with entries by position, so the order here is the order on the page. The
    /// type gives the amount its meaning: RecoverTime is shown in seconds, the others as a bare
    /// number.
    /// </summary>
    public static readonly IReadOnlyList<RewardLogin> ListReards =
    [
        new(1, 100, Type.Diamond),
        new(2, 5, Type.RockEffect),
        new(3, 20, Type.RockRandom),
        new(4, 200, Type.Diamond),
        new(5, 30, Type.RecoverTime),
        new(6, 10, Type.RockEffect),
        new(7, 500, Type.Diamond),
        new(8, 100, Type.RockRandom),
        new(9, 60, Type.RecoverTime),
        new(10, 1000, Type.Diamond),
        new(11, 20, Type.RockEffect),
        new(12, 120, Type.RecoverTime),
        new(13, 1500, Type.Diamond),
        new(14, 1, Type.Planet),
    ];
}
