namespace Orrery.Game;

/// <summary>The way into the game, for the desktop and for tests alike.</summary>
public static class OrreryGame
{
    public static ResourceCatalog Catalog { get; } = new(typeof(OrreryGame).Assembly);

    /// <summary>Begins a run against a game server. The first step loads the loading scene.</summary>
    public static Runtime Start(Machine machine, Uri server, Action<LogEntry>? log = null)
    {
        var runtime = new Runtime(machine, Catalog, log);
        ServerConstants.BASE_URL = server.AbsoluteUri.TrimEnd('/') + "/";
        Services.Install();
        Scenes.ChangeSceneForced(SceneName.CustomLoading);
        return runtime;
    }
}
