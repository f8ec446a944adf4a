namespace Orrery.Game.Art;

// What draws the eye to a control that the tutorial wants pressed.
public static partial class Effects
{
    /// <summary>The part of <see cref="Hint"/> that may be stretched to the shape of a wide control.</summary>
    public const string HintGlow = "Glow";

    /// <summary>A slow golden pulse round a control of radius 1, with sparks that come and go about it.</summary>
    public static readonly Template Hint = Lasting(nameof(Hint), () =>
    [
        new Node(HintGlow,
            Flare.Steady(FxArt.Halo, 2.2f, Palette.Gold.Faded(0.28f), DrawOrder.Effect, swell: 0.1f),
            Flare.Steady(FxArt.Ring, 1.95f, Palette.Gold.Faded(0.75f), DrawOrder.Effect, swell: 0.05f)),
        Shimmer(FxArt.Star, 7, 0.3f, (0.7f, 1.1f), Palette.Gold),
    ]);
}
