/*
 * Gives a meteor its body, picture, hit point bar and effects. Build assembles the node for the
 * templates in MeteorKinds, with a tail when the run is a meteor fall. The other half of the class
 * calls UpdateHPBar and Burst on hits and FadeIn after a move.
 */
namespace Orrery.Game.Modes;

public sealed partial class MeteorBeltItem
{
    /// <summary>The radius before the node's scale.</summary>
    const float BodyRadius = 1.2f;

    readonly Gauge hpBar = new(40, 5, Palette.Red);

    public Body Rigid { get; } = new();

    public DRotate Rotator { get; } = new();

    /// <summary>
    /// Follows the node's scale: a meteor at scale 9 has a radius of 10.8.
    /// </summary>
    float Radius => BodyRadius * Node.WorldScale;

    /// <param name="glow">The light round a meteor that is worth going after.</param>
    public Node Build(Sprite picture, Color? glow = null) =>
        new Node("Meteor", this, Rigid, new CircleCollider(BodyRadius) { IsPassive = true },
            new Node("Rock", Rotator, new SpriteRenderer(picture, 2 * BodyRadius) { Order = DrawOrder.Meteor }),
            new Node("HP bar", hpBar).At(0, BodyRadius),
            glow is { } light ? Aura(light) : null,
            MeteorBelt.isMeteorFall ? Tail(glow ?? Palette.Fire) : null).Tagged(Tags.Meteor);

    /// <summary>Fills the bar with the share of the hit points that are left.</summary>
    public void UpdateHPBar() => hpBar.Fill = Math.Clamp(hp / Math.Max(1, startHP), 0, 1);

    static SpriteRenderer Aura(Color light) =>
        new(FxArt.Glow, 5.5f * BodyRadius) { Color = light.Faded(0.65f), Blend = Blend.Additive, Order = DrawOrder.Corona };

    static Node Tail(Color color) =>
        new("Tail", new CometTail { Length = 9, Width = 2, Color = color, Order = DrawOrder.Trail }) { Rotation = 45 };

    void Burst(IReadOnlyList<Template> effects)
    {
        // The cap keeps big meteors from filling the view: a radius of 10.8 counts as 5 and gives
        // 3.5, while 2.4 gives 1.68.
        Effects.Play(effects[Dice.Decor.Next(effects.Count)], Node.Position, Math.Min(Radius, 5) * 0.7f);
    }

    void FadeIn()
    {
        // Hidden first, so that the fade starts from nothing at the new place.
        Node.Alpha = 0;
        Node.FadeTo(1, 0.4f);
    }
}
