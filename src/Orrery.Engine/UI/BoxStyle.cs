using System.Collections.Concurrent;
using SkiaSharp;

namespace Orrery.Engine.UI;

/// <summary>The look of a rounded rectangle: a fill from top to bottom, an edge and a glow around it.</summary>
public sealed record BoxStyle(Color Top, Color Bottom, float Radius)
{
    static readonly ConcurrentDictionary<(SKColor Top, SKColor Bottom), SKShader> Fills = new();

    public BoxStyle(Color fill, float radius = 0) : this(fill, fill, radius)
    {
    }

    public Color Edge { get; init; }

    public float EdgeWidth { get; init; } = 1.5f;

    public Color Glow { get; init; }

    public float GlowSize { get; init; } = 10;

    public void Draw(Painter painter, SKRect area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var canvas = painter.Shapes();
        var radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);
        if (Glow.A > 0)
        {
            Halo.Draw(canvas, area, radius, GlowSize, painter.Fill(Glow));
        }

        if (Top != Bottom)
            DrawGradient(canvas, painter.Fill(Color.White), area, radius);
        else if (Top.A > 0)
            canvas.DrawRoundRect(area, radius, radius, painter.Fill(Top));

        if (Edge.A > 0)
        {
            var inset = EdgeWidth / 2;
            canvas.DrawRoundRect(
                SKRect.Inflate(area, -inset, -inset), radius - inset, radius - inset, painter.Stroke(Edge, EdgeWidth));
        }
    }

    // One shader, a unit high, serves boxes of every height: the canvas is stretched to fit it.
    void DrawGradient(SKCanvas canvas, SKPaint paint, SKRect area, float radius)
    {
        paint.Shader = Fills.GetOrAdd((Top, Bottom), static colors =>
            SKShader.CreateLinearGradient(new(0, 0), new(0, 1), [colors.Top, colors.Bottom], SKShaderTileMode.Clamp));
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Height);
        canvas.DrawRoundRect(SKRect.Create(area.Width / area.Height, 1), radius / area.Height, radius / area.Height, paint);
        canvas.Restore();
    }
}
