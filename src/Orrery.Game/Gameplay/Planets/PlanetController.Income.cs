namespace Orrery.Game.Gameplay;

// What a planet collects at home.
public sealed partial class PlanetController
{
    const float LiveCollectSeconds = 3 * 60 * 60;

    static readonly TimeSpan TIMESPAN_24H = TimeSpan.FromHours(24);

    readonly Takings takings = new(fontSize: 20);
    Routine? collectRoutine;

    /// <summary>The material that collecting would grant now.</summary>
    public int MoneyCollect => takings.Amount;

    /// <summary>Starts the collection over, after the player has taken what it held.</summary>
    public void ResetCollect(bool saveAfterReset)
    {
        // A destroyed planet hands nothing over, so it keeps what it had collected for its return.
        var record = DataPlanet;
        if (record.IsDestroyed)
            return;

        collectRoutine?.Stop();
        record.CollectTime = GameManager.UtcNow;
        record.MaxTimeCollect = DataGameServer.DefaultCollectSeconds;
        record.IsCollect = true;
        record.MaterialCollect = 0;
        takings.Amount = 0;
        if (Playing.AtHome)
            StartCollecting();
        if (saveAfterReset)
            DataGameSave.Save();
    }

    void StartCollecting()
    {
        if (collectRoutine is not { IsRunning: true })
            collectRoutine = StartRoutine(CollectData());
    }

    IEnumerator<Wait> CollectData()
    {
        takings.Amount = (int)DataPlanet.GetStartMoney(GameManager.UtcNow, DataPlanet.CollectTime);
        yield return Wait.RealSeconds(0.5);

        var secondsLeft = LiveCollectSeconds;
        while (true)
        {
            var interval = Type == TypePlanet.Gravity ? 1 : 5;
            yield return Wait.RealSeconds(interval);
            secondsLeft -= interval;
            if (secondsLeft <= 0)
                yield break;

            takings.Earn((int)DataPlanet.MaterialPerSec);
        }
    }

    /// <summary>Air and gravity that were added as an effect last for a day.</summary>
    void CheckElementLapse()
    {
        if (Type is not (TypePlanet.Air or TypePlanet.Gravity) || DataPlanet.addedEffectTick < 1
            || Clock.UtcNow.Ticks - DataPlanet.addedEffectTick < TIMESPAN_24H.Ticks)
            return;

        DataPlanet.addedEffectTick = 0;
        SetType(TypePlanet.Default);
        UpdateEffectOutside(false);
    }
}
