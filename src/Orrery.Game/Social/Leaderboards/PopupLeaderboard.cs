namespace Orrery.Game.Social;

/// <summary>The choice of a leaderboard: four periods and five tiers, over the player's own line.</summary>
public sealed partial class PopupLeaderboard : Popups
{
    const string Path = "Pop-ups/Rank/Popup Rank";

    /// <summary>The period that was chosen last.</summary>
    public static ref RankType rankType => ref PerRun.Value(RankType.Daily);

    protected override float CloseSpeed => 3;

    public static void Show()
    {
        if (GameStatics.IsAnimating)
            return;

        var popup = CheckInstance<PopupLeaderboard>(Path);
        popup.Init();
        popup.Appear();
    }

    public void Init()
    {
        ownLine.Show(DataGameSave.dataServer.Name);
        Choose(RankType.Daily);
    }

    public void Choose(RankType period) => tabs.Selected = (int)(rankType = period);

    public void UpdateUserInfo(LeaderboardDetailViewRowData data) => ownLine.Show(DataGameSave.dataServer.Name, data);

    static void OnTier(int tier) => PopupLeaderboardDetail.Show(RankTiers.BoardOf(tier, rankType));
}
