namespace Orrery.Game.Gameplay;

/// <summary>An orbit's ring. The points of its line are the ones that the planet goes through.</summary>
public sealed class OrbitController : Component
{
    readonly Color resting;

    public OrbitController(bool isEnemy)
    {
        (resting, drawCircle) = ((isEnemy ? Palette.Red : Palette.Cyan).Faded(0.34f), new(Line));
        SetLineDefault();
    }

    public LineRenderer Line { get; } = new() { Order = DrawOrder.Orbit };

    public DrawCircle drawCircle { get; }

    /// <summary>Green for a ring that is free, gold for one whose planet would be swapped.</summary>
    public void SetLine(bool isFree) =>
        (Line.Width, Line.MinimumCanvasWidth, Line.Colors) = (0.2f, 4, isFree ? Palette.Green : Palette.Gold);

    public void SetLineRed() => Line.Colors = Palette.Red;

    public void SetLineDefault() => (Line.Width, Line.MinimumCanvasWidth, Line.Colors) = (0.05f, 1.6f, resting);

    /// <summary>The ring's point that is nearest to a position in the world.</summary>
    public int CheckPos(Vector2 position)
    {
        var local = Node.ToLocal(position);
        return Enumerable.Range(0, Line.Points.Length - 1).MinBy(point => Line.Points[point].DistanceTo(local));
    }

    internal Node Build() => new("Ring", this, Line) { Alpha = 0 };

    protected override void OnStart() => Node.FadeTo(1, 0.5f);
}

/// <summary>Keeps a closed circle in a line, clockwise from the top.</summary>
public sealed class DrawCircle(LineRenderer line)
{
    (int Segments, float Radius) drawn;

    public void Draw(int segments, float radius)
    {
        if (drawn == (segments, radius))
            return;

        drawn = (segments, radius);
        line.Points = [.. Enumerable.Range(0, segments + 1).Select(i => Vectors.FromAngle(90 - 360f * i / segments) * radius)];
    }
}
