namespace Orrery.Game.Gameplay;

// What the sun collects at home, for twelve hours after it was last emptied.
public sealed partial class MainPlanetController
{
    const float TickSeconds = 5;

    Routine? collectRoutine;

    /// <summary>The material that has been collected and not yet taken.</summary>
    public int MoneyCollect
    {
        get;
        private set
        {
            if (field != value)
                TxtCollect.Text = Takings.Text(value);
            field = value;
        }
    }

    public void Collect()
    {
        if (Playing.AtHome && collectRoutine is not { IsRunning: true })
            collectRoutine = StartRoutine(CollectData());
    }

    /// <summary>Starts the collection over, after the player has taken what it held.</summary>
    public void ResetCollect()
    {
        collectRoutine?.Stop();
        (MoneyCollect, system.Profile.MaterialCollect, system.Profile.IsCollect) = (0, 0, true);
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
        MoneyCollect = profile.IsCollect ? 0 : (int)profile.GetStartMoney(GameManager.Now);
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
            MoneyCollect = Takings.Add(MoneyCollect, Data.MaterialPer5Sec);
            yield return Wait.RealSeconds(TickSeconds);
        }
    }
}
