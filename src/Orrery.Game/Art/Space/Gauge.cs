using SkiaSharp;

namespace Orrery.Game.Art;

/// <summary>A bar of hit points in the world. It keeps its size on the canvas, and what was just lost lingers.</summary>
public sealed class Gauge : Renderer
{
    const float DrainPerSecond = 0.6f;
    const float Rim = 2;

    static readonly BoxStyle Track = Theme.Pill(Palette.Sky.WithAlpha(0.9f)) with { Edge = Palette.Edge, EdgeWidth = 1 };
    static readonly BoxStyle Lost = Theme.Pill(Palette.Text);

    readonly Vector2 size;
    readonly BoxStyle bar;
    float lingering = 1;

    public Gauge(float width, float height, Color color)
    {
        size = new(width, height);
        bar = Theme.Pill(color);
        Order = DrawOrder.Bar;
    }

    /// <summary>The share that is left. More than 1 makes the bar longer.</summary>
    public float Fill { get; set => field = value > 0 ? Math.Min(value, 3) : 0; } = 1;

    /// <summary>From the node up to the bar, in canvas units.</summary>
    public float Lift { get; init; } = 8;

    protected override void OnLateUpdate() => lingering = Math.Max(Fill, lingering - DrainPerSecond * Clock.DeltaTime);

    protected override void Draw(Painter painter)
    {
        painter.MoveToUpright(Node.Position);
        var length = size.X * Math.Max(1, lingering);
        if (!painter.CanSee(default, length))
            return;

        var area = SKRect.Create(-length / 2, -Lift - size.Y, length, size.Y);
        Track.Draw(painter, SKRect.Inflate(area, Rim, Rim));
        if (lingering > Fill)
            Lost.Draw(painter, area with { Right = area.Left + size.X * lingering });
        bar.Draw(painter, area with { Right = area.Left + size.X * Fill });
    }
}
