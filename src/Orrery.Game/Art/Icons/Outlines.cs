/*
 * Builds SVG path strings from positions and sizes in grid units, for Pen to parse. Numbers are
 * written in the invariant culture, because a decimal comma would change what the path means. Star
 * and Spokes take their points from Around, and Point rounds them to two decimals.
 */
using static System.FormattableString;

namespace Orrery.Game.Art;

/// <summary>SVG path data for the shapes that are easier worked out than written down.</summary>
static class Outlines
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half-turn arcs go from the leftmost point across and back, since a single SVG arc that
    /// ends where it starts draws nothing.
    /// </summary>
    public static string Oval(float x, float y, float across, float down) =>
        Invariant($"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0z");

    /// <summary>
    /// Runs clockwise from the top edge; a corner above half the shorter side would make the edges
    /// double back.
    /// </summary>
    public static string Box(float x, float y, float width, float height, float corner) =>
        Invariant($"M{x + corner} {y}H{x + width - corner}q{corner} 0 {corner} {corner}V{y + height - corner}")
        + Invariant($"q0 {corner} {-corner} {corner}H{x + corner}q{-corner} 0 {-corner} {-corner}V{y + corner}")
        + Invariant($"q0 {-corner} {corner} {-corner}z");

    public static string Polygon(params IEnumerable<Vector2> corners) => $"M{string.Join('L', corners.Select(Point))}z";

    /// <summary>A star with one point straight up.</summary>
    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => Around(x, y, i % 2 == 0 ? outer : inner, i, 2 * points)));

    /// <summary>
    /// Each spoke is an open line with no area, so it needs a stroke to show.
    /// </summary>
    public static string Spokes(float x, float y, float from, float to, int count) => string.Concat(
        Enumerable.Range(0, count).Select(i => $"M{Point(Around(x, y, from, i, count))}L{Point(Around(x, y, to, i, count))}"));

    /// <summary>One of several points spaced round a circle, clockwise from the top.</summary>
    public static Vector2 Around(float x, float y, float radius, float index, int count) =>
        new Vector2(x, y) + Shade.Heading((index / count - 0.25f) * MathF.Tau) * radius;

    static string Point(Vector2 p) => Invariant($"{p.X:0.##} {p.Y:0.##}");
}
