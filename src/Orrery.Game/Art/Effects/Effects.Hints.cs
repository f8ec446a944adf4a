namespace Orrery.Game.Art;

// What draws the eye to a control that the tutorial wants pressed.
public static partial class Effects
{
    /// <summary>A slow golden pulse with sparks that come and go about it, for a control of radius 1.</summary>
    public static readonly Template Hint = Lasting(nameof(Hint), () =>
    [
        Flare.Steady(FxArt.Halo, 2.6f, Palette.Gold.Faded(0.45f), DrawOrder.Effect, swell: 0.12f),
        Flare.Steady(FxArt.Ring, 2.2f, Palette.Gold.Faded(0.7f), DrawOrder.Effect, swell: 0.08f),
        Shimmer(FxArt.Star, 7, 0.32f, (0.75f, 1.25f), Palette.Gold),
    ]);
}
