namespace Orrery.Engine.Graphics;

/// <summary>A line through points that are given in its node's coordinates.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector2[] Points { get; set; } = [];

    public float Width { get; set; } = 1;

    /// <summary>The least width on the canvas, however far the camera is.</summary>
    public float MinimumCanvasWidth { get; set; }

    public Gradient Colors { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>
    /// Whether the points go round a circle about the node's origin. In one colour, such a line is drawn as the circle itself,
    /// which costs a display far less than a band of the same length.
    /// </summary>
    public bool IsCircle { get; set; }

    protected override void Draw(Painter painter)
    {
        if (painter.Zoom <= 0)
            return;

        var width = Math.Max(Width, MinimumCanvasWidth / painter.Zoom);
        if (IsCircle && Points.Length > 0 && Blend == Blend.Normal && Colors == Colors.Start)
            painter.Circle(Points[0].Length(), width, Colors.Start);
        else
            painter.Ribbon(Points, width, width, Colors, Blend);
    }
}
