/*
 * Builds the bottom bar and keeps it in step with the screen in view. BottomBar fills the button,
 * label and panel fields, so it has to run before CheckUnlockEventBtn, MarkSelected or RaiseBar.
 * MarkSelected reads modeExplore, which SwitchTo must therefore set first.
 */
namespace Orrery.Game.UI;

// The bottom bar, and the sky that goes with each screen.
public sealed partial class UIMultiScreenCanvasMan
{
    public const float BarHeight = 114;

    public readonly Sky sky = new(SkyArt.Home);

    public BarButton buttonUpgrade = null!, buttonGameplay = null!, buttonExplore = null!, buttonEvent = null!;

    Element panelFather = null!, reddotShop = null!;
    Label txtBossCount = null!;

    /// <param name="upgradeDot">The red dot of the Upgrade button.</param>
    public Element BottomBar(Action onShop, out Element upgradeDot) =>
        Row(
                new BarButton("Shop", Glyphs.Shop, onShop).WithBadge(RedDot().Into(out reddotShop)),
                new BarButton("Upgrade", Glyphs.Upgrade, OnPressed_Manager)
                    .WithBadge(RedDot().Into(out upgradeDot)).Into(out buttonUpgrade),
                new BarButton("Home", Glyphs.Home, OnPressed_Home).Into(out buttonGameplay),
                new BarButton("Event", Glyphs.Trophy, OnPressed_Event).WithBadge(RankPoints()).Into(out buttonEvent),
                new BarButton("Explore", Glyphs.Explore, OnPressed_Explore).Into(out buttonExplore),
                Divider().Floating(Anchor.Top).Set(line => line.MoveToIndex(0)))
            .Gap(0).Sized(Length.Fill, BarHeight).Backed(Theme.Panel with { Radius = 0, Edge = Color.Clear }).Blocking()
            .Anchored(Anchor.Bottom).Named("Bottom bar").Into(out panelFather);

    /// <summary>
    /// At level 4 this shows the padlock with "Lv.5", and from level 5 on it passes null, which
    /// opens the button. The level is read only during the call, so a later change needs another
    /// one.
    /// </summary>
    public void CheckUnlockEventBtn() =>
        buttonEvent.Lock(untilLevel: DataGameSave.dataServer.level < EventLevel ? EventLevel : null);

    /// <summary>
    /// Has to start hidden: ShowRankPoints returns early while the points equal its remembered
    /// value, which begins at 0, and so would not hide the label for a player without points.
    /// </summary>
    Label RankPoints() =>
        Value(size: 20).Tinted(Palette.Sky).Padded(8, 0).Backed(Theme.Pill(Palette.Gold)).Hidden().Into(out txtBossCount);

    void MarkSelected()
    {
        var (selected, hues) = modeExplore switch
        {
            Mode.Upgrade => (buttonUpgrade, SkyArt.Upgrade),
            Mode.Explore => (buttonExplore, SkyArt.Explore),
            Mode.Event => (buttonEvent, SkyArt.Event),
            _ => (buttonGameplay, SkyArt.Home),
        };
        sky.Hues = hues;
        // All four are set, so that the button of the screen just left goes dark. Shop has no Mode
        // and is not among them.
        foreach (var button in (BarButton[])[buttonUpgrade, buttonGameplay, buttonExplore, buttonEvent])
            button.Select(button == selected);
    }
}
