namespace Orrery.Game.Tests.Gameplay;

/// <summary>What the tests of home and of the fight both do with planets.</summary>
static class PlanetPlay
{
    /// <summary>Marks the records on some orbits as destroyed just now.</summary>
    public static void Wreck(this DataGameServer system, params int[] orbits)
    {
        foreach (var planet in orbits.Select(orbit => system.ListPlanet[orbit]))
        {
            planet.Type = TypePlanet.Destroy;
            planet.ShootTime = GameManager.UtcNow;
        }
    }

    /// <summary>Watches a planet for a moment.</summary>
    public static bool SeesMoving(this TestGame game, PlanetController planet)
    {
        var before = planet.Node.LocalPosition;
        game.Wait(0.2);
        return planet.Node.LocalPosition != before;
    }
}
