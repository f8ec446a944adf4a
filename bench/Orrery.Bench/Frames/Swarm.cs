/*
 * Builds the benchmark scene and holds the formulas for its layout, which BareSwarm reads too.
 * Build makes the node tree, and each Motion then moves its own sprite on every update. A change
 * to a formula or constant therefore alters both sides of the comparison.
 */
namespace Orrery.Bench.Frames;

/// <summary>
/// The reference scene, 2,000 circling sprites under 60 labels, built as a game would: a node and a behaviour for each.
/// </summary>
static class Swarm
{
    public const int Sprites = 2000;
    public const int Labels = 60;
    public const float SpriteWidth = 24;

    public static Sprite Picture => PlanetArt.Still(0);

    public static TextStyle Style => Theme.Body;

    /// <summary>
    /// The root spreads sprites evenly over the ellipse: index 500 gives 0.5, so it circles at 190
    /// by 345.
    /// </summary>
    public static Vector2 SpritePlace(int index, double seconds) =>
        Vectors.FromAngle(index * 137.5f + (float)seconds * 20) * MathF.Sqrt((float)index / Sprites) * new Vector2(380, 690);

    /// <summary>
    /// Four columns, filled row by row: index 5 is column 1, row 1, at (-95, -540).
    /// </summary>
    public static Vector2 LabelPlace(int index) => new(index % 4 * 190 - 285, index / 4 * 90 - 630);

    public static string LabelText(int index) => $"Planet {index}";

    public static Node Build() => new Node("Swarm")
        .With(Enumerable.Range(0, Sprites).Select(index =>
            new Node("", new SpriteRenderer(Picture, SpriteWidth), new Motion(index))))
        .With(new Canvas("Labels", 0).With(Enumerable.Range(0, Labels).Select(index =>
            new Label(LabelText(index), Style) { LocalPosition = LabelPlace(index) })));

    public sealed class Motion(int index) : Component
    {
        protected override void OnUpdate() => Node.Position = SpritePlace(index, Clock.GameTime);
    }
}
