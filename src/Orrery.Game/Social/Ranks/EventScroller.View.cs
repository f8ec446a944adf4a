/*
 * Builds the two faces of the event screen, a column of banners and the rank chart, as layers of
 * one padded area. BuildScreen has to run before the component starts or the screen is switched
 * to, because it makes the scroller and the two groups that OnStart, Refresh and ShowChart use
 * without a null check. The chart begins hidden, and ShowChart swaps the layers. The label with
 * the time left exists twice, since each face shows its own copy and both get the same text.
 */
namespace Orrery.Game.Social;

public sealed partial class EventScroller
{
    const float cellSize = 116;

    readonly RecyclingList mainScroller = Recycler(null);
    readonly Label remain24hTxt = Status(), remain24hTxt_banner = Status();
    readonly Element refreshedTxtGo = Note("Refreshed"), loadingText = Note("Loading...");
    Scroller<EventUserData> scroller = null!;
    Element bannerGroup = null!, rankGroup = null!;

    public Element BuildScreen()
    {
        scroller = new(mainScroller, new Template(EventScrollerCellView.Build), cellSize);
        bannerGroup = Banners();
        rankGroup = Chart().Hidden();
        return Layered(this, bannerGroup, rankGroup)
            .Padded(14, MoneyManager.BarHeight + 8, 14, UIMultiScreenCanvasMan.BarHeight + 14).Fill();
    }

    static Label Status() => Value().Left().Tinted(Palette.Cyan);

    static Tile Banner(string id, Element picture, Color light, Action onClick, Label? status = null) =>
        Tappable(id, onClick,
                Row(
                    Layered(Halo(light.WithAlpha(0.55f), 300), picture).Sized(220),
                    Column(Title(id, 40).Left(), status).Gap(10).FillWidth(),
                    Glyph(Glyphs.Forward, 40, Palette.Secondary)).Gap(18).Padded(20, 16).Fill())
            .Backed(Theme.Panel with { Radius = 32, Edge = light.WithAlpha(0.6f), EdgeWidth = 2 }).Fill();

    Column Banners() =>
        Column(
                Title("Event").Padded(0, 12, 0, 0),
                Banner("Daily Rank", Picture(Icons.Chest, 180), Palette.Gold, OnClickRank, remain24hTxt_banner),
                Banner("Daily Battle", new MiniSystem().Sized(210), Palette.Red, OnClickDailyBattle),
                Banner("Battle Pass", Picture(Icons.Tier(Icons.TierCount - 1), 190), Palette.Gravity, OnPressed_BattlePass))
            .Gap(22).Padded(10, 0, 10, 14).Fill();

    Column Chart() =>
        Column(
                Row(
                    Column(Title("Daily Rank", 40).Left(), remain24hTxt).Gap(0).FillWidth(),
                    refreshedTxtGo, loadingText).Gap(20).Padded(10, 0).FillWidth(),
                mainScroller)
            .Gap(14).Fill();

    /// <summary>
    /// The two flags are set as opposites in one place, so the layers, which share the same area,
    /// don't show or take taps together.
    /// </summary>
    void ShowChart(bool isShown)
    {
        rankGroup.Active = isShown;
        bannerGroup.Active = !isShown;
    }

    void FlashRefreshed()
    {
        // Refresh comes every 3 seconds and also on each switch to the screen, so an older fade
        // may still be pending and would dim the note too early.
        refreshedTxtGo.CancelTweens();
        refreshedTxtGo.Alpha = 1;
        refreshedTxtGo.FadeTo(0, 0.3f).After(0.7f);
    }
}
