namespace Orrery.Game.Gameplay;

/// <summary>Something that bends shots towards itself.</summary>
public readonly record struct Attractor(Vector2 Centre, float Radius, float Gravity)
{
    public bool Holds(Vector2 position) => position.DistanceTo(Centre) < Radius;

    /// <summary>The next step of a shot whose last was <paramref name="step"/>.</summary>
    public Vector2 Bend(Vector2 position, Vector2 step, float speed) =>
        MonoHelper.GetCurve(Centre, position, step, position.DistanceTo(Centre), Radius, speed, Gravity) - position;
}

/// <summary>Foresees a shot.</summary>
public static class Trajectory
{
    const int MostSteps = 699;
    const float OpenStep = 2;
    const float LeastGap = 1;

    /// <summary>Fills in dots along the way, as far as the sun is from the start, and says how many it placed.</summary>
    public static int Plot(Span<Vector2> dots, Vector2 start, Vector2 direction, float speed, Attractor? sun)
    {
        var reach = sun?.Centre.DistanceTo(start) ?? float.PositiveInfinity;
        var position = start;
        var count = 1;
        var span = 0f;
        dots[0] = start;
        for (var step = 0; step < MostSteps && count < dots.Length && span < reach; step++)
        {
            direction = sun is { } field && field.Holds(position)
                ? field.Bend(position, direction, speed)
                : direction.Normalized() * OpenStep;
            position += direction;
            var gap = position.DistanceTo(dots[count - 1]);
            if (gap < LeastGap)
                continue;

            dots[count++] = position;
            span += gap;
        }

        return count;
    }
}
