namespace Orrery.Game.Art;

// What a purchase looks like.
public static partial class Effects
{
    public static readonly Template Upgrade = OneShot(nameof(Upgrade), 1, () => Bloom(Palette.Cyan, 18));

    public static readonly Template TierUp = OneShot(nameof(TierUp), 2, () =>
        [Sunburst(7, Palette.Gold.Faded(0.8f), 1.8f), Shock(8, Palette.Gold, 1.2f, 0.15f), .. Bloom(Palette.Gold, 60)]);

    /// <summary>By element.</summary>
    public static readonly IReadOnlyList<Template> ElementGained =
    [
        .. from element in Enumerable.Range(0, Icons.ElementCount)
           let color = Icons.ElementColor(element)
           select OneShot(nameof(ElementGained), 1.4f, () => [Sunburst(5.5f, color, 1.2f), .. Bloom(color, 40)]),
    ];

    /// <summary>Four lights for a sun to be shown in: rays, a whirl, drifting sparks and ripples.</summary>
    public static readonly IReadOnlyList<Template> SunMoods =
    [
        Lasting("Rays", () => [Flare.Steady(FxArt.Rays, 6, Palette.Gold.Faded(0.5f), DrawOrder.Corona, spin: 10)]),
        Lasting("Whirl", () => [Flare.Steady(FxArt.Swirl, 5, Palette.Fire.Faded(0.55f), DrawOrder.Corona, spin: 35)]),
        Lasting("Sparks", () => [Shimmer(FxArt.Star, 14, 0.5f, (1.2f, 2), Palette.Gold)]),
        Lasting("Ripples", () => [Ripple(2.2f, 4.6f, Palette.Gold, 2, DrawOrder.Corona)]),
    ];

    /// <summary>A ring and sparks that leave a body's rim, and so do not hide it.</summary>
    static SceneObject[] Bloom(Color color, int sparks) =>
    [
        Flash(3.6f, color.Faded(0.5f), 0.3f),
        Shock(4.2f, color, 0.55f),
        Scatter(FxArt.Star, sparks, 0.5f, 1, 0.9f, Cooling(color)).Set(it => it.Radius = (0.85f, 1.1f)),
    ];
}
