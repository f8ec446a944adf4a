using System.Diagnostics;
using static Orrery.Bench.Figures;

namespace Orrery.Bench.Kill;

/// <summary>
/// Kills the real program at random moments while it starts, plays, fights and saves. Each time it must start again, with the
/// same account and all that had been saved, and a fight's reward paid once or, if the kill came before it, not at all. It
/// needs Xvfb and xdotool.
/// </summary>
sealed class KillBench(Buttons buttons, Random random)
{
    const int Kills = 50;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // A few volleys bring the opponent's sun down in about ten seconds, and its reward popup comes some seconds later.
    static readonly TimeSpan FightLife = TimeSpan.FromSeconds(22), Answer = TimeSpan.FromSeconds(2.5);
    static readonly TimeSpan VersusPanel = TimeSpan.FromSeconds(2), Beat = TimeSpan.FromMilliseconds(150);

    // Long enough for the step of a win to have reached the disk, however slow the frame.
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(1);

    TimeSpan wayHome;
    int kills, clicks, savesSeen, fightsWon, rewardsUp;

    enum Moment { FirstStart, Start, Play, Fight, Quit }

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
            var moment = (Moment)(round % 5);
            var data = moment == Moment.FirstStart ? Path.Combine(folder, $"newcomer-{round}") : veteran;
            FightSeen? fight = null;
            var saved = moment == Moment.Fight
                ? FightUntilKilled(data, out fight)
                : PlayUntilKilled(data, moment, data == veteran ? owned : new());
            var damage = Damage(data).ToList();
            var found = Visit(data);
            if (data == veteran)
                owned = found;
            var cost = saved.LostIn(found).Union(fight?.CostIn(found) ?? []).Union(damage).Union(Damage(data));
            if (cost.ToList() is [_, ..] lost)
            {
                failures++;
                Console.Error.WriteLine($"Round {round}, during {moment}, cost: {string.Join(", ", lost)}");
            }
        }

        Print("kills", kills);
        Print("kill_saves_seen", savesSeen);
        Print("kill_fights_won", fightsWon);
        Print("kill_rewards_shown", rewardsUp);
        return Judge("kill_failures", failures, most: 0);

        // Strong enough to win each fight with a few volleys, which do not run out, and with planets that come back at once.
        static void Enrich(TestGame game)
        {
            (game.Local.Diamond, game.Local.M_Fire) = (321, 12);
            foreach (var planet in game.Profile.ListPlanet)
            {
                (planet.Name, planet.LevelSize, planet.LevelSpeed, planet.LevelHeavier) = (PLanetName.Storm, 10, 10, 10);
                planet.SetDataToDefault(DateTime.MinValue);
            }

            DataGameSave.autoShootCount = 1000;
            AutoRestore.Extend(minutes: 60 * 24 * 365);
        }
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

    /// <summary>
    /// Wins a fight, and kills the game at a random moment around it: before the sun falls, with the reward popup up, after its
    /// button, during its doubling video or after it.
    /// </summary>
    /// <returns>What was saved when the game died.</returns>
    Belongings FightUntilKilled(string data, out FightSeen fight)
    {
        using var game = new GameProcess(data);
        GoHome(game);
        var isInTime = Within(Patience);
        while (!game.HasEntered(SceneName.Battle) && !game.HasEntered(SceneName.BattlePassGameplay))
        {
            if (game.HasEnded || !isInTime())
                throw new PlayException($"The game does not go into a fight:\n{game.Log}");
            game.Click(buttons.Fight.Attack);
            Thread.Sleep(Beat);
        }

        var before = Belongings.In(data);
        var (clock, life) = (Stopwatch.StartNew(), random.NextDouble() * FightLife);
        var answers = Answers().ToList();
        var blow = Task.Delay(life).ContinueWith(_ => game.Kill(), TaskScheduler.Default);
        TimeSpan? wonAt = null;
        while (!game.HasEnded)
        {
            wonAt ??= game.Log.Contains(MainPlanetController.WonLog, StringComparison.Ordinal) ? clock.Elapsed : null;
            if (wonAt is null)
            {
                game.Click(clock.Elapsed < VersusPanel ? buttons.Fight.Versus : buttons.Fight.Volley);
            }
            else if (answers is [var (point, due), ..] && clock.Elapsed - wonAt > due)
            {
                game.Click(point);
                answers.RemoveAt(0);
            }

            Thread.Sleep(Beat);
        }

        blow.Wait();
        kills += game.WasKilled ? 1 : throw new PlayException($"The game has ended by itself:\n{game.Log}");
        var isSettled = wonAt is { } at && life - at > Settle;
        fightsWon += isSettled ? 1 : 0;
        rewardsUp += game.Log.Contains(PopupBattleResult2.ShownLog, StringComparison.Ordinal) ? 1 : 0;
        fight = new(before, game.Log, isSettled);
        return Belongings.In(data);

        // The reward popup is left up, or closed, or its reward doubled and then closed; each at a time after the win.
        IEnumerable<(Vector2 Point, TimeSpan Due)> Answers()
        {
            var (plan, due) = (random.Next(3), Answer + random.NextDouble() * Answer);
            if (plan == 2)
            {
                yield return (buttons.Fight.Double, due);
                due += random.NextDouble() * 2 * TimeSpan.FromSeconds(VideoService.Seconds);
            }

            foreach (var ok in plan > 0 ? buttons.Fight.Oks : [])
                yield return (ok, due += Beat);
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
