using Orrery.Desktop.Devices;
using Orrery.Game;
using Orrery.Server;

namespace Orrery.Desktop;

/// <summary>Brings up what the game needs of this computer, plays it to its end, and takes everything down in reverse.</summary>
static class Launcher
{
    static string DeviceId => Fingerprint.Of($"Orrery {Environment.MachineName} {Environment.UserName}", bytes: 16);

    public static void Play(Options options)
    {
        Heaps.Tune();
        using var signals = new QuitSignals();
        using var folder = new DataFolder(options.DataFolder);
        using var log = folder.OpenLog();
        AppDomain.CurrentDomain.UnhandledException +=
            (_, crash) => log.Write(new(LogLevel.Exception, "", crash.ExceptionObject as Exception));

        // The server and the first scene get ready on other cores while this one opens the window.
        var starting = Task.Run(() => options.Server is null ? EmbeddedServer.Start(folder.EmbeddedServerFolder) : null);
        _ = Task.Run(OrreryGame.BakeLoadingScene);
        using var window = new GameWindow();
        window.SetIcon(OrreryIcon.Paint());
        using var embedded = starting.GetAwaiter().GetResult();
        using var network = new NetworkTransport();

        var server = options.Server ?? embedded!.Address;
        var machine = new Machine
        {
            DataFolder = folder.PlayerFolder(options.Server),
            Http = network,
            Shell = new DesktopShell(needsNetwork: !server.IsLoopback),
            Seed = Random.Shared.Next(),
            Language = DesktopShell.Language,
            DeviceId = DeviceId,
        };
        var runtime = OrreryGame.Start(machine, server, log.Write);
        Log.Info($"Drawing with {window.DrawingMethod}.");
        Scene.Loaded += name => Log.Info($"Entered the scene {name}.");
        // Between two scenes a pause is not seen.
        Scene.Loaded += _ => Heaps.Shrink();
        using var speaker = Speaker.Connect(runtime.Mixer);
        new GameLoop(runtime, window).RunUntil(() => signals.WasRaised);
        Log.Info("The game has ended.");
    }
}
