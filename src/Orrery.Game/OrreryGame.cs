namespace Orrery.Game;

/// <summary>The way into the game, for the desktop and for tests alike.</summary>
public static class OrreryGame
{
    public static ResourceCatalog Catalog { get; } = new(typeof(OrreryGame).Assembly);

    /// <summary>Bakes what the loading scene shows, so that another core can do it while the window opens.</summary>
    public static void BakeLoadingScene() =>
        Parallel.Invoke(
            () => _ = Catalog, () => _ = Theme.TextFace, () => _ = SkyArt.Nebula(SkyArt.Loading), OrreryModel.Bake);

    /// <summary>Begins a run against a game server. The first step loads the loading scene.</summary>
    public static Runtime Start(Machine machine, Uri server, Action<LogEntry>? log = null)
    {
        var runtime = new Runtime(machine, Catalog, log);
        Begin(server.AbsoluteUri.TrimEnd('/') + "/");
        return runtime;
    }

    /// <summary>Starts again from the loading scene, with nothing of this run but its files, server and settings.</summary>
    public static void Restart()
    {
        var (server, settings) = (ServerConstants.BASE_URL, Settings.Overrides);
        Application.Restart(() =>
        {
            foreach (var (name, value) in settings)
                Settings.Overrides[name] = value;
            Begin(server);
        });
    }

    static void Begin(string server)
    {
        ServerConstants.BASE_URL = server;
        Services.Install();
        Scenes.ChangeSceneForced(SceneName.CustomLoading);
    }
}
