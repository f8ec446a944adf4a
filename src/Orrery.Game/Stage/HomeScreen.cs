namespace Orrery.Game.Stage;

/// <summary>The controls round the player's system.</summary>
sealed class HomeScreen(
    UIMultiScreenCanvasMan screens, PlayScenesManager home, SpaceManager system, MoneyManager money, BtnDailyMission missions)
{
    const float Edge = 14;
    const float Top = -MoneyManager.BarHeight;
    const float Bottom = UIMultiScreenCanvasMan.BarHeight + 44;

    // The tutorial points at the quest card, the claim button and the price in the first restore row.
    public Element Build() =>
        Layered(
                QuestCard().Anchored(Anchor.TopLeft, Edge, Top + 4),
                PriceButton("Claim", Icons.Diamond, home.OnFinishQuest).Padded(8, 0).Sized(120, 66).At(-43, 456).Hidden()
                    .Set(claim => (home.buttonClaim, home.text_AmountButtonDiamond) = (claim, claim.Caption)),
                system.BuildRestorePanel().Anchored(Anchor.TopLeft, Edge, -217),
                SideButtons().Anchored(Anchor.TopRight, -Edge, Top - 8),
                Collect().Anchored(Anchor.BottomLeft, Theme.Margin, Bottom),
                Button("Attack", screens.OnHotKey_Attack, ButtonStyle.Danger).Set(attack => attack.Caption.FontSize(34))
                    .Sized(280, 96).Anchored(Anchor.Bottom, 0, Bottom).Into(out screens.hotKey_Attack),
                HotKeys().Anchored(Anchor.BottomRight, -Theme.Margin, Bottom))
            .Fill().Into(out screens.hotKeyGroup);

    Row QuestCard() =>
        Row(
                Title(size: 32).Tinted(Palette.Gold).Wide(84).Into(out var level),
                Column(home.processItems).Gap(2).FillWidth())
            .Gap(14).Padded(16, 4, 20, 8).Sized(440, 120).Backed(Theme.Panel).Blocking().Named("Quest")
            .Set(_ => system.TxtLevel = screens.sceneSystem.textLevel = level);

    Column SideButtons() =>
        Column(
                IconButton("Mail", Glyphs.Mail, home.OnMailBoxButtonClick).With(RedDot().Into(out home.redDotMail)),
                IconButton("Missions", Glyphs.Calendar, () => MenuAnimation.Instance!.OnDailyMission())
                    .With(RedDot().Set(dot => missions.RedDot = dot)),
                IconButton("Attack log", Glyphs.Shield, Unlocked(() => home.OnShowAttackInfo(skipWhenEmpty: false))),
                IconButton("Toy event", Glyphs.Star, Unlocked(PopupToyEvent.Show)).Into(out screens.buttonToyEvent),
                IconButton("Meteor fall", Glyphs.Meteors, home.OnEventButtonClick)
                    .With(RedDot().Into(out home.redDotMeteorFallEvent)).Hidden().Into(out screens.buttonMeteorFallEvent),
                IconButton("Gift letter", Glyphs.Gift, home.OnRatingButtonClick)
                    .With(RedDot().Into(out home.redDot_buttonMailDev)).Hidden().Into(out screens.buttonGiftLetter))
            .Gap(14);

    Column Collect() =>
        Column(
            Row(
                IconButton("Pause", Glyphs.Pause, null, side: 60).Set(pause => pause.Clicked = () =>
                {
                    money.OnPressed_Pause();
                    pause.WithGlyph(home.pausingSpins ? Glyphs.Play : Glyphs.Pause);
                }),
                new PillButton(Value("×2"), home.CollectMaterialTotalX2, ButtonStyle.Success)
                    .WithGlyph(Glyphs.Video).Small().Sized(Length.Fill, 60).Named("Collect double")).FillWidth(),
            PriceButton("Collect all", Icons.Material, home.CollectMaterialTotal).FillWidth()
                .Set(collect => (home.txtTotalMaterialCollect, collect.Caption.Text) = (collect.Caption, "0"))).Wide(208);

    Column HotKeys() =>
        Column(
            Value(size: 20).Tinted(Palette.Green).Hidden().Into(out home.autoRestoreCountDown),
            new PillButton(Value().Set(count => system.txtAutoRestoreCount = count), system.WatchAdsToAutoRestore, ButtonStyle.Quiet)
                .WithGlyph(Glyphs.Refresh).Small().Sized(140, 60).Anchored(Anchor.Right).Named("Auto restore"),
            Row(
                HotKey("Black Hole key", BlackHoleArt.Still, screens.OnHotKey_BlackHole).Into(out screens.hotKey_BlackHole),
                HotKey("Meteor Belt key", MeteorArt.Belt, screens.OnHotKey_MeoterBelt).Into(out screens.hotKey_MeoterBelt))
                .Anchored(Anchor.Right));

    static Element HotKey(string name, Sprite picture, Action onClick) =>
        Tappable(name, Unlocked(onClick), Picture(picture, 88)).Sized(100, 96).Backed(ButtonStyle.Quiet.Box).Hidden();

    /// <summary>A handler that does nothing while the input is locked.</summary>
    static Action Unlocked(Action action) => () =>
    {
        if (!GameStatics.IsAnimating)
            action();
    };
}
