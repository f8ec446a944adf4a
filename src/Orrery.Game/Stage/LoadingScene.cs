/*
 * Builds the loading scene: a backdrop, the orrery model, the wordmark with its tagline, and the
 * controls of LoadingManager in one canvas, with the popup canvases after it.
 */
namespace Orrery.Game.Stage;

/// <summary>The first scene: the title over a turning orrery, while the player is logged in.</summary>
static class LoadingScene
{
    [Resource(Scene.Folder + nameof(SceneName.CustomLoading))]
    static Node Build() => new(nameof(SceneName.CustomLoading),
        Sky.Backdrop(SkyArt.Loading),
        new Canvas("Title", CanvasOrder.Hud,
            new OrreryModel().Anchored(Anchor.Center, y: 40),
            Wordmark().Anchored(Anchor.Top, y: -112),
            LoadingManager.Build()),
        Popups.Canvases());

    static Column Wordmark() =>
        Column(
            new Label(Spaced(Settings.AppName), Theme.Title with { Size = 112 }),
            Row(Rule(), Caption("Grow a sun. Sling its planets.").Tinted(Palette.Gold), Rule()).Gap(20)).Gap(4);

    /// <summary>
    /// Puts a space between all characters, so "Sun" becomes "S U N"; a space in the name widens to
    /// three.
    /// </summary>
    static string Spaced(string name) => string.Join(' ', name.ToUpperInvariant().ToCharArray());

    static Element Rule() => new Element().Sized(64, 2).Backed(new(Palette.Gold.WithAlpha(0.5f)));
}
