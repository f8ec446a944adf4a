namespace Orrery.Testing.Play;

/// <summary>Attacks between equals: both systems are the server's own, and the attacker's has no elements.</summary>
public static class Duels
{
    /// <summary>The share of so many attacks that is won.</summary>
    public static double WinRate(int level, bool isCareful, int attacks, int seed = 1)
    {
        using var game = TestGame.StartAtHome(level, setup: new() { Seed = seed });
        var marksman = new Marksman(game, new Random(seed), isCareful);
        return Enumerable.Range(0, attacks).Average(_ =>
        {
            var (own, opponent) = (game.ComputerSystem(level), game.ComputerSystem(level));
            own.ListPlanet.ForEach(PlanetController.RestorePlanetType);
            (game.Profile.ListPlanet, DataGameSave.dataEnemy) = (own.ListPlanet, opponent);
            Scenes.ChangeSceneForced(SceneName.Battle);
            game.Step(2);
            game.OpenFight();
            return marksman.Fight() ? 1 : 0;
        });
    }
}
