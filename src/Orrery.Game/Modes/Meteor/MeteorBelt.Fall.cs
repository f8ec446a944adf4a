namespace Orrery.Game.Modes;

// The meteor fall: timed waves that rain across the system from the top right.
public sealed partial class MeteorBelt
{
    public const int WaveCount = 4;
    public const float METEOR_FALL_SPEED = 30, METEOR_FALL_LIMIT = 200;

    /// <summary>How much farther out than usual the camera stands.</summary>
    public const float FallViewFactor = 1.5f;

    const float WarningSeconds = 5, BreakSeconds = 5;

    Routine? waves;

    /// <param name="wave">How many waves have been survived.</param>
    public static float WaveSeconds(int level, int wave) =>
        GameManager.METEOR_FALL_WAVE_TIME_START
        + GameManager.METEOR_FALL_WAVE_TIME_INCREASE_PER_LEVEL * level
        + GameManager.METEOR_FALL_WAVE_TIME_INCREASE_PER_WAVE * wave;

    static void GatherMeteors()
    {
        foreach (var meteor in listMeteors)
        {
            meteor.Rigid.Velocity = default;
            meteor.SendUpstream(2 * METEOR_FALL_LIMIT);
        }
    }

    static void DriveMeteors()
    {
        foreach (var meteor in listMeteors)
        {
            meteor.Rigid.Velocity = new(-METEOR_FALL_SPEED);
            if (meteor.Node.Position is { X: < -METEOR_FALL_LIMIT } or { Y: < -METEOR_FALL_LIMIT })
                meteor.SendUpstream(METEOR_FALL_LIMIT);
        }
    }

    static void GoOn() => GameManager.executeFinish = true;

    IEnumerator<Wait> RunWaves()
    {
        for (var wave = 1; ; wave++)
        {
            yield return Wait.For(Wave(wave));
            if (DataGameSave.GetMetaDataNumber(MetaDataKey.METEOR_FALL_WIN_MAX_COUNT) < wave)
                UnlockPrize(wave);
            if (wave == WaveCount)
                break;

            yield return Wait.For(Break());
        }

        ShowFinalResult();
    }

    // A new best unlocks a prize, which a crash before the end of the run must not take back.
    static void UnlockPrize(int wave)
    {
        DataGameSave.SaveMetaData(MetaDataKey.METEOR_FALL_WIN_MAX_COUNT, wave);
        DataGameSave.Save();
    }

    IEnumerator<Wait> Wave(int number)
    {
        hud.ShowWave(number);
        GatherMeteors();
        GameManager.sunHp = GameManager.METEOR_FALL_HP;
        var count = WaveSeconds(DataGameSave.dataServer.level, number - 1);
        var willComeIn = WarningSeconds;
        while (count >= 0)
        {
            DriveMeteors();
            count -= Clock.DeltaTime;
            willComeIn -= Clock.DeltaTime;
            if (willComeIn > 0)
                hud.ShowCountDown("Meteor Fall will come in {0}", (int)willComeIn);
            else
                hud.ShowCountDown("Survive in {0} seconds to win", (int)count);
            yield return Wait.EndOfFrame;
        }

        GatherMeteors();
    }

    IEnumerator<Wait> Break()
    {
        // There is one message box, and the offer must not wipe out a question that is still in it.
        yield return Wait.Until(() => !Popups.IsShowed);
        GameManager.executeFinish = false;
        PopupConfirm.Ask("Information", TextMan.Get("Watch ads to restore all planets?"), onYes: WatchVideo, onNo: GoOn);
        yield return Wait.Until(() => GameManager.executeFinish);
        yield return Wait.Seconds(BreakSeconds);
    }

    // A video that is closed before its end pays nothing, and the waves wait for an answer that will not come.
    void WatchVideo() => GoogleMobileAdsManager.Instance.ShowRewardedVideo(OnVideoWatched);

    // The minutes are paid as the video ends, with the planets that it brings back; the message only tells of them.
    void OnVideoWatched()
    {
        PlanetController.RestoreDestroyedPlanets();
        AutoRestore.Announce(then: RebuildSystem);
        GoOn();
    }

    void RebuildSystem()
    {
        EndFlights();
        PlanetController.RestoreDestroyedPlanets();
        StartRoutine(spaceMananger.InitListSpace());
    }
}
