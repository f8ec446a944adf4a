/*
 * Leaves an elemental field where a shot struck and applies its effect to planets for a limited
 * time. Open builds the node with its collider and picture; a planet that touches the collider is
 * told that the effect starts and is remembered. Once the lifetime has passed, OnUpdate tells the
 * remembered planets that it ends, even those that have moved out, and destroys the node.
 */
namespace Orrery.Game.Gameplay;

/// <summary>The hole, fire or frost that an element leaves where it strikes, for the opponent's planets to run into.</summary>
public sealed class IceAttackZone(TypePlanet type, float lifetime) : Component
{
    /// <summary>From the surface of a sun, this reaches its innermost orbit.</summary>
    const float Radius = 7;
    const float FadeSeconds = 0.3f;

    /// <summary>
    /// A set, so a planet that comes back in is told of a start again but of the end once.
    /// </summary>
    readonly HashSet<PlanetController> list = [];
    float timeDestroy;

    public TypePlanet Type => type;

    public static IceAttackZone Open(TypePlanet type, Vector2 position)
    {
        var tuning = GameManager.Instance;
        // Only fire gets a tag, by which PlanetController.OnContactEnd knows to stop burning on
        // leaving.
        var (look, lifetime, tag) = type switch
        {
            TypePlanet.Antimatter => (Effects.AntimatterZone, tuning.antiMatterAttackZoneExistTime, ""),
            TypePlanet.Fire => (Effects.FireZone, tuning.fireAttackZoneExistTime, Tags.FireZone),
            TypePlanet.Ice => (Effects.IceZone, tuning.iceAttackZoneExistTime, ""),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This element leaves no zone."),
        };

        var zone = new IceAttackZone(type, lifetime);
        var shown = look.Build().Scaled(0);
        Scene.Add(new Node($"{type} zone", zone, new CircleCollider(Radius), shown) { LocalPosition = position, Tag = tag });
        shown.ScaleTo(Radius, FadeSeconds).Eased(Ease.OutBack);
        // Timed to finish with the zone: a lifetime of 5 starts the fade at 4.7 seconds.
        shown.FadeTo(0, FadeSeconds).After(lifetime - FadeSeconds);
        return zone;
    }

    protected override void OnContactBegin(CircleCollider other)
    {
        if (other.Node.Tag != Tags.Planet || other.Node.GetInParents<PlanetController>() is not { } planet)
            return;

        planet.GotAttacked(type, start: true, this);
        list.Add(planet);
    }

    protected override void OnUpdate()
    {
        timeDestroy += Clock.DeltaTime;
        if (timeDestroy <= lifetime)
            return;

        foreach (var planet in list)
            planet.GotAttacked(type, start: false, this);
        Node.Destroy();
    }
}
