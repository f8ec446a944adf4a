namespace Orrery.Engine.Physics;

/// <summary>The ground that a collider covered in one step.</summary>
readonly record struct Sweep(CircleCollider Collider, int Id, Vector2 From, Vector2 To, float Radius)
{
    public float Left { get; } = Math.Min(From.X, To.X) - Radius;

    public float Right { get; } = Math.Max(From.X, To.X) + Radius;

    /// <summary>Whether the collider is still the one that was measured, and not switched off or restarted since.</summary>
    public bool IsCurrent => Collider.IsRunning && Collider.Id == Id;

    public bool EndsOn(in Sweep other) => Vector2.DistanceSquared(To, other.To) <= Square(Radius + other.Radius);

    /// <summary>The share of the step after which two colliders first touch; none when they never do.</summary>
    public float? TimeOfImpact(in Sweep other)
    {
        var gap = From - other.From;
        var excess = gap.LengthSquared() - Square(Radius + other.Radius);
        if (excess <= 0)
            return 0;

        var motion = To - other.To - gap;
        var approach = -Vector2.Dot(gap, motion);
        var discriminant = Square(approach) - motion.LengthSquared() * excess;
        if (approach <= 0 || discriminant < 0)
            return null;

        var time = (approach - MathF.Sqrt(discriminant)) / motion.LengthSquared();
        return time <= 1 ? time : null;
    }

    static float Square(float value) => value * value;
}
