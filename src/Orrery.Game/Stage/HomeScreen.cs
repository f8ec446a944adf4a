/*
 * Builds the controls that lie over the player's system on the home screen: quest card and goals
 * at the top left, side buttons at the top right, collecting at the bottom left, hot keys at the
 * bottom right. It keeps no state of its own. Controls that change later are stored in fields of
 * the managers passed in, which show, hide or rewrite them, so a control that is removed here
 * leaves such a field unset. Several buttons go through Unlocked and ignore taps while
 * GameStatics.IsAnimating is set.
 */
namespace Orrery.Game.Stage;

/// <summary>The controls round the player's system.</summary>
sealed class HomeScreen(
    UIMultiScreenCanvasMan screens, PlayScenesManager home, SpaceManager system, MoneyManager money, BtnDailyMission missions)
{
    /// <summary>
    /// Offsets count to the right and upwards from the anchor, so Top is negative, Bottom is
    /// positive, and Edge is negated at the right side.
    /// </summary>
    const float Edge = 14;
    const float CornerWidth = 216;
    const float Top = -MoneyManager.BarHeight;
    const float Bottom = UIMultiScreenCanvasMan.BarHeight + 44;

    // The tutorial points at the quest card, the claim button and the price in the first restore row.
    public Element Build() =>
        Layered(
                Row(QuestCard(), Goals()).Gap(10).Anchored(Anchor.TopLeft, Edge, Top + 4),
                Claim().At(-43, 456),
                system.BuildRestorePanel().Anchored(Anchor.TopLeft, Edge, -217),
                SideButtons().Anchored(Anchor.TopRight, -Edge - 4, Top - 6),
                Collect().Anchored(Anchor.BottomLeft, Theme.Margin, Bottom),
                Button("Attack", screens.OnHotKey_Attack, ButtonStyle.Danger).Set(attack => attack.Caption.FontSize(34))
                    .Sized(280, 96).Anchored(Anchor.Bottom, 0, Bottom).Into(out screens.hotKey_Attack),
                HotKeys().Anchored(Anchor.BottomRight, -Theme.Margin, Bottom))
            .Fill().Into(out screens.hotKeyGroup);

    /// <summary>
    /// One level label serves two owners: both the system and the scene system get a reference to
    /// it, so whichever writes last decides the text. The column beside it takes home.processItems,
    /// which exist before this is built.
    /// </summary>
    Row QuestCard() =>
        Row(
                Title(size: 32).Tinted(Palette.Gold).Wide(84).Into(out var level),
                Column(home.processItems).Gap(4).FillWidth())
            .Gap(10).Padded(12, 0, 12, 0).Sized(440, 120).Backed(Theme.Panel).Blocking().Named("Quest")
            .Set(_ => system.TxtLevel = screens.sceneSystem.textLevel = level);

    /// <summary>
    /// The button starts hidden and is handed to home with its caption, through which home can show
    /// it and write the amount.
    /// </summary>
    PillButton Claim() =>
        PriceButton("Claim", Icons.Diamond, home.OnFinishQuest).Padded(8, 0).Sized(120, 66).Hidden().Set(claim =>
        {
            home.buttonClaim = claim;
            home.text_AmountButtonDiamond = claim.Caption;
        });

    /// <summary>
    /// These buttons call static handlers of HomeBottomUI directly, without the input lock that
    /// Side adds.
    /// </summary>
    Row Goals() =>
        Row(
            Column(
                Goal("Missions", Glyphs.Calendar, HomeBottomUI.OnDailyMission).With(RedDot().Set(dot => missions.RedDot = dot)),
                Goal("Trophies", Glyphs.Star, HomeBottomUI.OnAchievement)).Gap(8),
            Column(
                Goal("Options", Glyphs.Settings, HomeBottomUI.OnSetting),
                Goal("Ranks", Glyphs.Chart, HomeBottomUI.OnRank)).Gap(8)).Gap(8);

    static PillButton Goal(string name, Sprite glyph, Action onClick) => IconButton(name, glyph, onClick, side: 56).Silent();

    /// <summary>
    /// Meteor fall and Gift letter are hidden from the start and stay so until something activates
    /// them through the fields in screens. Their red dots belong to home instead, so the button and
    /// its dot are controlled separately.
    /// </summary>
    Column SideButtons() =>
        Column(
            Side("Mail", Glyphs.Mail, home.OnMailBoxButtonClick).With(RedDot().Into(out home.redDotMail)),
            Side("Attack log", Glyphs.Shield, () => home.OnShowAttackInfo(skipWhenEmpty: false)),
            Side("Toy event", Glyphs.Star, PopupToyEvent.Show).WithIcon(Icons.ToyStone(2), 44)
                .Into<Element>(out screens.buttonToyEvent),
            Side("Meteor fall", Glyphs.Meteors, home.OnEventButtonClick)
                .With(RedDot().Into(out home.redDotMeteorFallEvent)).Hidden().Into(out screens.buttonMeteorFallEvent),
            Side("Gift letter", Glyphs.Gift, home.OnRatingButtonClick)
                .With(RedDot().Into(out home.redDot_buttonMailDev)).Hidden().Into(out screens.buttonGiftLetter)).Gap(11);

    /// <summary>
    /// The total reads "0" until home writes the first sum into the caption.
    /// </summary>
    Column Collect() =>
        Column(
            Row(
                IconButton("Pause", Glyphs.Pause, null, side: 68).Set(pause => pause.Clicked = () =>
                {
                    // The press has to be handled first, because the glyph is chosen from the
                    // pausingSpins that it leaves behind: Play while the spins are paused, Pause
                    // while they run.
                    money.OnPressed_Pause();
                    pause.WithGlyph(home.pausingSpins ? Glyphs.Play : Glyphs.Pause);
                }),
                new PillButton(Value("×2"), home.CollectMaterialTotalX2, ButtonStyle.Success)
                    .WithGlyph(Glyphs.Video).Small().Sized(Length.Fill, 68).Named("Collect double")).FillWidth(),
            PriceButton("Collect all", Icons.Material, home.CollectMaterialTotal).Sized(Length.Fill, 80)
                .Set(collect => collect.Caption.Into(out home.txtTotalMaterialCollect).Text = "0"))
        .Gap(10).Wide(CornerWidth);

    /// <summary>
    /// The countdown and both hot keys start hidden, so at first the column shows only the auto
    /// restore button. The keys share the row's width, as each asks to fill it.
    /// </summary>
    Column HotKeys() =>
        Column(
            Value(size: 20).Tinted(Palette.Green).Hidden().Into(out home.autoRestoreCountDown),
            AutoRestoreButton(),
            Row(
                HotKey("Black Hole key", Picture(BlackHoleArt.Still, 94).Floating(Anchor.Center), screens.OnHotKey_BlackHole)
                    .Into(out screens.hotKey_BlackHole),
                HotKey("Meteor Belt key", Rocks(), screens.OnHotKey_MeoterBelt).Into(out screens.hotKey_MeoterBelt)).FillWidth())
        .Gap(10).Wide(CornerWidth);

    /// <summary>
    /// The second line is an empty note that goes to system as txtAutoRestoreCount, so its text
    /// comes from there and not from this layout.
    /// </summary>
    Tile AutoRestoreButton() =>
        Tappable("Auto restore", Unlocked(system.WatchAdsToAutoRestore),
                Row(
                    Glyph(Glyphs.Video, 32, Palette.Green),
                    Column(
                        Caption("Auto restore", 20).Left(),
                        Note().FontSize(20).Left().Set(count => system.txtAutoRestoreCount = count)).Gap(-2).FillWidth())
                .Gap(8).Fill())
            .Padded(12, 0, 8, 0).Sized(Length.Fill, 68).Backed(ButtonStyle.Quiet.Box);

    /// <summary>
    /// Wraps the handler in Unlocked, so callers pass the plain action.
    /// </summary>
    static PillButton Side(string name, Sprite glyph, Action onClick) => IconButton(name, glyph, Unlocked(onClick), side: 64);

    static Element HotKey(string name, Element picture, Action onClick) =>
        Tappable(name, Unlocked(onClick), picture).Sized(Length.Fill, 80).Backed(ButtonStyle.Quiet.Box).Hidden();

    /// <summary>
    /// Offsets are from the centre of the key: the large rock lies to the left, and the two small
    /// ones to the right, one above and one below.
    /// </summary>
    static Element Rocks() =>
        Layered(
            Picture(MeteorArt.Large(0), 48).At(-16, 3),
            Picture(MeteorArt.Rock(1), 28).At(22, 16),
            Picture(MeteorArt.Amber, 32).At(19, -16));

    /// <summary>A handler that does nothing while the input is locked.</summary>
    static Action Unlocked(Action action) => () =>
    {
        // The lock is read at each tap and not when the handler is made, so one handler works
        // before, during and after an animation. A tap during the lock is dropped, not kept for
        // later.
        if (!GameStatics.IsAnimating)
            action();
    };
}
