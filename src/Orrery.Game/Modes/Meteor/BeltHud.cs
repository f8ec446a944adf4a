/*
 * Lays out the canvas of a run and refreshes it after each frame's updates. Build fills the fields
 * and also hands the level label to the system and the return button to the camera, so it must run
 * before the camera rides or glides and before any Show method. The wave routine pushes the wave
 * number and the countdown in, while OnLateUpdate reads aim, pause and the sun's health for
 * itself.
 */
namespace Orrery.Game.Modes;

/// <summary>The display of a run: the player's level, the chest that the loot flies to and, in a meteor fall, the wave and the sun.</summary>
public sealed class BeltHud(MeteorBelt belt, SpaceManager system, DCamera camera) : Component
{
    PillButton pause = null!, shoot = null!;
    Label txtWave = null!, txtCountDown = null!;
    ProgressBar hpValue = null!;
    (string Id, int Number) shownCountDown;

    /// <summary>Where the reward pieces fly to.</summary>
    public Image Loot { get; } = Picture(Icons.Chest, 64).Named("Loot");

    /// <summary>
    /// The wave panel is built in both modes and only switched off outside a meteor fall, because
    /// OnLateUpdate uses its label and bar either way.
    /// </summary>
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
            Layered(
                    HomeBottomUI.FireButton().Into(out shoot),
                    Button("To the sun", camera.ReturnToSun, ButtonStyle.Quiet).WithGlyph(Glyphs.Sun).Small().Sized(220, 72)
                        .Anchored(Anchor.Left).Hidden().Into(out camera.returnToSunButton))
                .Padded(Theme.Margin, 28).FillWidth().Anchored(Anchor.Bottom));
    }

    /// <summary>
    /// Once this has set a text, the sun's bar stops reading full and follows sunHp.
    /// </summary>
    public void ShowWave(int number) => txtWave.Text = $"{TextMan.Get("Wave ")}{number}";

    public void ShowCountDown(string id, int number)
    {
        // The wave routine calls this every frame with whole seconds, so 4.9 and 4.2 both arrive
        // as 4 and the text is formatted once. The id is compared too, so that the change from
        // warning to survival shows even if the number is the same.
        if (shownCountDown == (id, number))
            return;

        shownCountDown = (id, number);
        txtCountDown.Text = TextMan.Format(id, number);
    }

    protected override void OnLateUpdate()
    {
        // The pattern also rejects empty slots, so the button works only while some planet is
        // there and aimed.
        shoot.Interactable = system.ListSpace.Exists(static slot => slot.Planet is { IsAimed: true });
        // The icon shows what a press will do: play while paused, pause while running.
        pause.Icon.Sprite = belt.pausing ? Glyphs.Play : Glyphs.Pause;
        // While there is no wave text the bar is kept full and sunHp is not read. Each wave sets
        // its text first and then refills sunHp, all before the routine yields.
        hpValue.FillAmount = txtWave.Text == "" ? 1 : GameManager.sunHp / GameManager.METEOR_FALL_HP;
    }

    /// <summary>Keeps the words at an edge of the screen legible over the rocks.</summary>
    static Element Shade(Anchor edge, BoxStyle fade) => new Element().Sized(Length.Fill, 220).Backed(fade).Anchored(edge);

    Column WavePanel() =>
        Column(
                Row(Heading().Tinted(Palette.Red).Into(out txtWave), Value(size: 24).Right().Into(out txtCountDown))
                    .FillWidth().High(42),
                Row(Glyph(Glyphs.Sun, 32, Palette.Gold), Bar(Palette.Gold, 18).Named("Sun HP").Into(out hpValue)).FillWidth())
            .Gap(6).Padded(22, 12).FillWidth().Backed(Theme.Panel with { Edge = Palette.Red.Faded(0.6f) });
}
