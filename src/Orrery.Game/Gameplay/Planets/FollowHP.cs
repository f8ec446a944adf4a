namespace Orrery.Game.Gameplay;

/// <summary>The bar that floats over a planet in the meteor belt, from its first hit until it is gone.</summary>
public sealed class FollowHP(PlanetController planet) : Component
{
    readonly Gauge hpFill = new(56, 7, Palette.Green);

    public static FollowHP Over(PlanetController planet)
    {
        var bar = new FollowHP(planet);
        Scene.Add(new Node("Planet HP", new Overhead(planet.Look), bar, bar.hpFill));
        return bar;
    }

    protected override void OnUpdate()
    {
        if (planet.IsRunning)
            hpFill.Fill = planet.DataPlanet.HP / planet.startHP;
        else
            Node.Destroy();
    }
}
