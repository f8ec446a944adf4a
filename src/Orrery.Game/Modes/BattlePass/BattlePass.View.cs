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
            Column(Standing(), screen.Ladder(), screen.NextFight()).Gap(14).Padded(14, 96, 14, 14).Fill(),
            TopBar(Title("Battle Pass"), BackToGameplay));
    }

    static Column Standing()
    {
        const int top = GameManager.BATTLE_PASS_PRIZE_AMOUNT;
        var wins = BattlePassProgress.Wins;
        return Column(
                Row(Value(TextMan.Format("Level {0}", wins), 30).Tinted(Palette.Cyan),
                    Bar().Set(bar => bar.FillAmount = (float)wins / top),
                    Value($"{top}").Tinted(Palette.Secondary)).Gap(16).FillWidth(),
                Note("A win takes you up a level, and a loss down."))
            .Gap(4).Padded(20, 0).FillWidth();
    }

    static Row TrackTitle(Image emblem, Label title, Element? corner = null) =>
        Row(emblem, title.Left(), corner).Padded(22, 0).Sized(Length.Fill, 76);

    Column Ladder()
    {
        ladder = new ScrollView(Row().Gap(0), horizontal: true) { Padding = new(8, 0) }.Named("Ladder");
        vipBlackCover = new Element("VIP cover") { IgnoresPointer = true }
            .Sized(Length.Fill, BattlePassCell.TrackHeight).Backed(new(Palette.Sky.WithAlpha(0.42f))).Anchored(Anchor.Bottom);
        butonBuyVipBattlePass =
            Button("Unlock VIP", OnClickButtonBuyVipBattlePass, ButtonStyle.Gold).WithGlyph(Glyphs.Lock).Small();
        var arrows = Row(Arrow("Earlier levels", Glyphs.Back, -1), Arrow("Later levels", Glyphs.Forward, +1));

        return Panel(
                TrackTitle(Glyph(Glyphs.Gift, 40, Palette.Cyan), Heading("Free prizes"), arrows),
                Layered(ladder, vipBlackCover).Sized(Length.Fill, BattlePassCell.CellHeight),
                TrackTitle(Picture(Icons.Crown, 46), Heading("VIP prizes").Tinted(Palette.Gold), butonBuyVipBattlePass))
            .Gap(0).Padded(2, 4).FillWidth();
    }

    PillButton Arrow(string name, Sprite glyph, int direction) => IconButton(name, glyph, side: 56, onClick: () =>
    {
        const int LevelsPerPage = 3;

        ladder.CancelTweens();
        var target = ladder.Offset + direction * LevelsPerPage * BattlePassCell.LEVEL_GROUP_WIDTH;
        ladder.TweenValue(ladder.Offset, target, 0.35f, offset => ladder.Offset = offset).Eased(Ease.OutCubic);
    });

    Column NextFight()
    {
        var ring = Theme.Pill(Palette.Sky) with { Edge = Palette.Red, EdgeWidth = 3, Glow = Palette.Red.WithAlpha(0.5f) };
        var difficulty = BattlePassLevels.FightAfter(BattlePassProgress.Wins).difficulty;
        var skulls = Enumerable.Range(1, GameManager.BATTLE_PASS_ATTACK_RATE.Count)
            .Select(step => Glyph(Glyphs.Skull, 32, step <= difficulty ? Palette.Red : Palette.Edge));

        return Panel(
                Row(Layered(enemyImg, searching).Padded(6).Backed(ring),
                    Column(Note("Next opponent").Left(), enemyName, enemyLevel).Gap(0).FillWidth(),
                    Column(Note("Difficulty"), Row().With(skulls).Gap(2)).Gap(6)).Gap(20).FillWidth(),
                Actions(Button("Fight", OpenBattlePassGamePlay, ButtonStyle.Danger).WithGlyph(Glyphs.Swords)))
            .Gap(18).Fill();
    }

    void ShowOpponent(DataGameServer? opponent)
    {
        searching.Active = opponent is null;
        if (opponent is null)
            return;

        enemyImg.Sprite = Avatars.At(opponent.rankChartId);
        enemyName.Text = opponent.ShownName;
        enemyLevel.Text = TextMan.Format("level {0}", opponent.level);
    }
}
