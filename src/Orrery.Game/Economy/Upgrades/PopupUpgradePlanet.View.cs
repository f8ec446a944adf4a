/*
 * Builds the Upgrade screen's element tree and plays its celebrations. BuildScreen makes the three
 * tab pages, then the frame around them, and on the way the builders fill the fields and
 * dictionaries that the class's other methods write to. It therefore has to run before SetData,
 * ShowTab or OnUpdate, which would meet null fields. The builders read no planet: SetData and
 * ShowLiveState put its state in later. Celebrate and AnnounceLevelUp animate elements that are
 * already in the tree.
 */
namespace Orrery.Game.Economy;

public sealed partial class PopupUpgradePlanet
{
    const float ContentWidth = 752;

    /// <summary>The scale at which the panel rests, as a popup and in place. Its content is drawn smaller by as much.</summary>
    const float Rest = 1.15f;
    /// <summary>
    /// The portrait, both arrows, the effects layer and the level-up banner all take their height
    /// from PortraitY, so they move together.
    /// </summary>
    const float PortraitY = 468, PortraitRadius = PlanetCellView.Side / 2;

    /// <summary>The tutorial points at these two, so they keep their places: (247, 248) and (12, 135).</summary>
    public Button BtnAutoUp = null!, BtnFire = null!;

    /// <summary>
    /// Stat adds the entries while DetailPage is built; a strength without a Stat call there has no
    /// card to look up.
    /// </summary>
    readonly Dictionary<PlanetStat, StatCard> cards = [];
    readonly Dictionary<TypePlanet, Tile> elementButtons = [];
    readonly Dictionary<TypePlanet, Label> elementBalances = [];
    readonly SpriteAnim spriteAnim = PlanetAnimation.Create();

    Label nameTxt = null!, levelTxt = null!, warningText = null!, animTextLevelUP = null!;
    Label detailTxt_Gravity = null!, detailTxt_Size = null!, detailTxt_HP = null!, detailTxt_Speed = null!;
    Label detailTxt_Material = null!, detailTxt_CurrentCollectMaterial = null!, detailTxt_Name = null!, effectTxt_Info = null!;
    Element portrait = null!, effectPanel = null!, redDotUpgrade = null!, redDotAvatar = null!;
    Element group_Upgrade = null!, group_Manage = null!;
    Element[] pages = [];
    PillButton previous = null!, following = null!;
    TabStrip tabs = null!, direction = null!;
    Image tierPicture = null!;
    ScrollView skinStrip = null!;
    PlanetScroller planetScroller = null!;
    PlanetShowcase effectPreview = null!;

    /// <summary>The screen's template, as large as the canvas.</summary>
    public Element BuildScreen()
    {
        // ShowTab shows the page whose index equals the Tab value, so the order must stay Detail,
        // Upgrade, Effect, as in PageTabs.
        pages = [DetailPage(), skinPlanetManager.Build(), EffectPage()];
        // ScaleFactor enlarges the panel by 1.15 and the inner layer shrinks by 1 / 1.15, so the
        // positions below come out at their own size once the panel rests.
        return Frame(new Element("Background"), Layered(Layered(
            portrait = PlanetScroller.Build(out planetScroller, Select).At(0, PortraitY),
            previous = Arrow("Previous planet", Glyphs.Back, next: false),
            following = Arrow("Next planet", Glyphs.Forward, next: true),
            effectPanel = new Element("Effects").At(0, PortraitY),
            animTextLevelUP = Notice(Title(size: 48)),
            TierRow().At(-136, 248),
            BtnAutoUp = Button("Auto upgrade", OnPressed_AutoUpgrade).Sized(258, 76).At(247, 248),
            warningText = Notice(Value(size: 24)).At(0, 320),
            ElementRow().At(0, 135),
            PageTabs().At(0, 47),
            Layered(pages).Sized(ContentWidth, 584).At(0, -291)).Fill().Scaled(1 / Rest)).Fill());
    }

    /// <summary>
    /// ShowLiveState hides an arrow when there is no neighbour on its side.
    /// </summary>
    PillButton Arrow(string name, Sprite glyph, bool next) =>
        IconButton(name, glyph, () => OnNextPlanet(next), ButtonStyle.Bare).At(next ? 356 : -356, PortraitY);

    /// <summary>
    /// At 480 wide and centred on -136, the row runs from -376 to 104. The auto upgrade button, 258
    /// wide around 247, runs from 118 to 376, so widening either closes the gap of 14.
    /// </summary>
    Row TierRow() =>
        Row(
            tierPicture = Picture(null, 58).With(spriteAnim),
            Column(nameTxt = Title().Left(), levelTxt = Value(size: 24).Tinted(Palette.Secondary).Left()).Gap(-4).FillWidth())
        .Gap(30).Padded(18, 0).Wide(480);

    /// <summary>
    /// Starts hidden; ShowWarningText and AnnounceLevelUp turn their label on when there is
    /// something to say.
    /// </summary>
    static Label Notice(Label label) =>
        label.Tinted(Palette.Gold).Padded(26, 6).Backed(Theme.Pill(Palette.Sky.WithAlpha(0.85f))).Hidden();

    /// <summary>
    /// The widths and four gaps add up to 752, which is ContentWidth. Fire's centre lies at -376 +
    /// 148 + 10 + 148 + 10 + 72 = 12, the place the tutorial points at, so changing a width, the
    /// gap or the order moves it.
    /// </summary>
    Row ElementRow()
    {
        var row = Row(
            ElementButton(TypePlanet.Antimatter, 148),
            ElementButton(TypePlanet.Gravity, 148),
            ElementButton(TypePlanet.Fire, 144),
            ElementButton(TypePlanet.Ice, 136),
            ElementButton(TypePlanet.Air, 136)).Gap(10);
        // Can be read only once the row is made, because ElementButton adds the dictionary
        // entries.
        BtnFire = elementButtons[TypePlanet.Fire];
        return row;

        // Stores the tile, whose background ShowLiveState repaints to mark the planet's element,
        // and the label for its balance.
        Tile ElementButton(TypePlanet element, float width) => elementButtons[element] =
            Tappable(element.ToString(), () => OnPressPlanetEffects((int)element),
                    Row(Picture(Icons.Element((int)element), 46), elementBalances[element] = Value(size: 28)).Gap(10))
                .Padded(10, 0).Sized(width, 84).Backed(Theme.Card);
    }

    TabStrip PageTabs()
    {
        // The index of the pressed tab picks the action, so these and the captions follow the
        // order of Tab.
        Action[] open = [OnDetail, OnUpgrade, OnEffect];
        tabs = Tabs(index => open[index](), "Planet", "Skins", "Effect").Wide(ContentWidth);
        // The names cross over here: redDotUpgrade marks the Detail tab and redDotAvatar the
        // Upgrade tab, where the skins are.
        tabs.Buttons[(int)Tab.Detail].Add(redDotUpgrade = RedDot().At(-16, -17));
        tabs.Buttons[(int)Tab.Upgrade].Add(redDotAvatar = RedDot().At(-16, -17));
        return tabs;
    }

    /// <summary>
    /// Both feet are built into the column, and CheckShowGroup keeps just one of them active. The
    /// skin strip is empty until InitSkinCellMiniList fills it. UpdateMoney writes to the Collect
    /// button's own caption, and in the direction tabs index 1 means clockwise, as ShowLiveState
    /// also assumes.
    /// </summary>
    Column DetailPage() =>
        Column(
            Stat(PlanetStat.Size, OnUpBigger, Strength(out detailTxt_HP), Strength(out detailTxt_Size)),
            Stat(PlanetStat.Speed, OnUpFaster, Strength(out detailTxt_Speed)),
            Stat(PlanetStat.Weight, OnUpHeavier, Strength(out detailTxt_Gravity), Strength(out detailTxt_Material)),
            skinStrip = new ScrollView(Row().Gap(10), horizontal: true).Sized(Length.Fill, 124),
            group_Upgrade = Foot(
                IconButton("Orbit", Glyphs.Refresh, ButtonGroupManage),
                PriceButton("Collect", Icons.Material, OnCollect).FillWidth()
                    .Set(it => detailTxt_CurrentCollectMaterial = it.Caption),
                Harvest.DoubleButton(OnCollectX2)),
            group_Manage = Foot(
                IconButton("Back to collecting", Glyphs.Back, ButtonGroupUpgrade),
                direction = Tabs(index => OnClockWise(index == 1), "Anticlockwise", "Clockwise"))).Gap(10).Fill();

    StatCard Stat(PlanetStat stat, Action onBuy, params IEnumerable<Label> details) => cards[stat] = new(stat, onBuy, details);

    /// <summary>
    /// Returns the label it stores, so one expression both fills the field and places the label on
    /// its card.
    /// </summary>
    static Label Strength(out Label label) => label = Value(size: 22);

    static Row Foot(params ReadOnlySpan<SceneObject?> buttons) => Row(buttons).Gap(14).FillWidth();

    Column EffectPage() =>
        Panel(
            Row(IconButton("Previous element", Glyphs.Back, () => OnNextPlanetEffect(false)),
                Layered(effectPreview = new PlanetShowcase(150)).Sized(Length.Fill, 250),
                IconButton("Next element", Glyphs.Forward, () => OnNextPlanetEffect(true))).FillWidth(),
            detailTxt_Name = Title(size: 38),
            effectTxt_Info = Paragraph(size: 25).High(Length.Fill)).Gap(8).Fill();

    /// <summary>
    /// Plays on effectPanel, which lies over the portrait and is not scaled by the pulse.
    /// </summary>
    void Celebrate(Template effect)
    {
        SoundPlayer.PlayEffect(Sounds.Upgrade);
        Effects.Play(effect, effectPanel.Position, PortraitRadius, effectPanel);
        portrait.Pulse(1.1f);
    }

    void AnnounceLevelUp()
    {
        var banner = animTextLevelUP;
        // A second level-up can come while the banner still moves. Without this the old fade would
        // go on and hide the new text.
        banner.CancelTweens();
        banner.Text = TextMan.Get("Level up!");
        banner.Active = true;
        // The last fade ended at 0, so the banner would stay invisible if this were not put back.
        banner.Alpha = 1;
        // Rises from 338 to 378 in 1.8 seconds; the fade waits 1.3 and takes 0.5, so both end
        // together.
        banner.At(0, PortraitY - 130).MoveLocalYTo(PortraitY - 90, 1.8f).Eased(Ease.OutCubic);
        banner.Scaled(0.3f).ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        banner.FadeTo(0, 0.5f).After(1.3f);
        nameTxt.Pulse(1.08f);
        tierPicture.Pulse(1.6f);
    }
}
