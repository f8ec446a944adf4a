namespace Orrery.Game.Gameplay;

/// <summary>Keeps a closed circle in a line, clockwise from the top.</summary>
public sealed class DrawCircle(LineRenderer line)
{
    (int Segments, float Radius) drawn;

    public void CreatePoints(int segments, float radius)
    {
        if (drawn == (segments, radius))
            return;

        drawn = (segments, radius);
        line.IsCircle = true;
        line.Points = [.. Enumerable.Range(0, segments + 1).Select(i => Vectors.FromAngle(90 - 360f * i / segments) * radius)];
    }
}
