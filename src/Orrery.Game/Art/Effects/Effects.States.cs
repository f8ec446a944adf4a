/*
 * Builds the looks that a planet of radius 1 wears, where a width of 2 spans the body. Lasting
 * adds no Lifetime, so whoever spawns one must also take it away. Steady flares give the constant
 * glow and streams of particles the movement; what is drawn at Behind shows only past the planet's
 * rim, and what is drawn at Effect covers the planet. Ripple and Crystals also serve other
 * templates of this class.
 */
namespace Orrery.Game.Art;

// What a planet wears for a while: its states and the auras of the elements.
public static partial class Effects
{
    /// <summary>
    /// Layer 60 lies just under the planet's 70.
    /// </summary>
    const int Behind = DrawOrder.BehindPlanet;

    /// <summary>The rubble of a destroyed planet, slowly drawing together.</summary>
    public static readonly Template Waiting = Lasting(nameof(Waiting), () =>
    [
        Flare.Steady(FxArt.Swirl, 3.8f, Palette.Secondary.Faded(0.5f), Behind, spin: 70),
        Flare.Steady(FxArt.Glow, 2.2f, Palette.Fire.Faded(0.8f), Behind, swell: 0.2f),
        Gather(MeteorArt.Rock(2), 6, 0.85f, 1.8f, 2, Color.White).Tumbling(90, DrawOrder.Meteor),
    ]);

    /// <summary>
    /// The dot, at 2.15, is a little wider than the planet and tints all of it. The crystals lie
    /// behind, so the planet hides their inner ends.
    /// </summary>
    public static readonly Template Freeze = Lasting(nameof(Freeze), () =>
    [
        Flare.Steady(FxArt.Dot, 2.15f, Palette.Ice.Faded(0.4f), DrawOrder.Effect),
        Flare.Steady(FxArt.Snowflake, 1.7f, Palette.Text.Faded(0.8f), DrawOrder.Effect, spin: 15),
        .. Crystals(9, 1.15f, 1.2f, Behind),
        Shimmer(FxArt.Star, 5, 0.9f, (0.6f, 1.5f), Palette.Text),
    ]);

    /// <summary>
    /// Flames shares its rate among three emitters, here 8 each at x = -0.52, 0 and 0.52, and draws
    /// them in front of the planet.
    /// </summary>
    public static readonly Template Burning = Lasting(nameof(Burning), () =>
    [
        Flare.Steady(FxArt.Glow, 4.4f, Palette.Fire.Faded(0.7f), Behind, swell: 0.08f),
        .. Flames(24, 1.9f, 0.8f),
    ]);

    public static readonly Template SelectionHalo = Lasting(nameof(SelectionHalo), () =>
    [
        Flare.Steady(FxArt.Ring, 3.3f, Palette.Cyan, DrawOrder.Effect, swell: 0.04f),
        Flare.Steady(FxArt.Halo, 4.2f, Palette.Cyan.Faded(0.25f), Behind, swell: 0.04f),
    ]);

    public static readonly Template AntimatterAura = Lasting(nameof(AntimatterAura), () =>
    [
        Flare.Steady(FxArt.Halo, 3.2f, Palette.Antimatter.Faded(0.8f), Behind, swell: 0.06f),
        Shimmer(FxArt.Star, 9, 1.5f, (1.1f, 1.6f), Palette.Antimatter),
    ]);

    /// <summary>
    /// The ripple runs inwards, from 4.4 down to the planet's own width of 2, where it slips behind
    /// the rim.
    /// </summary>
    public static readonly Template GravityAura = Lasting(nameof(GravityAura), () =>
    [
        Flare.Steady(FxArt.Swirl, 4.4f, Palette.Gravity, Behind, spin: 130),
        Ripple(4.4f, 2, Palette.Gravity, 1.4f, Behind),
    ]);

    public static readonly Template IceAura = Lasting(nameof(IceAura), () =>
    [
        Flare.Steady(FxArt.Halo, 3.1f, Palette.Ice.Faded(0.7f), Behind, swell: 0.03f),
        Shimmer(FxArt.Snowflake, 7, 0.8f, (1.25f, 1.6f), Palette.Ice),
    ]);

    /// <summary>
    /// Flames would rise upright over the disc, so this emitter is set up by hand to start its
    /// flames at the rim, behind the planet.
    /// </summary>
    public static readonly Template FireAura = Lasting(nameof(FireAura), () =>
    [
        Flare.Steady(FxArt.Halo, 3.1f, Palette.Fire.Faded(0.8f), Behind, swell: 0.05f),
        // A flame points a quarter turn from the way it flies, so a ring of them licks round the planet.
        new ParticleEmitter(FxArt.Flame)
        {
            Rate = 46, Size = (1, 1.6f), Radius = 1, Speed = (0.6f, 1.3f), Spin = -130, Lifetime = (0.45f, 0.7f), EndScale = 0.7f,
            Colors = new(Palette.Fire, Palette.Fire.Faded(0.7f), Ember.Faded(0)), FollowsNode = true, Order = Behind,
        },
    ]);

    /// <summary>
    /// The two gusts turn at different speeds, so they slide past each other by 110 degrees a
    /// second.
    /// </summary>
    public static readonly Template AirAura = Lasting(nameof(AirAura), () =>
    [
        Flare.Steady(FxArt.Halo, 3.1f, Palette.Air.Faded(0.35f), Behind),
        Flare.Steady(FxArt.Gust, 2.9f, Palette.Air, Behind, spin: 300),
        Flare.Steady(FxArt.Gust, 3.7f, Palette.Air.Faded(0.6f), Behind, spin: 190),
    ]);

    /// <summary>
    /// Auras is indexed by element and filled in text order, so each aura must be declared above
    /// it.
    /// </summary>
    public static readonly Template PlainAura =
        Lasting(nameof(PlainAura), () => [Flare.Steady(FxArt.Glow, 3.6f, Palette.Secondary.Faded(0.35f), Behind, swell: 0.04f)]);

    /// <summary>By element: Antimatter 0, Gravity 1, Ice 2, Fire 3, Air 4, none 5.</summary>
    public static readonly IReadOnlyList<Template> Auras = [AntimatterAura, GravityAura, IceAura, FireAura, AirAura, PlainAura];

    /// <summary>
    /// Grows or shrinks, depending on which width is larger. The colour fades out at both ends to
    /// hide the jump when the cycle starts over. From 4.4 to 2 in 1.4 seconds, an age of 2.1 is 1.5
    /// passes, so t is 0.5 and the width 3.2.
    /// </summary>
    static Flare Ripple(float from, float to, Color color, float seconds, int order) => new(FxArt.Ring)
    {
        Width = (from, to),
        Ease = Ease.Linear,
        Colors = Gradient.FadeInAndOut(color.Faded(0.7f)),
        Seconds = seconds,
        Cycle = FlareCycle.Again,
        Order = order,
    };

    /// <summary>A ring of ice crystals that point outwards, long and short by turns.</summary>
    static IEnumerable<SceneObject> Crystals(int count, float radius, float size, int order) =>
        Enumerable.Range(0, count).Select(i =>
            new Node("Crystal", Flare.Steady(FxArt.Shard, size * (1 - i * 7 % 3 * 0.2f), Palette.Ice.Faded(0.8f), order))
            {
                // The shard's picture points up, so it is turned by its angle less 90 to face
                // outwards: the first, on the x axis, gets -90. Its size factor cycles through 1,
                // 0.8 and 0.6, so a count divisible by three closes the ring evenly.
                LocalPosition = Vectors.FromAngle(360f * i / count) * radius,
                Rotation = 360f * i / count - 90,
            });
}
