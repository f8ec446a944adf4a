namespace Orrery.Game.Art;

public static partial class Effects
{
    /// <summary>The great black hole, seen from above, for a dark core of radius 1. It turns anticlockwise.</summary>
    public static readonly Template Maelstrom = Lasting(nameof(Maelstrom), () =>
    [
        Flare.Steady(FxArt.Glow, 11, Palette.Gravity.Faded(0.3f), DrawOrder.Backdrop, swell: 0.04f),
        DimDisc(BlackHoleArt.OuterDisc, spin: 16, 1),
        DimDisc(BlackHoleArt.InnerDisc, spin: 48, 2),
        new SpriteRenderer(BlackHoleArt.Core, 2) { Order = DrawOrder.Zone + 3 },
        Gather(FxArt.Star, 14, 0.22f, 5.5f, 2.6f, Palette.Text).Set(it => it.Order = DrawOrder.Zone),
    ]);

    /// <summary>Its flare when it has swallowed something.</summary>
    public static readonly Template Gulp = OneShot(nameof(Gulp), 1.6f, () =>
    [
        Flash(7, Palette.Antimatter, 0.4f).Set(it => it.Order = DrawOrder.Zone + 2),
        Shock(7.5f, Palette.Antimatter.Faded(0.6f), 0.8f),
        Scatter(FxArt.Star, 26, 0.5f, 3.5f, 1.4f, Cooling(Palette.Gold)),
    ]);

    // At its full brightness the gas would outshine the stones and the rewards in front of it.
    static Flare DimDisc(Sprite layer, float spin, int height) => new(layer)
    {
        Width = (2, 2),
        Colors = Color.Hex(0xF0A8D0),
        Cycle = FlareCycle.Again,
        Spin = spin,
        Blend = Blend.Normal,
        Order = DrawOrder.Zone + height,
    };
}
