using static System.FormattableString;

namespace Orrery.Game.Social;

/// <summary>The player's own line at the foot of a leaderboard: the name and the picture, and a place once one is handed.</summary>
public sealed class OwnRankLine : Row
{
    readonly Image Avatar = Picture(null, 84);
    readonly Label PlayerName = PlayerText(size: 28).Left(), RankTier = Note().Left(), Rank = Title(size: 32), Damage = Note();

    public OwnRankLine()
    {
        // Without a tier the name stands level with the picture.
        RankTier.Active = false;
        this.With(Avatar, Column(PlayerName, RankTier).Gap(0).FillWidth(), Column(Rank, Damage).Gap(0))
            .Gap(16).Padded(22, 14).Backed(Theme.Selected).FillWidth();
    }

    public void Show(string playerName)
    {
        Avatar.Sprite = UserLogin.Profile.Avatar;
        PlayerName.Text = playerName;
    }

    /// <summary>Shows an entry's place, value and tier.</summary>
    public void Show(LeaderboardDetailViewRowData entry)
    {
        Rank.Text = Invariant($"{entry.currentPosition + 1}");
        Damage.Text = Invariant($"{entry.currentValue}");
        RankTier.Text = TextMan.GetIfId(RankTiers.NameIn(entry.type));
        RankTier.Active = true;
    }

    /// <summary>Empties the value, as a leaderboard's detail does when it opens.</summary>
    public void ClearValue() => Damage.Text = "";
}
