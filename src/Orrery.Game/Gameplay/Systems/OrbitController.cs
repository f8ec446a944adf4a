namespace Orrery.Game.Gameplay;

/// <summary>An orbit's ring. The points of its line are the ones that the planet goes through.</summary>
public sealed class OrbitController : Component
{
    readonly Color resting;

    public OrbitController(bool isEnemy)
    {
        resting = (isEnemy ? Palette.Red : Palette.Cyan).Faded(0.34f);
        drawCircle = new(Line);
        SetLineDefault();
    }

    public LineRenderer Line { get; } = new() { Order = DrawOrder.Orbit };

    public DrawCircle drawCircle { get; }

    /// <summary>Green for a ring that is free, gold for one whose planet would be swapped.</summary>
    public void SetLine(bool isFree) => Stroke(isFree ? Palette.Green : Palette.Gold, width: 0.2f, leastCanvasWidth: 4);

    public void SetLineRed() => Line.Colors = Palette.Red;

    public void SetLineDefault() => Stroke(resting, width: 0.05f, leastCanvasWidth: 1.6f);

    /// <summary>The ring's point that is nearest to a position in the world.</summary>
    public int CheckPos(Vector2 position)
    {
        var local = Node.ToLocal(position);
        return Enumerable.Range(0, Line.Points.Length - 1).MinBy(point => Line.Points[point].DistanceTo(local));
    }

    internal Node Build() => new("Ring", this, Line) { Alpha = 0 };

    protected override void OnStart() => Node.FadeTo(1, 0.5f);

    void Stroke(Color color, float width, float leastCanvasWidth)
    {
        Line.Colors = color;
        Line.Width = width;
        Line.MinimumCanvasWidth = leastCanvasWidth;
    }
}
