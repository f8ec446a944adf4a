/*
 * Builds the ground marks for a zone of radius 1, so a width of 2 reaches its edge. They last
 * until whoever spawned them takes them away. Most parts lie on the Zone layer, under the planets;
 * Shimmer, Gather and Flames default to the Effect layer, so parts that belong on the ground have
 * their order set afterwards.
 */
namespace Orrery.Game.Art;

// The looks of the zones that an element leaves where it strikes.
public static partial class Effects
{
    /// <summary>
    /// The extra rows of flames use a radius of 0.6 instead of 0.85, because the disc is narrower
    /// above and below its middle.
    /// </summary>
    public static readonly Template FireZone = Lasting(nameof(FireZone), () =>
    [
        .. Field(Palette.Fire),
        Flare.Steady(FxArt.Glow, 2.2f, Ember, DrawOrder.Zone, swell: 0.06f),
        Shimmer(FxArt.Smoke, 12, 0.9f, (0, 0.65f), Palette.Fire.Faded(0.3f)).Set(it => it.Order = DrawOrder.Zone),
        .. Flames(36, 0.7f, 0.85f),
        .. ((float[])[-0.6f, 0.45f]).Select(y => new Node("Row").With(Flames(24, 0.55f, 0.6f)).At(0, y)),
        Shimmer(FxArt.Glow, 22, 0.09f, (0.1f, 0.95f), Palette.Gold).Set(it => it.Acceleration = new(0, 0.5f)),
    ]);

    public static readonly Template IceZone = Lasting(nameof(IceZone), () =>
    [
        .. Field(Palette.Ice),
        Flare.Steady(FxArt.Snowflake, 1.3f, Palette.Ice.Faded(0.45f), DrawOrder.Zone, spin: 8),
        .. Crystals(21, 0.95f, 0.34f, DrawOrder.Zone),
        Shimmer(FxArt.Smoke, 7, 0.9f, (0, 0.6f), Palette.Ice.Faded(0.16f)).Set(it => it.Order = DrawOrder.Zone),
        Shimmer(FxArt.Snowflake, 14, 0.17f, (0.2f, 0.9f), Palette.Text),
    ]);

    /// <summary>
    /// Has no Field: the ripple, closing in from a width of 2.1, shows the reach instead.
    /// </summary>
    public static readonly Template AntimatterZone = Lasting(nameof(AntimatterZone), () =>
    [
        Ripple(2.1f, 0.8f, Palette.Antimatter, 1.1f, DrawOrder.Zone),
        Hole(BlackHoleArt.OuterDisc, spin: 70, 1),
        Hole(BlackHoleArt.InnerDisc, spin: 170, 2),
        Hole(BlackHoleArt.Core, spin: 0, 3),
        Gather(FxArt.Star, 22, 0.18f, 1.15f, 0.8f, Palette.Antimatter).Set(it => it.Order = DrawOrder.Zone),
    ]);

    /// <summary>A tinted disc whose rim shows how far the zone reaches.</summary>
    static IEnumerable<SceneObject> Field(Color color) =>
    [
        Flare.Steady(FxArt.Dot, 2, color.Faded(0.12f), DrawOrder.Zone),
        Flare.Steady(FxArt.Ring, 2, color.Faded(0.6f), DrawOrder.Zone, swell: 0.012f),
    ];

    /// <summary>
    /// Normal blending lets the dark core cover what is below, which added light could not. Heights
    /// 1 to 3 stack the layers with the core on top.
    /// </summary>
    static Flare Hole(Sprite layer, float spin, int height) => new(layer)
    {
        Width = (0.56f, 0.6f),
        Cycle = FlareCycle.ThereAndBack,
        Ease = Ease.InOutSine,
        Spin = spin,
        Blend = Blend.Normal,
        Order = DrawOrder.Zone + height,
    };
}
