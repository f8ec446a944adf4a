namespace Orrery.Game.Gameplay;

// A destroyed planet comes back, without its element, when its orbit's restore time has passed.
public sealed partial class PlanetController
{
    Routine? ReturnPlanet;

    /// <summary>The skip button of the countdown that was shown last.</summary>
    public static ref Button? skipButtonRestore => ref PerRun.Value<Button?>(null);

    /// <summary>The seconds until the planet is restored; negative when it waits for nothing.</summary>
    public long restoreTime =>
        (ReadDataRestorePlanet.Instance.ListDataRestore.ElementAtOrDefault(Manager.IndexSpace)?.Time ?? 0)
        - (long)(GameManager.UtcNow - DataPlanet.ShootTime).TotalSeconds;

    /// <summary>Makes a record whole again, at once.</summary>
    public static void RestorePlanetType(DataPlanet planet)
    {
        planet.SetDataToDefault(DateTime.MinValue);
        planet.Type = TypePlanet.Default;
        planet.addedEffectTick = -1;
    }

    /// <summary>
    /// Makes the player's destroyed records whole, for the side modes that restore all planets. Only the destroyed ones: a
    /// living planet keeps the element effect that was bought for it.
    /// </summary>
    public static void RestoreDestroyedPlanets() =>
        DataGameSave.dataServer.ListPlanet.FindAll(planet => planet.IsDestroyed).ForEach(RestorePlanetType);

    void AwaitRestore()
    {
        DataPlanet.SetDataToDefault(DataPlanet.ShootTime);
        collectRoutine?.Stop();
        ReadStats();
        SpinAround();
        Conceal();
        ReturnPlanet = StartRoutine(RestorePlanet());
    }

    IEnumerator<Wait> RestorePlanet()
    {
        do
            yield return Wait.RealSeconds(1);
        while (restoreTime > 0);

        WaitFx.Active = false;
        RestorePlanetType(DataPlanet);
        SetData();
    }

    IEnumerator<Wait> SetRestoreTime_CRT()
    {
        while (PlayerSystem.restoreTimeItems.Count > 0)
        {
            if (PlayerSystem.ShowRestoreTime(Manager.IndexSpace, restoreTime) is { } row)
            {
                skipButtonRestore = row.Skip;
                TutGameplayScene.TutFocusRestore();
                if (GameManager.IsAutoRestorePlanet)
                    row.Skip.Clicked?.Invoke();
            }

            yield return Wait.RealSeconds(1);
        }
    }
}
