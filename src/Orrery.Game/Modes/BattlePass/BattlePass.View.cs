/*
 * Lays out the Battle Pass screen, with the ladder of prizes above the next fight. Build creates
 * the screen and runs Ladder and NextFight; Ladder sets the fields that start as null, so it must
 * run before the rest of the class uses them. SetupCells then fills the ladder, CheckPrizeReceived
 * switches the VIP cover and button, and UpdateEnemyDisplay calls ShowOpponent whenever the
 * opponent changes.
 */
namespace Orrery.Game.Modes;

public sealed partial class BattlePass
{
    readonly Label enemyName = PlayerText(size: 32).Left().High(46), enemyLevel = Value().Left();
    readonly Image enemyImg = Picture(null, 124);
    readonly Element searching = Spinner();
    ScrollView ladder = null!;
    Element vipBlackCover = null!, butonBuyVipBattlePass = null!;

    public static Canvas Build()
    {
        var screen = new BattlePass();
        return new Canvas("Battle Pass", CanvasOrder.Hud, screen,
            Column(screen.Ladder(), screen.NextFight()).Gap(14).Padded(14, 96, 14, 14).Fill(),
            TopBar(Title("Battle Pass"), BackToGameplay));
    }

    static Row TrackTitle(Image emblem, Label title, Element? corner = null) =>
        Row(emblem, title.Left(), corner).Padded(22, 0).Sized(Length.Fill, 76);

    Column Ladder()
    {
        ladder = new ScrollView(Row().Gap(0), horizontal: true) { Padding = new(8, 0) }.Named("Ladder");
        // As tall as one track and anchored to the bottom, so it dims the VIP cards alone. It must
        // let taps through: a tap on a VIP card is what offers the purchase to a player without
        // the track.
        vipBlackCover = new Element("VIP cover") { IgnoresPointer = true }
            .Sized(Length.Fill, BattlePassCell.TrackHeight).Backed(new(Palette.Sky.WithAlpha(0.42f))).Anchored(Anchor.Bottom);
        butonBuyVipBattlePass =
            Button("Unlock VIP", OnClickButtonBuyVipBattlePass, ButtonStyle.Gold).WithGlyph(Glyphs.Lock).Small();

        return Panel(
                TrackTitle(Glyph(Glyphs.Gift, 40, Palette.Cyan), Heading("Free prizes")),
                Layered(ladder, vipBlackCover).Sized(Length.Fill, BattlePassCell.CellHeight),
                TrackTitle(Picture(Icons.Crown, 46), Heading("VIP prizes").Tinted(Palette.Gold), butonBuyVipBattlePass))
            .Gap(0).Padded(2, 4).FillWidth();
    }

    Column NextFight()
    {
        var ring = Theme.Pill(Palette.Sky) with { Edge = Palette.Red, EdgeWidth = 3, Glow = Palette.Red.WithAlpha(0.5f) };

        return Panel(
                Row(Layered(enemyImg, searching).Padded(6).Backed(ring),
                    Column(Note("Next opponent").Left(), enemyName, enemyLevel).Gap(0).FillWidth()).Gap(20).FillWidth(),
                Actions(Button("Fight", OpenBattlePassGamePlay, ButtonStyle.Danger).WithGlyph(Glyphs.Swords)))
            .Gap(18).Fill();
    }

    void ShowOpponent(DataGameServer? opponent)
    {
        // Null means that no opponent is loaded yet: the spinner shows, and the picture and texts
        // keep their last values.
        searching.Active = opponent is null;
        if (opponent is null)
            return;

        enemyImg.Sprite = Avatars.At(opponent.rankChartId);
        enemyName.Text = opponent.ShownName;
        enemyLevel.Text = TextMan.Format("level {0}", opponent.level);
    }
}
