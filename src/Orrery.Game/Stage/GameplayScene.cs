namespace Orrery.Game.Stage;

/// <summary>Home: the player's own system.</summary>
static class GameplayScene
{
    [Resource(Scene.Folder + nameof(SceneName.Gameplay))]
    static Node Build() => new(nameof(SceneName.Gameplay), Sky.Backdrop(SkyArt.Home), Popups.Canvases());
}
