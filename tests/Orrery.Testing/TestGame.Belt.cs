namespace Orrery.Testing;

// A player among meteors.
public partial class TestGame
{
    /// <summary>Goes from home into a level of the belt, and waits for the rocks and the planets.</summary>
    public void EnterBelt(int level = 1)
    {
        Tap("Meteor Belt key");
        Tap($"Visit {level}");
        WaitForMeteors();
    }

    public void WaitForMeteors(double seconds = 30)
    {
        WaitForScene(SceneName.MeteorBelt, seconds);
        WaitUntil(() => MeteorBelt.Instance.spawnMeteor);
        WaitForPlanets();
    }

    /// <summary>Aims a planet at a point of the world, and presses the button that fires it.</summary>
    public void Launch(PlanetController planet, Vector2 at)
    {
        Release(Aim(planet, at));
        Tap("Shoot");
    }
}
