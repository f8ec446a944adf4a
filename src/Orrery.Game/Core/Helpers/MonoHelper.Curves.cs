namespace Orrery.Game.Core;

public static partial class MonoHelper
{
    /// <summary>
    /// Where one step takes a body in a field that pulls harder, and slows it more, the nearer it is to the centre.
    /// </summary>
    /// <param name="distance">How far the body is from the centre.</param>
    /// <param name="radius">How far the field reaches.</param>
    /// <param name="stepLength">How far the body would go outside the field.</param>
    public static Vector2 GetCurve(
        Vector2 centre, Vector2 position, Vector2 direction, float distance, float radius, float stepLength, float gravity)
    {
        var depth = (radius - Math.Min(distance, radius)) / radius;
        var step = direction.Normalized() * stepLength;
        var straight = position + step;
        var shortened = position + step * (1 - depth);
        var pulled = straight + (centre - straight).Normalized() * gravity * depth;
        return shortened + (pulled - shortened) * depth * 0.5f;
    }

    /// <summary>
    /// A point of the parabola that leaves <paramref name="from"/> along a direction and is at its end at rate 1.
    /// </summary>
    public static Vector2 GetCurvePoint(Vector2 from, Vector2 to, Vector2 direction, float rate) =>
        Bezier(from, from + direction.Normalized() * from.DistanceTo(to), to, rate);

    /// <summary>Points of that parabola, a tenth apart, beginning at rate <paramref name="add"/>.</summary>
    public static Vector2[] GetCurvePath(Vector2 from, Vector2 to, Vector2 direction, int count, float add) =>
        [.. Enumerable.Range(0, Math.Max(0, count)).Select(i => GetCurvePoint(from, to, direction, i / 10f + add))];

    internal static Vector2 Bezier(Vector2 from, Vector2 control, Vector2 to, float t) =>
        Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
}
