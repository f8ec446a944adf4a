namespace Orrery.Game.Gameplay;

// What the sun collects at home, for twelve hours after it was last emptied.
public sealed partial class MainPlanetController
{
    const float TickSeconds = 5;

    readonly Takings takings = new(fontSize: 24);
    Routine? collectRoutine;

    /// <summary>The material that has been collected and not yet taken.</summary>
    public int MoneyCollect => takings.Amount;

    public void Collect()
    {
        if (Playing.AtHome && collectRoutine is not { IsRunning: true })
            collectRoutine = StartRoutine(CollectData());
    }

    /// <summary>Starts the collection over, after the player has taken what it held.</summary>
    public void ResetCollect()
    {
        collectRoutine?.Stop();
        (takings.Amount, system.Profile.MaterialCollect, system.Profile.IsCollect) = (0, 0, true);
        Collect();
    }

    /// <summary>Banks what was earned at the old level's rate, so that the new rate counts from now.</summary>
    public void SetMaterialAfterUpdate()
    {
        var (profile, now) = (system.Profile, GameManager.Now);
        profile.MaxTimeCollect = Math.Max(0, profile.MaxTimeCollect - (float)(now - profile.CollectTime).TotalSeconds);
        (profile.CollectTime, profile.MaterialCollect) = (now, MoneyCollect);
    }

    IEnumerator<Wait> CollectData()
    {
        var profile = system.Profile;
        takings.Amount = profile.IsCollect ? 0 : (int)profile.GetStartMoney(GameManager.Now);
        if (profile.IsCollect)
        {
            (profile.CollectTime, profile.MaxTimeCollect) = (GameManager.Now, DataGameServer.DefaultCollectSeconds);
            profile.IsCollect = false;
            DataGameSave.SaveToServer();
        }

        var secondsLeft = profile.MaxTimeCollect;
        yield return Wait.RealSeconds(0.5 + TickSeconds);
        while ((secondsLeft -= TickSeconds) > 0)
        {
            takings.Earn(Data.MaterialPer5Sec);
            yield return Wait.RealSeconds(TickSeconds);
        }
    }
}
