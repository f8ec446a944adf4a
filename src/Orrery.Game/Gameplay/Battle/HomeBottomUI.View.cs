namespace Orrery.Game.Gameplay;

// The bar's two templates, and how the state of a fight shows on it.
public sealed partial class HomeBottomUI
{
    const float WaitingAlpha = 120 / 255f;

    PillButton? ShootAutoBtn;
    PillButton pauseButton = null!;
    Label txtAutoShootCount = null!, hint = null!;
    Image autoShootWatchAds = null!;
    int? shownVolleys;
    string? shownHint;

    /// <summary>The whole display of a fight: the opponent's name, leaving, pause, a hint and the volley.</summary>
    public static Canvas FightBar()
    {
        var bar = new HomeBottomUI();
        var opponent = DataGameSave.dataEnemy;
        var name = DataGameSave.ShownName(opponent.Name, opponent.userid);
        var title = PlayerText($"{name} · Lv.{opponent.level}", 30);
        var volley = Button("Auto", bar.OnAutoShoot).High(80);
        bar.ShootAutoBtn = volley;
        volley.Caption.Parent!.With(
            Value(size: 28).Into(out bar.txtAutoShootCount), Glyph(Glyphs.Video, 34).Into(out bar.autoShootWatchAds));
        bar.pauseButton = IconButton("Pause", Glyphs.Pause, bar.OnPressed_Pause);

        return new Canvas("Fight bar", CanvasOrder.Hud, bar,
            TopBar(title, bar.OnSwitchToGameplayScene, bar.pauseButton),
            Row(Paragraph(size: 22).Left().Tinted(Palette.Secondary).High(62).Into(out bar.hint), volley)
                .Gap(20).Padded(Theme.Margin, 16).FillWidth().Anchored(Anchor.Bottom));
    }

    /// <summary>The bar of a scene in which letting go does not fire: one button, which the scene gives its place.</summary>
    public static PillButton FireButton()
    {
        var bar = new HomeBottomUI();
        bar.ShootBtn = Button("Shoot", bar.OnShoot, ButtonStyle.Danger).WithGlyph(Glyphs.Target).Sized(260, 88).With(bar);
        bar.ShootBtn.Interactable = false;
        return bar.ShootBtn;
    }

    void ShowState()
    {
        if (ShootAutoBtn is null)
            return;

        var hasReady = PlayerSystem.ListSpace.Exists(static slot => slot.Planet is { IsReady: true });
        var hasFlying = PlayerSystem.ListSpace.Exists(static slot => slot.Planet is { isFlying: true });
        ShootAutoBtn.Interactable = hasReady;
        ShootAutoBtn.Alpha = canAutoShooting ? 1 : WaitingAlpha;
        pauseButton.Icon.Sprite = pausingSpins ? Glyphs.Play : Glyphs.Pause;
        ShowVolleys(DataGameSave.autoShootCount);
        ShowHint(
            // The lesson's hand moves below the planet, over this line, and its own words say the same.
            MainPlanetController.HasAnyFallen || DTutorial.instance is { IsShowingHand: true } ? ""
            : ShootPath.IsShown ? "Let go to fire along the dots."
            : hasFlying || !SpaceManager.inited ? "Destroy the red sun to win."
            : hasReady ? "Grab one of your planets and pull it back like a sling."
            : DataGameSave.IsAllPlanetDestroyed() ? "No planets left. Go back to restore them."
            : "");
    }

    void ShowVolleys(int count)
    {
        var style = ShootAutoBtn!.Interactable ? ShootAutoBtn.Style : ButtonStyle.Muted;
        style.Write(txtAutoShootCount);
        autoShootWatchAds.Color = style.Ink;
        if (shownVolleys == count)
            return;

        shownVolleys = count;
        txtAutoShootCount.Text = $"{count}";
        txtAutoShootCount.Active = count > 0;
        autoShootWatchAds.Active = count <= 0;
    }

    void ShowHint(string id)
    {
        if (shownHint == id)
            return;

        shownHint = id;
        hint.Text = id == "" ? "" : TextMan.Get(id);
    }
}
