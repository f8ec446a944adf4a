/*
 * Builds the leaderboard dialog: period tabs, a row for each tier with its range of levels, and
 * the player's own line. A tab's index is cast straight to RankType, so the tabs must keep the
 * enum's order. The own line takes its place and value from an entry, and falls back on the
 * player's level when there is none.
 */
namespace Orrery.Game.Social;

public sealed partial class PopupLeaderboard
{
    readonly OwnRankLine ownLine = new();
    /// <summary>
    /// Assigned in Build while the dialog is put together, since the tabs' handler needs the popup
    /// first.
    /// </summary>
    TabStrip tabs = null!;

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupLeaderboard();
        return Dialog(popup, "Leaderboard", popup.Close,
            popup.tabs = Tabs(index => popup.Choose((RankType)index), Enum.GetNames<RankType>()),
            Column().With(RankTiers.Names.Select(TierRow)).FillWidth(),
            popup.ownLine);
    }

    static Tile TierRow(string name, int tier) =>
        Tappable(name, () => OnTier(tier),
            Card(
                Picture(Icons.Tier(tier), 100),
                Heading(name).Left(),
                Row(Note("Level"), Note().Set(levels => levels.Text = LevelsOf(tier))).Gap(8),
                Glyph(Glyphs.Forward, 32, Palette.Secondary)).Padded(16, 8)).FillWidth();

    /// <summary>
    /// Tiers count from 0 and levels from 1: with 10 levels in a tier, tier 0 would read 1–10 and
    /// tier 1 11–20.
    /// </summary>
    static string LevelsOf(int tier) => $"{tier * RankTiers.LevelsInTier + 1}–{(tier + 1) * RankTiers.LevelsInTier}";
}

/// <summary>The player's own line at the foot of a leaderboard.</summary>
sealed class OwnRankLine : Row
{
    readonly Image avatar = Picture(null, 84);
    readonly Label name = PlayerText(size: 28).Left(), tier = Note().Left(), rank = Title(size: 32), damage = Note();

    public OwnRankLine() => this.With(avatar, Column(name, tier).Gap(0).FillWidth(), Column(rank, damage).Gap(0))
        .Gap(16).Padded(22, 14).Backed(Theme.Selected).FillWidth();

    /// <param name="entry">None for a player who has no place.</param>
    public void Show(string playerName, LeaderboardDetailViewRowData? entry = null)
    {
        // NameIn keeps what stands before the first underscore, so "Galaxy_Day" gives "Galaxy",
        // and a name without an underscore comes back whole.
        var tierId = RankTiers.NameIn(entry?.type ?? DataGameSave.GetRankTier(DataGameSave.dataServer.level));
        (avatar.Sprite, name.Text, tier.Text) = (UserLogin.Profile.Avatar, playerName, TextMan.GetIfId(tierId));
        (rank.Active, rank.Text) = (entry is not null, $"{entry?.currentPosition + 1}");
        // A missing entry hides the place and puts words where the value would stand.
        damage.Text = entry is null ? TextMan.Get("Not ranked") : $"{entry.currentValue}";
    }
}
