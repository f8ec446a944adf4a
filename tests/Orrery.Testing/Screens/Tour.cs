namespace Orrery.Testing;

/// <summary>
/// A walk past every scene, screen, tab and popup, by pointer wherever a player can get there. Each leg is a game of its own.
/// </summary>
public sealed partial class Tour
{
    static readonly Dictionary<string, Action<Tour>> Ways = new()
    {
        ["start"] = tour => tour.FirstStart(),
        ["home"] = tour => tour.Home(),
        ["menu"] = tour => tour.Menu(),
        ["news"] = tour => tour.News(),
        ["upgrade"] = tour => tour.Upgrades(),
        ["shop"] = tour => tour.Shop(),
        ["event"] = tour => tour.Events(),
        ["pass"] = tour => tour.Pass(),
        ["explore"] = tour => tour.Explore(),
        ["battle"] = tour => tour.Battle(),
        ["belt"] = tour => tour.Belt(),
        ["hole"] = tour => tour.Hole(),
        ["box"] = tour => tour.Boxes(),
    };

    readonly TestGame game;
    readonly bool isLate;
    readonly Action<string> look;

    Tour(TestGame game, bool isLate, Action<string> look) => (this.game, this.isLate, this.look) = (game, isLate, look);

    public static IEnumerable<string> Legs => Ways.Keys;

    /// <param name="isLate">Whether to go as a rich player late in the game, or as one who has next to nothing.</param>
    /// <param name="look">Is called at each stop with its name, once the screen has come to rest.</param>
    /// <param name="isSwitched">Whether the game starts in English and is switched to the language in the settings first.</param>
    public static void Walk(string leg, string language, bool isLate, Action<string, TestGame> look, bool isSwitched = false)
    {
        isSwitched &= leg != "start";
        var setup = new Setup { Language = isSwitched ? "en" : language, Name = isLate ? LateGame.LongName : "Vega" };
        using var game = leg == "start" ? TestGame.Start(setup)
            : isLate ? TestGame.StartAtHome(LateGame.Level, LateGame.Enrich, setup)
            : TestGame.StartAtHome(EarliestLevel(leg), setup: setup);
        if (leg != "start")
            game.WaitForPlanets();
        var tour = new Tour(game, isLate, stop => look($"{leg}-{stop}", game));
        if (isSwitched)
            tour.SwitchTo(language);
        Ways[leg](tour);
    }

    static int EarliestLevel(string leg) => leg switch
    {
        "belt" => SceneSystem.levelUnlockMeteor + 1,
        "hole" => SceneSystem.levelUnlockBlackHole + 1,
        "event" or "pass" or "news" => 5,
        _ => 1,
    };

    void Stop(string name, double seconds = 1.5)
    {
        game.Wait(seconds);

        // Only drawing lays everything out.
        game.Render(9, 16).Dispose();
        look(name);
    }

    void Tap(params ReadOnlySpan<string> controls)
    {
        foreach (var control in controls)
            game.Tap(control);
    }

    /// <summary>Taps the controls one after another, and stops where they lead.</summary>
    void Go(string stop, params ReadOnlySpan<string> controls)
    {
        Tap(controls);
        Stop(stop);
    }

    /// <summary>The same for a popup, which is closed again.</summary>
    void Peek(string stop, params ReadOnlySpan<string> controls)
    {
        Go(stop, controls);
        Dismiss();
    }

    /// <summary>Opens a popup that only an event, or nothing, leads to.</summary>
    void Peek(string stop, Action show)
    {
        show();
        Stop(stop);
        Dismiss();
    }

    /// <summary>Changes the language in the settings, and goes back to what was on the screen before.</summary>
    void SwitchTo(string language)
    {
        Tap("Menu", "Settings", "Language", Languages.All.Single(known => known.Code == language).Name);
        Dismiss();
    }

    void Dismiss()
    {
        Popups.Stacks[^1].Disappear();
        game.Wait(1);
    }
}
