namespace Orrery.Game.Gameplay;

// The bar's two templates, and how the state of a fight shows on it.
public sealed partial class HomeBottomUI
{
    const float WaitingAlpha = 120 / 255f;

    PillButton? ShootAutoBtn;
    PillButton pauseButton = null!;
    Label txtAutoShootCount = null!;
    Image autoShootWatchAds = null!;
    int? shownVolleys;

    /// <summary>The whole display of a fight: leaving and pause at the top, the volley at the bottom.</summary>
    public static Canvas FightBar()
    {
        var bar = new HomeBottomUI();
        var volley = Button("Auto", bar.OnAutoShoot).High(80);
        bar.ShootAutoBtn = volley;
        volley.Caption.Parent!.With(
            Value(size: 28).Into(out bar.txtAutoShootCount), Glyph(Glyphs.Video, 34).Into(out bar.autoShootWatchAds));
        bar.pauseButton = IconButton("Pause", Glyphs.Pause, bar.OnPressed_Pause);

        return new Canvas("Fight bar", CanvasOrder.Hud, bar,
            Row(IconButton("Back", Glyphs.Back, bar.OnSwitchToGameplayScene), new Element().FillWidth(), bar.pauseButton)
                .Padded(Theme.Margin, 16).FillWidth().Anchored(Anchor.Top),
            Row(new Element().FillWidth(), volley).Padded(Theme.Margin, 16).FillWidth().Anchored(Anchor.Bottom));
    }

    /// <summary>The bar of a scene in which letting go does not fire: one button, which the scene gives its place.</summary>
    public static PillButton FireButton()
    {
        var bar = new HomeBottomUI();
        bar.ShootBtn = Button("Shoot", bar.OnShoot, ButtonStyle.Danger).WithGlyph(Glyphs.Target).Sized(260, 88).Silent().With(bar);
        bar.ShootBtn.Interactable = false;
        return bar.ShootBtn;
    }

    void ShowState()
    {
        if (ShootAutoBtn is null)
            return;

        ShootAutoBtn.Alpha = canAutoShooting ? 1 : WaitingAlpha;
        pauseButton.Icon.Sprite = pausingSpins ? Glyphs.Play : Glyphs.Pause;
        ShowVolleys(DataGameSave.autoShootCount);
    }

    void ShowVolleys(int count)
    {
        var style = canAutoShooting ? ShootAutoBtn!.Style : ButtonStyle.Muted;
        style.Write(txtAutoShootCount);
        autoShootWatchAds.Color = style.Ink;
        if (shownVolleys == count)
            return;

        shownVolleys = count;
        txtAutoShootCount.Text = $"{count}";
        txtAutoShootCount.Active = count > 0;
        autoShootWatchAds.Active = count <= 0;
    }
}
