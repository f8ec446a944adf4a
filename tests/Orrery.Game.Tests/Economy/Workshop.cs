namespace Orrery.Game.Tests.Economy;

/// <summary>Starts games in which there is something to upgrade.</summary>
static class Workshop
{
    public static PopupUpgradePlanet Screen => PopupUpgradePlanet.Instance!;

    /// <summary>At home, once every planet has arrived.</summary>
    public static TestGame AtHome(int level, Action<TestGame>? prepare = null, Setup? setup = null)
    {
        var game = TestGame.StartAtHome(level, prepare, setup);
        game.WaitUntil(() => SpaceManager.Instance.Planets
            .Count(planet => planet.IsReady || planet.DataPlanet.IsDestroyed) == game.Profile.Sun.AmountOrbit);
        return game;
    }

    /// <summary>On the Upgrade screen, which shows the first planet.</summary>
    public static TestGame Open(int level, Action<TestGame>? prepare = null, Setup? setup = null)
    {
        var game = AtHome(level, prepare, setup);
        game.Tap("Upgrade");
        game.Wait(0.5);
        return game;
    }

    public static DataPlanet First(this TestGame game) => game.Profile.ListPlanet[0];

    public static (int Size, int Speed, int Weight) Levels(this DataPlanet planet) =>
        (planet.LevelSize, planet.LevelSpeed, planet.LevelHeavier);

    /// <summary>Ends the game without its quit hooks and starts it again, so that only what was saved is left.</summary>
    public static void KeepOnlyWhatWasSaved(this TestGame game)
    {
        game.WaitUntil(() => !DataGameSave.IsSaving);
        game.Crash();
    }
}
