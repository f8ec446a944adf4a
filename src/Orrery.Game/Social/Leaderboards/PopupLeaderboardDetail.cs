namespace Orrery.Game.Social;

/// <summary>The entries of one leaderboard. The game has no source of them, so it lists only what it is handed.</summary>
public sealed class PopupLeaderboardDetail : DetailPopup
{
    const string Path = "Pop-ups/Leaderboard/PopupLeaderboardDetail";
    const float RowHeight = 98.7f;

    readonly Label leaderboardTitle = Title(), period = Note().FontSize(26);
    readonly Image leaderboardIcon = Picture(null, 160);
    readonly RecyclingList myScroller = Recycler("Nobody is ranked yet", Glyphs.Trophy);
    readonly OwnRankLine ownLine = new();
    readonly Scroller<LeaderboardDetailViewRowData> rows;

    PopupLeaderboardDetail() =>
        rows = new(myScroller, new Template(() => LeaderboardDetailViewRowController.Build(this)), RowHeight);

    public Leaderboards type { get; private set; }

    public static void Show(Leaderboards type, params IReadOnlyList<LeaderboardDetailViewRowData> entries)
    {
        var popup = CheckInstance<PopupLeaderboardDetail>(Path, CanvasPopup2);
        popup.type = type;
        popup.UpdatePopupUI(entries);
        popup.Appear();
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupLeaderboardDetail();
        return Dialog(popup, popup.leaderboardTitle, popup.Close,
            popup.leaderboardIcon, popup.period, popup.myScroller, popup.ownLine);
    }

    void UpdatePopupUI(IReadOnlyList<LeaderboardDetailViewRowData> entries)
    {
        var tierId = RankTiers.NameIn(type.ToString());
        (leaderboardTitle.Text, leaderboardIcon.Sprite) = (TextMan.GetIfId(tierId), Icons.Tier(RankTiers.TierOf(type)));
        period.Text = TextMan.Get(PopupLeaderboard.rankType.ToString());
        rows.Set(entries);
        myScroller.HighFor(entries.Count, RowHeight);
        ownLine.Show(UserLogin.Profile.Username is { Length: > 0 } name ? name : TextMan.Get("Guest"),
            entries.FirstOrDefault(entry => entry.isYou));
    }
}
