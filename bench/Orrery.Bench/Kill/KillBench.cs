using System.Diagnostics;
using static Orrery.Bench.Figures;

namespace Orrery.Bench.Kill;

/// <summary>
/// Kills the real program at random moments while it starts, plays and saves. Each time it must start again, with the same
/// account and all that had been saved. It needs Xvfb and xdotool.
/// </summary>
sealed class KillBench(Buttons buttons, Random random)
{
    const int Kills = 50;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    TimeSpan wayHome;
    int kills, clicks, savesSeen;

    enum Moment { FirstStart, Start, Play, Quit }

    public static bool Run()
    {
        using var display = new VirtualDisplay();
        var folder = Directory.CreateTempSubdirectory("orrery-kill-");
        try
        {
            return new KillBench(Buttons.Locate(), new Random(1)).Run(folder.FullName);
        }
        catch (PlayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    bool Run(string folder)
    {
        var veteran = Path.Combine(folder, "veteran");
        using (var game = TestGame.StartAtHome(level: 8, Enrich, new() { Date = DateTime.UtcNow }))
            game.MoveToDesktop(veteran);
        var (owned, failures) = (Visit(veteran), 0);

        for (var round = 1; kills < Kills; round++)
        {
            var moment = (round % 5) switch { 0 => Moment.FirstStart, 1 => Moment.Start, 4 => Moment.Quit, _ => Moment.Play };
            var data = moment == Moment.FirstStart ? Path.Combine(folder, $"newcomer-{round}") : veteran;
            var saved = PlayUntilKilled(data, moment, data == veteran ? owned : new());
            var damage = Damage(data).ToList();
            var found = Visit(data);
            if (data == veteran)
                owned = found;
            if (saved.LostIn(found).Union(damage).Union(Damage(data)).ToList() is [_, ..] lost)
            {
                failures++;
                Console.Error.WriteLine($"Round {round}, during {moment}, cost: {string.Join(", ", lost)}");
            }
        }

        Print("kills", kills);
        Print("kill_saves_seen", savesSeen);
        return Judge("kill_failures", failures, most: 0);

        static void Enrich(TestGame game) => (game.Local.Diamond, game.Local.M_Fire) = (321, 12);
    }

    static IEnumerable<string> Damage(string data) =>
        Directory.EnumerateFiles(data, "*.unreadable*", SearchOption.AllDirectories)
            .Concat(Installed.ReadLog(data).Split('\n').Where(line => line.Contains("[Exception]", StringComparison.Ordinal)));

    /// <returns>The last that was seen saved.</returns>
    Belongings PlayUntilKilled(string data, Moment moment, Belongings saved)
    {
        using var game = new GameProcess(data);
        if (moment is Moment.Play or Moment.Quit)
            GoHome(game);

        var life = random.NextDouble() * (moment is Moment.Play or Moment.Quit ? TimeSpan.FromSeconds(6) : wayHome);
        if (moment == Moment.Quit)
        {
            PlayWhile(Within(life));
            game.AskToQuit();
            life = random.NextDouble() * TimeSpan.FromMilliseconds(80);
        }

        var blow = Task.Delay(life).ContinueWith(_ => game.Kill(), TaskScheduler.Default);
        PlayWhile(() => !game.HasEnded);
        blow.Wait();

        // A game that is quitting may be quicker than the signal, and that round does not count.
        if (game.WasKilled)
            kills++;
        else if (moment != Moment.Quit)
            throw new PlayException($"The game has ended by itself:\n{game.Log}");
        return saved;

        void PlayWhile(Func<bool> goesOn)
        {
            while (goesOn())
            {
                Click(game);
                if (game.HasEnded || !game.IsServing)
                    continue;

                var now = Belongings.In(data);
                savesSeen += now.HasSameSaveAs(saved) ? 0 : 1;
                saved = now;
            }
        }
    }

    /// <summary>Starts the game, goes home and quits, which saves the state that this run has loaded.</summary>
    Belongings Visit(string data)
    {
        using var game = new GameProcess(data);
        GoHome(game);
        game.AskToQuit();
        if (!game.WaitForEnd(Patience))
            throw new PlayException($"The game does not quit:\n{game.Log}");
        return Belongings.In(data);
    }

    void GoHome(GameProcess game)
    {
        var (clock, isInTime) = (Stopwatch.StartNew(), Within(Patience));
        while (!game.IsAtHome)
        {
            if (game.HasEnded || !isInTime())
                throw new PlayException($"The game does not get home:\n{game.Log}");
            Click(game);
        }

        wayHome = clock.Elapsed;
    }

    // At home every click collects, and every collecting saves.
    void Click(GameProcess game) => game.Click(
        game.IsAtHome ? buttons.Collect
        : game.IsReady ? buttons.Start
        : ++clicks % 2 == 0 ? buttons.Language : buttons.Welcome);

    static Func<bool> Within(TimeSpan time)
    {
        var clock = Stopwatch.StartNew();
        return () => clock.Elapsed < time;
    }
}
