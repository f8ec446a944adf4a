using static System.FormattableString;

namespace Orrery.Game.Social;

/// <summary>The player's own line at the foot of a leaderboard.</summary>
sealed class OwnRankLine : Row
{
    readonly Image Avatar = Picture(null, 84);
    readonly Label PlayerName = PlayerText(size: 28).Left(), RankTier = Note().Left(), Rank = Title(size: 32), Damage = Note();

    public OwnRankLine() => this.With(Avatar, Column(PlayerName, RankTier).Gap(0).FillWidth(), Column(Rank, Damage).Gap(0))
        .Gap(16).Padded(22, 14).Backed(Theme.Selected).FillWidth();

    /// <param name="entry">None for a player who has no place.</param>
    public void Show(string playerName, LeaderboardDetailViewRowData? entry = null)
    {
        var board = entry?.type ?? DataGameSave.GetRankTier(DataGameSave.dataServer.level);
        Avatar.Sprite = UserLogin.Profile.Avatar;
        PlayerName.Text = playerName;
        RankTier.Text = TextMan.GetIfId(RankTiers.NameIn(board));
        Rank.Active = entry is not null;
        Rank.Text = Invariant($"{entry?.currentPosition + 1}");
        Damage.Text = entry is null ? TextMan.Get("Not ranked") : Invariant($"{entry.currentValue}");
    }
}
