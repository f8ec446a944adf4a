namespace Orrery.Engine;

/// <summary>What plane geometry needs beyond <see cref="Vector2"/>. Angles are degrees, anticlockwise from the x axis.</summary>
public static class Vectors
{
    const float ShortestLength = 1e-6f;

    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    /// <summary>The vector at length 1; the zero vector stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > ShortestLength ? vector / length : Vector2.Zero;
    }

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static float DistanceTo(this Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    /// <summary>The vector turned a quarter turn anticlockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);
}
