namespace Orrery.Game.Modes;

/// <summary>The display of a run: the loot so far, what to do next and, in a meteor fall, the wave and the sun.</summary>
public sealed class BeltHud(MeteorBelt belt, SpaceManager system, DCamera camera) : Component
{
    PillButton pause = null!, shoot = null!;
    Label hint = null!, txtWave = null!, txtCountDown = null!;
    ProgressBar hpValue = null!;
    string? shownHint;
    (string Id, int Number) shownCountDown;
    bool isLootStale = true;

    /// <summary>The tally, to which the reward pieces fly.</summary>
    public RewardView Loot { get; } = RewardView.Line(size: 22);

    public Canvas Build()
    {
        var isFall = MeteorBelt.isMeteorFall;
        var dusk = Palette.Sky;
        var title = Title(isFall ? "Meteor fall" : PopupMeteorScript.LevelName(GameManager.meteorBeltLevel));
        return new Canvas("Belt display", CanvasOrder.Hud, this,
            Shade(Anchor.Top, new(dusk, dusk.Faded(0), 0)),
            Shade(Anchor.Bottom, new(dusk.Faded(0), dusk, 0)),
            TopBar(title, belt.SwitchToMainGameplay, IconButton("Pause", Glyphs.Pause, belt.Pressed_Pause).Into(out pause)),
            Column(
                    WavePanel().Set(panel => panel.Active = isFall),
                    Row(Note().Tinted(Palette.Gold).Set(level => system.TxtLevel = level), Loot)
                        .Gap(20).Padded(22, 10).Backed(Theme.Panel))
                .Padded(Theme.Margin, 0).FillWidth().Anchored(Anchor.Top, 0, -100),
            Column(
                    Paragraph(size: 24).Set(label => label.Style = Theme.Floating).Into(out hint),
                    Layered(
                        HomeBottomUI.FireButton().Into(out shoot),
                        Button("To the sun", camera.ReturnToSun, ButtonStyle.Quiet).WithGlyph(Glyphs.Sun).Small().Sized(220, 72)
                            .Anchored(Anchor.Left).Hidden().Into(out camera.returnToSunButton)).FillWidth())
                .Gap(16).Padded(Theme.Margin, 28).FillWidth().Anchored(Anchor.Bottom));
    }

    public void RefreshLoot() => isLootStale = true;

    public void ShowWave(int number) => txtWave.Text = $"{TextMan.Get("Wave ")}{number}";

    public void ShowCountDown(string id, int number)
    {
        if (shownCountDown == (id, number))
            return;

        shownCountDown = (id, number);
        txtCountDown.Text = TextMan.Format(id, number);
    }

    protected override void OnLateUpdate()
    {
        var hasAimed = system.ListSpace.Exists(static slot => slot.Planet is { IsAimed: true });
        var hasLeft = system.ListSpace.Exists(
            static slot => slot.Planet is null or { isFlying: false, Type: not TypePlanet.Destroy });

        shoot.Interactable = hasAimed;
        pause.Icon.Sprite = belt.pausing ? Glyphs.Play : Glyphs.Pause;
        hpValue.FillAmount = txtWave.Text == "" ? 1 : GameManager.sunHp / GameManager.METEOR_FALL_HP;
        ShowHint(
            hasAimed ? "Press Shoot to launch it along the dots."
            : belt.shootingPlanet is not null ? "Broken meteors pay. Going back gives this planet up."
            : camera.target is not null ? "Click to skip back to your sun."
            : hasLeft ? "Grab a planet, pull it back and aim at the meteors."
            : "No planets left.");
        if (isLootStale)
            ShowLoot();
    }

    /// <summary>Keeps the words at an edge of the screen legible over the rocks.</summary>
    static Element Shade(Anchor edge, BoxStyle fade) => new Element().Sized(Length.Fill, 220).Backed(fade).Anchored(edge);

    Column WavePanel() =>
        Column(
                Row(Heading().Tinted(Palette.Red).Into(out txtWave), Value(size: 24).Right().Into(out txtCountDown))
                    .FillWidth().High(42),
                Row(Glyph(Glyphs.Sun, 32, Palette.Gold), Bar(Palette.Gold, 18).Named("Sun HP").Into(out hpValue)).FillWidth())
            .Gap(6).Padded(22, 12).FillWidth().Backed(Theme.Panel with { Edge = Palette.Red.Faded(0.6f) });

    void ShowHint(string id)
    {
        if (shownHint == id)
            return;

        shownHint = id;
        hint.Text = TextMan.Get(id);
    }

    void ShowLoot()
    {
        var total = new DataReward { isEffecStones = true };
        total.Add(belt.reward);
        total.Add(belt.shootRewardCount);
        Loot.Show(Prize.In(total).DefaultIfEmpty(new(Icons.Material, 0, Palette.Gold)));
        isLootStale = false;
    }
}
