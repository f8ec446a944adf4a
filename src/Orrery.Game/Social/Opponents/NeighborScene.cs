/*
 * Runs a panel of three stacked pages under a tab strip, with one page active at a time. A tab
 * press goes through the show array to ShowNeighbor, ShowFriend or ShowRank, which call ShowPage;
 * the first two then have their list fetched again. OnStart opens the opponents.
 */
namespace Orrery.Game.Social;

/// <summary>The social panel: switches between the opponents, the friends and the top ranks.</summary>
public sealed class NeighborScene : Component
{
    /// <summary>
    /// Indexed by the selected tab, so the order must match the show array, the captions and the
    /// pages in Build.
    /// </summary>
    static readonly string[] PageNames = ["neighbor", "friend", "rank"];

    readonly NeighborSystem neighborSystem = new();
    readonly FriendSystem friendSystem = new();
    Element[] pages = [];
    TabStrip tabs = null!;

    public string currentShow => PageNames[tabs.Selected];

    /// <param name="rank">What the third tab shows.</param>
    public static Element Build(Element rank)
    {
        var panel = new NeighborScene();
        Action[] show = [panel.ShowNeighbor, panel.ShowFriend, panel.ShowRank];
        panel.tabs = Tabs(index => show[index](), "Opponents", "Friends", "Top rank");
        panel.pages = [panel.neighborSystem.BuildPage(), panel.friendSystem.BuildPage().Hidden(), rank.Fill().Hidden()];
        return Column(panel, Layered(panel.tabs).Padded(10, 0).FillWidth(), Layered(panel.pages).Fill()).Gap(16).Fill();
    }

    public void ShowNeighbor()
    {
        ShowPage(0);
        neighborSystem.Refresh();
    }

    public void ShowFriend()
    {
        ShowPage(1);
        friendSystem.Refresh();
    }

    public void ShowRank() => ShowPage(2);

    protected override void OnStart() => ShowNeighbor();

    void ShowPage(int shown)
    {
        tabs.Selected = shown;
        foreach (var (index, page) in pages.Index())
            page.Active = index == shown;
    }
}
