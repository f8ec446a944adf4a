namespace Orrery.Game.Social;

/// <summary>The rows of the five tiers.</summary>
public sealed class LeaderboardController
{
    readonly LeaderboardViewRowController[] listRankTier =
        [.. Enumerable.Range(0, RankTiers.Names.Count).Select(tier => new LeaderboardViewRowController(tier))];

    public Element Build() => Column().With(listRankTier.Select(row => row.Build())).FillWidth();

    /// <summary>Points each row at its leaderboard of the chosen period.</summary>
    public void SetData()
    {
        foreach (var row in listRankTier)
            row.SetData();
    }
}

/// <summary>A tier's row, which opens one of that tier's leaderboards.</summary>
/// <param name="index">The tier, from 0.</param>
public sealed class LeaderboardViewRowController(int index)
{
    public Leaderboards type { get; private set; }

    public Element Build()
    {
        var name = RankTiers.Names[index];
        return Tappable(name, () => PopupLeaderboardDetail.Show(type),
            Card(
                Picture(Icons.Tier(index), 100),
                Heading(name).Left().FillWidth(),
                Glyph(Glyphs.Forward, 32, Palette.Secondary)).Padded(16, 8)).FillWidth();
    }

    public void SetData() => type = RankTiers.BoardOf(index, PopupLeaderboard.rankType);
}
