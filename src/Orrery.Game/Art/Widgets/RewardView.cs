using System.Globalization;

namespace Orrery.Game.Art;

/// <summary>Pictures with amounts, centred in as many rows as they need: how every reward in the game is shown.</summary>
public sealed class RewardView : Column
{
    const float PopSeconds = 0.35f;
    const float FirstPopDelay = 0.12f;
    const float LongestPopRun = 0.7f;

    // A text size for a line of a row; none for the tiles of a popup.
    readonly float? lineSize;

    RewardView(float? lineSize)
    {
        this.lineSize = lineSize;
        Name = "Reward";
        Spacing = 14;
    }

    /// <summary>What is on show, in order.</summary>
    public IReadOnlyList<Prize> Prizes { get; private set; } = [];

    /// <summary>Large tiles for a popup, which spring up one after another.</summary>
    public static RewardView Tiles() => new RewardView(null).FillWidth();

    /// <summary>One compact line for a row of a list.</summary>
    public static RewardView Line(DataReward? reward = null, float size = 26) => new RewardView(size).Show(reward);

    /// <summary>Shows the amounts of a reward that are not zero.</summary>
    public RewardView Show(DataReward? reward) => Show(reward is null ? [] : Prize.In(reward));

    public RewardView Show(IEnumerable<Prize> prizes, int columns = 4)
    {
        Prizes = [.. prizes];
        foreach (var row in Children)
            row.Active = false;
        DestroyChildren();

        if (lineSize is { } size)
            Add(Row().With(Prizes.Select(prize => Inline(prize, size))).Gap(size * 0.7f));
        else if (Prizes.Count > 0)
            AddTiles(columns);
        return this;
    }

    static Row Inline(Prize prize, float size)
    {
        var pair = Amount(prize.Picture, out var amount, size);
        amount.Text = prize.Amount < 100_000 ? Digits(prize) : Utilities.MoneyShorter(prize.Amount, 1);
        return pair;
    }

    static Column Tile(Prize prize, float width) =>
        Column(
                Layered(Halo(prize.Light.WithAlpha(0.55f), width), Picture(prize.Picture, width * 0.6f)),
                Value(Digits(prize), Math.Max(26, width * 0.18f)).Sized(Length.Fill, Math.Max(36, width * 0.24f)))
            .Gap(width * 0.04f).Padded(8, width * 0.08f).Wide(width)
                .Backed(Theme.Card with { Edge = prize.Light.WithAlpha(0.6f) });

    static string Digits(Prize prize) => prize.Amount.ToString(CultureInfo.InvariantCulture);

    void AddTiles(int columns)
    {
        var width = Prizes.Count switch { 1 => 260, <= 3 => 200, _ => 660f / columns - Spacing };
        Element[] tiles = [.. Prizes.Select(prize => Tile(prize, width).Scaled(0))];

        // Five tiles look better as three and two than as four and one.
        var rows = Math.Ceiling((double)tiles.Length / columns);
        this.With(tiles.Chunk((int)Math.Ceiling(tiles.Length / rows)).Select(row => Row().With(row).Gap(Spacing)));

        var step = Math.Min(0.09f, LongestPopRun / tiles.Length);
        foreach (var (index, tile) in tiles.Index())
            tile.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).After(FirstPopDelay + index * step).InRealTime();
    }
}
