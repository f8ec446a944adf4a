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
        takings.Amount = 0;
        system.Profile.MaterialCollect = 0;
        system.Profile.IsCollect = true;
        Collect();
    }

    /// <summary>Banks what was earned at the old level's rate, so that the new rate counts from now.</summary>
    public void SetMaterialAfterUpdate()
    {
        var profile = system.Profile;
        var secondsUsed = (float)(GameManager.UtcNow - profile.CollectTime).TotalSeconds;
        profile.MaxTimeCollect = Math.Max(0, profile.MaxTimeCollect - secondsUsed);
        profile.CollectTime = GameManager.UtcNow;
        profile.MaterialCollect = MoneyCollect;
    }

    IEnumerator<Wait> CollectData()
    {
        var profile = system.Profile;
        takings.Amount = profile.IsCollect ? 0 : (int)profile.GetStartMoney(GameManager.UtcNow);
        if (profile.IsCollect)
        {
            profile.CollectTime = GameManager.UtcNow;
            profile.MaxTimeCollect = DataGameServer.DefaultCollectSeconds;
            profile.IsCollect = false;
            DataGameSave.Save();
        }

        var window = profile.MaxTimeCollect;
        yield return Wait.RealSeconds(0.5 + TickSeconds);
        for (var elapsed = TickSeconds; elapsed < window; elapsed += TickSeconds)
        {
            takings.Earn(Data.MaterialPer5Sec);
            yield return Wait.RealSeconds(TickSeconds);
        }
    }
}
