/*
 * Shows one leaderboard with its tier's title and icon, the entries handed to Show, and the
 * player's own line. Show stores the board and the entries, then UpdatePopupUI copies them into
 * the controls before the popup appears. The rows hold a reference to this popup and read its type
 * to work out their rewards.
 */
namespace Orrery.Game.Social;

/// <summary>The entries of one leaderboard. The game has no source of them, so it lists only what it is handed.</summary>
public sealed class PopupLeaderboardDetail : DetailPopup
{
    const string Path = "Pop-ups/Leaderboard/PopupLeaderboardDetail";

    readonly Label leaderboardTitle = Title();
    readonly Image leaderboardIcon = Picture(null, 160);
    readonly OwnRankLine ownLine = new();
    readonly LeaderboardDetailController leaderboardDetail;
    /// <summary>
    /// Kept so that UpdatePopupUI can fill the list again without being handed the entries anew.
    /// </summary>
    IReadOnlyList<LeaderboardDetailViewRowData> entries = [];

    /// <summary>
    /// A field initializer cannot use this, so the list is made here.
    /// </summary>
    PopupLeaderboardDetail() => leaderboardDetail = new(this);

    public Leaderboards type { get; private set; }

    public static void Show(Leaderboards type, params IReadOnlyList<LeaderboardDetailViewRowData> entries)
    {
        var popup = CheckInstance<PopupLeaderboardDetail>(Path, CanvasPopup2);
        // The type must be set before the list is filled, because the rows read it for the reward.
        // A call without entries gives an empty list.
        popup.type = type;
        popup.entries = entries;
        popup.UpdatePopupUI();
        popup.Appear();
    }

    // With no service to ask, these questions only leave a line in the log.
    public static void GetYourLeaderboardsRank() => GetLeaderboardAndHandle(Leaderboards.SUN_LEVEL, isGlobal: false);

    public static void GetLeaderboardAndHandle(Leaderboards type, bool isGlobal) => LogMissing("entries", type, isGlobal);

    public static void SetRankOverallText(Leaderboards type, bool isGlobal) => LogMissing("overall rank", type, isGlobal);

    public void UpdatePopupUI()
    {
        // For Galaxy_Week the title's text id is "Galaxy", and the icon is that of tier 2, the
        // index of "Galaxy" in RankTiers.Names.
        leaderboardTitle.Text = TextMan.GetIfId(RankTiers.NameIn(type.ToString()));
        leaderboardIcon.Sprite = Icons.Tier(RankTiers.TierOf(type));
        leaderboardDetail.Set(entries);

        ownLine.ClearValue();
        GetYourLeaderboardsRank();
        var name = UserLogin.Profile.Username;
        // A null or empty user name shows as the word for a guest.
        ownLine.Show(string.IsNullOrEmpty(name) ? TextMan.Get("Guest") : name);
    }

    static void LogMissing(string what, Leaderboards type, bool isGlobal) =>
        Log.Info($"No service gives the {what} of the {(isGlobal ? "global" : "friends'")} leaderboard {type}");

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupLeaderboardDetail();
        return Dialog(popup, popup.leaderboardTitle, popup.Close,
            popup.leaderboardIcon, popup.leaderboardDetail.scroller, popup.ownLine);
    }
}
