namespace Orrery.Game.Social;

public enum RankType { Daily, Weekly, Monthly, World }

/// <summary>A leaderboard for each tier and period.</summary>
public enum Leaderboards
{
    SUN_LEVEL,
    Galaxy_Day, Galaxy_Month, Galaxy_Week, Galaxy_World,
    Intergalactic_Day, Intergalactic_Month, Intergalactic_Week, Intergalactic_World,
    Planet_Day, Planet_Month, Planet_Week, Planet_World,
    SolarSystem_Day, SolarSystem_Month, SolarSystem_Week, SolarSystem_World,
    Universe_Day, Universe_Month, Universe_Week, Universe_World,
    COUNT,
}

/// <summary>One entry of a leaderboard.</summary>
/// <param name="avatar">The address of the player's picture.</param>
/// <param name="currentPosition">The place, counted from 0.</param>
/// <param name="type">The name of one of the <see cref="Leaderboards"/>.</param>
public sealed record LeaderboardDetailViewRowData(
    bool isYou, string playfabId, string avatar, string username, int currentValue, int currentPosition, string type);

/// <summary>The five tiers, lowest first, and their leaderboards.</summary>
public static class RankTiers
{
    public const int LevelsInTier = 10;

    /// <summary>The first parts of the leaderboards' names, which are also text ids.</summary>
    public static readonly IReadOnlyList<string> Names = ["Planet", "SolarSystem", "Galaxy", "Intergalactic", "Universe"];

    static readonly string[] Periods = ["Day", "Week", "Month", "World"];

    public static Leaderboards BoardOf(int tier, RankType period) =>
        Enum.Parse<Leaderboards>($"{Names[tier]}_{Periods[(int)period]}");

    /// <summary>The tier's name in a leaderboard's.</summary>
    public static string NameIn(string board) => board.Split('_')[0];

    public static int TierOf(Leaderboards board) => Names.ToList().IndexOf(NameIn(board.ToString()));

    /// <summary>The diamonds for a place, counted from 0; nothing where the rank tables have none.</summary>
    public static int RewardOf(RankType period, int place, int tier) =>
        ReadDataRank.Instance.ListDataRank.ElementAtOrDefault((int)period)?.ElementAtOrDefault(place) is { } row
            ? new[] { row.PlanetRank, row.SolarSystemRank, row.GalaxyRank, row.IntergalacticRank, row.Universe }
                .ElementAtOrDefault(tier)
            : 0;
}
