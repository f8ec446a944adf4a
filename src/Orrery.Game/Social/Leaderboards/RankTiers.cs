namespace Orrery.Game.Social;

/// <summary>The five tiers, lowest first, and their leaderboards.</summary>
public static class RankTiers
{
    /// <summary>The first parts of the leaderboards' names, which are also text ids.</summary>
    public static readonly IReadOnlyList<string> Names = ["Planet", "SolarSystem", "Galaxy", "Intergalactic", "Universe"];

    static readonly string[] Periods = ["Day", "Week", "Month", "World"];

    public static Leaderboards BoardOf(int tier, RankType period) =>
        Enum.Parse<Leaderboards>($"{Names[tier]}_{Periods[(int)period]}");

    /// <summary>The tier's name in a leaderboard's.</summary>
    public static string NameIn(string board) => board.Split('_')[0];

    public static int TierOf(Leaderboards board) => Names.ToList().IndexOf(NameIn(board.ToString()));

    /// <summary>The diamonds for a place, counted from 0; nothing where the rank tables have none.</summary>
    public static int RewardOf(RankType period, int place, int tier)
    {
        var table = ReadDataRank.Instance.ListDataRank.ElementAtOrDefault((int)period);
        if (table?.ElementAtOrDefault(place) is not { } row)
            return 0;

        int[] byTier = [row.PlanetRank, row.SolarSystemRank, row.GalaxyRank, row.IntergalacticRank, row.Universe];
        return byTier.ElementAtOrDefault(tier);
    }
}
