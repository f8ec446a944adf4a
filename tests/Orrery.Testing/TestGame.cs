using System.Runtime.ExceptionServices;

namespace Orrery.Testing;

/// <summary>
/// The real game against the real server, on simulated time. The game's statics (<see cref="DataGameSave"/>, <see cref="Prefs"/>
/// and the rest) lead to the game that was played last on this thread; with two players, <see cref="Use"/> picks one.
/// </summary>
public sealed partial class TestGame : HeadlessHost
{
    const string MissingText = "TextMan not found id = ";

    readonly Setup setup;
    readonly int thread = Environment.CurrentManagedThreadId;
    bool isFailing;

    TestGame(Setup setup, TestServer server) : base((machine, log) => Run(setup, machine, log), server.Clock)
    {
        (this.setup, Server, Seed, DeviceLanguage) = (setup, server, setup.Seed, setup.Language);
        Network.Resolve = server.Resolve;
        AppDomain.CurrentDomain.FirstChanceException += NoteFailure;
    }

    public TestServer Server { get; }

    /// <summary>The player's wallet and counters.</summary>
    public DataGameLocal Local => Use(() => DataGameSave.dataLocal);

    /// <summary>The player's system.</summary>
    public DataGameServer Profile => Use(() => DataGameSave.dataServer);

    protected override bool IsBusy => GameStatics.IsAnimating;

    /// <summary>A first start, in an empty folder. No frame has run yet, so faults can still be laid in its way.</summary>
    public static TestGame Start(Setup? setup = null)
    {
        setup ??= new();
        var game = new TestGame(setup, setup.Server ?? StartServer(setup));
        game.Launch();
        return game;
    }

    /// <summary>Makes this the game that the statics lead to.</summary>
    public TestGame Use() => Use(() => this);

    /// <summary>Waits until a scene is loaded and has run its first frame.</summary>
    public void WaitForScene(SceneName scene, double seconds = 30) =>
        WaitUntil(() => Scenes.Current == scene && Scene.Name == scene.ToString(), seconds, $"the scene {scene}");

    /// <summary>Whether the text of that id is on the screen, in whatever language is being played.</summary>
    public bool SeesId(string id) => Sees(Use(() => RichText.Strip(TextMan.Get(id)).Trim()));

    /// <summary>Whether the text of that id is on the screen with its placeholders filled by these values.</summary>
    public bool SeesId(string id, params object[] values) => Sees(Use(() => RichText.Strip(TextMan.Format(id, values)).Trim()));

    public void WaitForId(string id, double seconds = 30) => WaitUntil(() => SeesId(id), seconds, $"the text of \"{id}\"");

    /// <summary>Taps the control that bears the text of that id.</summary>
    public void TapId(string id) => Tap(Use(() => TextMan.Get(id).Trim()));

    /// <summary>Plays the loading scene until the start button shows, through the questions of a first start.</summary>
    public void LogIn()
    {
        Use();
        var language = Languages.All.Single(language => language.Code == setup.Language).Name;
        while (true)
        {
            WaitUntil(() => DataGameSave.IsLoggedIn || CanTap(language) || SeesId("Register successfully!"), what: "the login");
            if (DataGameSave.IsLoggedIn)
                return;

            if (CanTap(language))
            {
                Tap(language);
            }
            else
            {
                Tap("OK");
                WaitUntil(() => !Popups.IsShowed);
            }
        }
    }

    /// <summary>Plays the loading scene to its end, and into the home scene.</summary>
    public void EnterHome()
    {
        LogIn();
        Tap("Start");
        WaitForScene(SceneName.Gameplay);
    }

    /// <summary>Quits as closing the window does, and starts again later: up to the home scene, or no frame at all.</summary>
    public void Restart(TimeSpan after = default, bool toHome = true)
    {
        Quit();
        Relaunch(after, toHome);
    }

    /// <summary>The same after a power cut, in which no quit hook runs.</summary>
    public void Crash(TimeSpan after = default, bool toHome = true)
    {
        Kill();
        Relaunch(after, toHome);
    }

    /// <summary>
    /// Moves the device's clock and the game's on at once, as hours of play would without their frames. The device's clock
    /// alone leaps as when the player sets it, or the game sleeps, which the game's clock does not follow.
    /// </summary>
    public void PassAtOnce(TimeSpan time)
    {
        DeviceClock.Advance(time);
        Use(() => GameManager.NowServer += time);
    }

    /// <exception cref="PlayException">A text was looked up that is in no sheet.</exception>
    public override void Dispose()
    {
        AppDomain.CurrentDomain.FirstChanceException -= NoteFailure;
        base.Dispose();
        if (setup.Server is null)
            Server.Dispose();

        var missing = Logged.Select(entry => entry.Text).Where(text => text.StartsWith(MissingText)).Distinct().ToList();
        if (missing.Count > 0 && !isFailing)
            throw new PlayException(string.Join('\n', missing));
    }

    static Runtime Run(Setup setup, Machine machine, Action<LogEntry> log)
    {
        var runtime = OrreryGame.Start(machine, TestServer.Address, log);
        foreach (var (name, value) in setup.Settings)
            Settings.Overrides[name] = value;
        return runtime;
    }

    static TestServer StartServer(Setup setup)
    {
        var server = new TestServer(setup.Seed);
        server.Clock.SetUtcOffset(setup.UtcOffset);
        if (setup.Date is { } date)
            server.Clock.Set(new DateTimeOffset(date, TimeSpan.FromHours(setup.UtcOffset)));
        return server;
    }

    T Use<T>(Func<T> read)
    {
        Runtime.MakeCurrent();
        return read();
    }

    void Relaunch(TimeSpan after, bool toHome)
    {
        DeviceClock.Advance(after);
        Launch();
        if (toHome)
            EnterHome();
    }

    // An exception from Dispose would take the place of the one that is ending the test.
    void NoteFailure(object? sender, FirstChanceExceptionEventArgs thrown) =>
        isFailing |= Environment.CurrentManagedThreadId == thread
            && (thrown.Exception is PlayException || thrown.Exception.GetType().Namespace == "Xunit.Sdk");
}
