namespace Orrery.Game.Social;

/// <summary>The choice of a leaderboard: four periods and five tiers, over the player's own line.</summary>
public sealed class PopupLeaderboard : Popups
{
    const string Path = "Pop-ups/Rank/Popup Rank";

    readonly LeaderboardController rankController = new();
    readonly OwnRankLine ownLine = new();
    TabStrip tabs = null!;

    /// <summary>The period that was chosen last.</summary>
    public static ref RankType rankType => ref PerRun.Value(RankType.Daily);

    protected override float CloseSpeed => 3;

    public static void Show()
    {
        if (GameStatics.IsAnimating)
            return;

        var popup = CheckInstance<PopupLeaderboard>(Path);
        popup.Init();
        popup.OnDaily();
        // A tap on a tab clicks by itself; opening on the Daily tab clicks as if it had been tapped.
        Sounds.PlayClick();
        popup.Appear();
    }

    public void Init() => ownLine.Show(DataGameSave.dataServer.Name);

    public void UpdateUserInfo(LeaderboardDetailViewRowData data) => ownLine.Show(data);

    public void OnDaily() => Choose(RankType.Daily);

    public void OnWeekly() => Choose(RankType.Weekly);

    public void OnMonthly() => Choose(RankType.Monthly);

    public void OnWorld() => Choose(RankType.World);

    public void Onclose() => Close();

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupLeaderboard();
        Action[] onTab = [popup.OnDaily, popup.OnWeekly, popup.OnMonthly, popup.OnWorld];
        popup.tabs = Tabs(index => onTab[index](), Enum.GetNames<RankType>());
        return Dialog(popup, "Leaderboard", popup.Onclose, popup.tabs, popup.rankController.Build(), popup.ownLine);
    }

    void Choose(RankType period)
    {
        rankType = period;
        tabs.Selected = (int)period;
        rankController.SetData();
    }
}
