using Orrery.Server.Profiles;

namespace Orrery.Server.Opponents;

/// <summary>What a list shows of a player.</summary>
readonly record struct PlayerCard(int Id, string Name, int Level, int Avatar);

/// <summary>
/// The players that make sure there is always someone to fight. None is stored: an id says its level, and seeds everything else,
/// so every server agrees on them. Real accounts begin above all these ids.
/// </summary>
static class ComputerPlayers
{
    public const int BossId = 77141;

    /// <summary>The game looks up to two levels above its player.</summary>
    public const int MaxLevel = Profile.MaxLevel + 2;

    const int FirstId = 10_000;
    const int PerLevel = 500;

    /// <summary>The first ids have a lone, bare Moon: a first battle that cannot go wrong.</summary>
    const int EasyCount = 50;
    const int AvatarCount = 12;

    static readonly string[] FirstWords =
    [
        "Astro", "Cosmo", "Nova", "Lunar", "Solar", "Star", "Comet", "Nebula", "Void", "Orbit", "Quasar", "Photon",
        "Zenith", "Aurora", "Ion", "Dusk", "Ember", "Frost", "Iron", "Silent", "Lucky", "Tiny", "Red", "Blue",
    ];

    static readonly string[] SecondWords =
    [
        "Fox", "Pilot", "Drifter", "Wolf", "Rider", "Cat", "Smith", "Raven", "Nomad", "Otter", "Queen", "Baron",
        "Moth", "Seeker", "Whale", "Ranger", "Panda", "Scout", "Heron", "Miner",
    ];

    static readonly string[] GivenNames =
    [
        "Mira", "Kenji", "Sofia", "Tariq", "Ingrid", "Mateo", "Anya", "Leo", "Priya", "Jonas", "Yuki", "Omar", "Lucia", "Ivan",
        "Noor", "Felix", "Amara", "Diego", "Freya", "Minh", "Zoe", "Ravi", "Elena", "Kofi", "Hana", "Oskar", "Ines", "Theo",
    ];

    public static bool Exists(int id) => id == BossId || id is >= FirstId and < FirstId + MaxLevel * PerLevel;

    public static int DrawEasy(Dice dice) => FirstId + dice.Roll(0, EasyCount - 1);

    /// <summary>Adds ordinary players of the given levels, none twice, until there are <paramref name="count"/> ids.</summary>
    public static void FillUp(List<int> ids, int count, int lowestLevel, int highestLevel, Dice dice)
    {
        while (ids.Count < count)
        {
            var id = FirstId + (dice.Roll(lowestLevel, highestLevel) - 1) * PerLevel + dice.Roll(EasyCount, PerLevel - 1);
            if (!ids.Contains(id))
                ids.Add(id);
        }
    }

    public static PlayerCard Card(int id)
    {
        var dice = new Dice(id);
        return id == BossId
            ? new PlayerCard(id, "The Devourer", ComputerSystems.BossLevel, AvatarCount - 1)
            : new PlayerCard(id, Name(dice), (id - FirstId) / PerLevel + 1, dice.Roll(0, AvatarCount - 1));
    }

    public static Profile ProfileOf(int id, DateTime now) =>
        ComputerSystems.Build(Card(id), isEasy: id < FirstId + EasyCount, now);

    static string Name(Dice dice) => dice.Roll(1, 5) switch
    {
        1 => dice.Pick(GivenNames),
        2 => $"{dice.Pick(GivenNames)}{dice.Roll(7, 99)}",
        3 => $"{dice.Pick(FirstWords)} {dice.Pick(GivenNames)}",
        _ => dice.Pick(FirstWords) + dice.Pick(SecondWords),
    };
}
