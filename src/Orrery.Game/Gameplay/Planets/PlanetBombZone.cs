namespace Orrery.Game.Gameplay;

/// <summary>
/// The reach of an antimatter planet's blast, which shows from its aiming to its first strike. The strike itself opens a hole
/// (<see cref="IceAttackZone"/>) and spares suns; the blast, which does not, goes off only for a scene that asks for it.
/// </summary>
public sealed class PlanetBombZone : Component
{
    readonly List<PlanetController> ListPlanet = [];
    PlanetController Data = null!;
    MainPlanetController? SunEnemy;
    bool IsDame;

    public float Size { get; private set; } = 1;

    /// <param name="x">The planet's scale, which the zone's own must make up for.</param>
    public void SetZone(int level, float x)
    {
        Size = 0.5f + 0.8f / x * Elements.Antimatter(level).UpSizeDame;
        Node.Scaled(Size);
    }

    /// <summary>Sets the blast off, against every planet in it and the sun that it has touched.</summary>
    public void DameEnemy()
    {
        Effects.Play(Effects.Nova, Node.Position, Size / 2);
        IsDame = true;
        foreach (var planet in ListPlanet.Where(planet => planet != Data))
            planet.GetDame(Data);
        SunEnemy?.GetDamage(Data);
    }

    internal Node Build(PlanetController planet)
    {
        Data = planet;
        var rim = Flare.Steady(FxArt.Ring, 2, Palette.Antimatter.Faded(0.5f), DrawOrder.Zone, swell: 0.03f);
        return new Node("Blast zone", this, new CircleCollider(), rim).Tagged(Tags.BombZone).Hidden();
    }

    protected override void OnContactBegin(CircleCollider other)
    {
        if (other.Node.Get<MainPlanetController>() is { IsEnemy: true } sun)
            SunEnemy = sun;
        else if (other.Node.Tag == Tags.Planet && !IsDame)
            ListPlanet.Add(other.Node.GetInParents<PlanetController>()!);
    }

    protected override void OnContactEnd(CircleCollider other)
    {
        if (other.Node.Tag == Tags.Planet && !IsDame)
            ListPlanet.Remove(other.Node.GetInParents<PlanetController>()!);
    }
}
