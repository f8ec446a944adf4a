namespace Orrery.Game.Data;

/// <summary>The application object: it keeps the game clock, turns the day, and sees that the player's state is stored.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    const float QuitPatience = 3;

    public GameManager() => IsPersistence = true;

    /// <summary>The game clock as the player's local date and time, which is what days and midnights follow.</summary>
    public static DateTime Now => USING_SERVER_TIME ? TimeZoneInfo.ConvertTimeFromUtc(NowServer, Clock.Zone) : Clock.Now;

    /// <summary>
    /// The game clock in universal time, which the moments it times are kept in and compared with, so that a countdown runs the
    /// same when the device changes its zone or its clocks go forward or back. The income booster and an element's day follow
    /// the device's clock instead, also in universal time.
    /// </summary>
    public static DateTime UtcNow => USING_SERVER_TIME ? NowServer : Clock.UtcNow;

    /// <summary>The game clock in universal time: the time at the start, plus each whole second run.</summary>
    public static ref DateTime NowServer => ref PerRun.Object(() => Clock.UtcNow);

    /// <summary>The whole seconds until the date changes, from 86400 down to 1.</summary>
    public static long SecondsToMidnight => TimeSpan.SecondsPerDay - (long)Now.TimeOfDay.TotalSeconds;

    public static bool IsAutoRestorePlanet => UtcNow.Ticks < DataGameSave.autoRestoreEndTime;

    /// <summary>An automatic upgrade has changed the system, and the way home saves it.</summary>
    public static ref bool needToSaveData => ref PerRun.Value(false);

    public static DataPrefab Data => DataPrefab.Instance;

    /// <summary>The screen that the home scene comes back to.</summary>
    public static ref UIMultiScreenCanvasMan.Mode lastGameplayMode => ref PerRun.Value(UIMultiScreenCanvasMan.Mode.Gameplay);

    public IReadOnlyList<Sprite> listAvatar => Avatars.All;

    public IReadOnlyList<Sprite> listSkin => Data.skinSprites;

    public IReadOnlyList<DailyQuestData> dailyQuestData => DailyMissions.All;

    /// <summary>Starts a new day of missions if the local profile is from another date.</summary>
    public static void CheckTime()
    {
        if (DataGameSave.dataLocal?.lastLogin is not { } last || last.Is(Now))
            return;

        PopupDailyMission.ResetData();
        // Saving stamps the profile with today's date.
        DataGameSave.Save();
    }

    public void OnPressed_Privacy() => Links.Open(Settings.PrivacyPolicyUrl);

    protected override void OnCreate()
    {
        base.OnCreate();
        TextMan.LangIndex = Prefs.GetInt(TextMan.LanguageKey);
    }

    protected override void OnStart()
    {
        if (Cheat.Get("clear console after start"))
            Node.Delay(0.5f, Utilities.ClearConsole);
        StartRoutine(Every(CHECK_SERVER_TIME_RATE, SetClock));
        StartRoutine(Every(1, Tick));
        StartRoutine(Every(SAVE_DATA_FOR_ENEMY_RATE, DataGameSave.UploadProfile));
        StartRoutine(Every(1, UnsavedNotice.Check));
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            DataGameSave.Save();
    }

    protected override void OnPause(bool paused) => OnFocus(!paused);

    // What cannot be written even now would be lost, so the player may stay and make room.
    protected override bool OnWindowClose() => UnsavedNotice.LetsClose(SaveEverything);

    protected override void OnQuit()
    {
        SaveEverything();
        Application.HoldQuit(() => !DataGameSave.IsSaving, QuitPatience);
    }

    // The next start takes the server's save, so that is the one that must be up to date. Whatever could not be written
    // before is tried once more with it.
    static void SaveEverything()
    {
        DataGameSave.Save();
        Unsaved.RetryNow();
        WriteBehind.Finish();
    }

    static void SetClock() => PlayfabManager.GetServerTime(0, (time, _) => NowServer = time);

    // Any local save stamps the date, so the day must turn in the same moment as the clock.
    static void Tick()
    {
        NowServer = NowServer.AddSeconds(1);
        CheckTime();
    }

    static IEnumerator<Wait> Every(float seconds, Action action)
    {
        while (true)
        {
            Guard.Run(action);
            yield return Wait.RealSeconds(seconds);
        }
    }
}
