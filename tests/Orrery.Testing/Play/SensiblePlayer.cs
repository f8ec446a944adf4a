namespace Orrery.Testing.Play;

/// <summary>
/// Plays for an hour a day at a person's pace, by pointer alone: follows the quest, takes what is offered, watches the short
/// videos and spends no money. Each move is chosen from what is on the screen, so an alarm or a popup can interrupt any errand.
/// </summary>
public sealed partial class SensiblePlayer(TestGame game)
{
    const double Glance = 0.25, SecondsPerTap = 1.5, MinutesPerDay = 60, PatienceSeconds = 120;

    readonly Random random = new(game.Seed);
    DateTimeOffset start = game.DeviceClock.GetUtcNow();
    int days = 1;

    public Diary Diary { get; } = new();

    /// <summary>The time spent in the game.</summary>
    public double Minutes => (game.DeviceClock.GetUtcNow() - start).TotalMinutes;

    /// <summary>Plays a first start, up to the end of the tutorial.</summary>
    public void Begin()
    {
        game.EnterHome();
        new Newcomer(game).FollowTutorial(stage =>
        {
            game.Wait(stage == Newcomer.Birth ? 0 : 3 * SecondsPerTap);
            return false;
        });
        NoteLevel();
    }

    /// <exception cref="PlayException">The player is stuck, or the time is up.</exception>
    public void PlayUntil(Func<bool> isDone, double withinMinutes)
    {
        game.Use();
        for (var (deadline, idle) = (Minutes + withinMinutes, 0.0); !isDone(); game.Wait(Glance))
        {
            idle = Act() ? 0 : idle + Glance;
            NoteLevel();
            Diary.LongestIdleSeconds = Math.Max(Diary.LongestIdleSeconds, idle);
            if (idle > PatienceSeconds || Minutes > deadline)
                throw new PlayException($"Stuck at level {game.Profile.level}: {string.Join(" | ", game.Texts)}");
        }
    }

    void NoteLevel() => Diary.MinutesTo.TryAdd(game.Profile.level, Minutes);

    /// <returns>Whether there was anything to do.</returns>
    bool Act()
    {
        if (GameStatics.IsAnimating || Clock.Scale == 0 || Scene.Name != Scenes.Current.ToString())
            return false;
        if (TutMan.Shown is { } spotlight)
            return TapAt(spotlight.Centre);
        if (Popups.Stacks is [.., var popup])
            return Answer(popup);

        return Scenes.Current switch
        {
            SceneName.Gameplay => ActAtHome(),
            SceneName.Battle or SceneName.BattlePassGameplay => !MainPlanetController.HasAnyFallen && Tap("Back"),
            SceneName.MeteorBelt => ShootMeteors(),
            SceneName.BlackHole => DropStone() || Tap("Back"),
            SceneName.BattlePass => ClimbPass(),
            _ => Tap("Back"),
        };
    }

    bool Answer(Popups popup) => popup switch
    {
        PopupBattle => Fight(),
        PopupDailyBattle => Tap("Claim prize") || WantsDailyBattle && Did(Pastime.DailyBattle, Tap("Fight")) || Tap("Close"),
        PopupDailyMission => Did(Pastime.Missions, ClaimAny()) || Tap("Close"),
        PopupShop => WantsFire && BuyFire() || Tap("Close"),
        PopupUpgradeSun => Tap("Collect"),
        _ when game.CanTap("Visit 1") => Tap("Visit 3", "Visit 2", "Visit 1"),
        _ => Tap("x2", "Take mail", "Yes") || OpenMail() || ClaimAny() || TendMeteorFall() || Tap("OK", "Close"),
    };

    bool ClaimAny() =>
        Tap([.. game.Reachable.Select(control => control.Name).Where(name => name.StartsWith("Claim "))]);

    /// <summary>Taps the first of some controls that is within reach, unless it is gone when the hand gets there.</summary>
    bool Tap(params string[] names)
    {
        if (Array.Find(names, game.CanTap) is not { } name)
            return false;

        game.Wait(SecondsPerTap);
        if (game.Reachable.FirstOrDefault(control => control.Name == name) is { } target)
            game.Tap(target);
        return true;
    }

    bool TapAt(Vector2 point)
    {
        game.Wait(SecondsPerTap);
        game.TapAt(point);
        return true;
    }

    bool Did(Pastime pastime, bool did)
    {
        if (did)
            Diary.Pastimes.Add(pastime);
        return did;
    }

    bool CallItADay()
    {
        var night = TimeSpan.FromDays(1) - TimeSpan.FromMinutes(MinutesPerDay);
        (start, days, dailyTries) = (start + night, days + 1, 0);
        game.Network.Sent.Clear();
        game.Restart(after: night);
        return true;
    }
}
