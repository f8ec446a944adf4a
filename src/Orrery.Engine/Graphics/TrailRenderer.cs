using System.Runtime.InteropServices;

namespace Orrery.Engine.Graphics;

/// <summary>A band that follows its node, tapering and fading with age.</summary>
public sealed class TrailRenderer : Renderer
{
    const float Softness = 0.7f;

    // One point a frame, newest first.
    readonly List<Vector2> points = [];

    public float Seconds { get; set; } = 0.5f;

    /// <summary>The width at the node, in world units whatever the node's scale.</summary>
    public float StartWidth { get; set; } = 1;

    /// <summary>The least width at the node on the canvas, however far the camera is.</summary>
    public float MinimumCanvasWidth { get; set; }

    public Gradient Colors { get; set; } = Gradient.FadeOut(Color.White);

    public Blend Blend { get; set; } = Blend.Additive;

    /// <summary>Forgets the way so far, as is due when the node jumps.</summary>
    public void Clear() => points.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        if (Clock.DeltaTime <= 0)
            return;

        points.Insert(0, Node.Position);
        var mostPoints = (int)(Seconds / Clock.Step) + 1;
        if (points.Count > mostPoints)
            points.RemoveRange(mostPoints, points.Count - mostPoints);
    }

    protected override void Draw(Painter painter)
    {
        if (StartWidth <= 0)
            return;

        painter.MoveTo(null);
        var width = Math.Max(StartWidth, MinimumCanvasWidth / painter.Zoom);
        painter.Ribbon(CollectionsMarshal.AsSpan(points), width, endWidth: 0, Colors, Blend, Softness);
    }
}
