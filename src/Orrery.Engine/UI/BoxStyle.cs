using SkiaSharp;

namespace Orrery.Engine.UI;

/// <summary>The look of a rounded rectangle: a fill from top to bottom, an edge and a glow around it.</summary>
public sealed record BoxStyle(Color Top, Color Bottom, float Radius)
{
    // Beyond three spreads a blur has faded to nothing; the extra unit holds the smoothed edge.
    const float BlurReach = 3;

    public BoxStyle(Color fill, float radius = 0) : this(fill, fill, radius)
    {
    }

    public Color Edge { get; init; }

    public float EdgeWidth { get; init; } = 1.5f;

    public Color Glow { get; init; }

    /// <summary>The spread of the glow's blur.</summary>
    public float GlowSize { get; init; } = 10;

    /// <summary>How far the box's light reaches beyond its area.</summary>
    internal float Margin => (Glow.A > 0 ? MathF.Ceiling(BlurReach * GlowSize) : 0) + 1;

    internal float RadiusIn(SKRect area) => Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);

    public void Draw(Painter painter, SKRect area)
    {
        if (area.Width > 0 && area.Height > 0)
            BoxPictures.Draw(painter.Shapes(), this, area, painter.PixelScale, painter.Fill(Color.White));
    }

    /// <summary>Paints the box straight onto a canvas, as its picture is baked.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        var radius = RadiusIn(area);
        using var paint = new SKPaint { IsAntialias = true };
        if (Glow.A > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, GlowSize);
            paint.Color = Glow;
            paint.MaskFilter = blur;
            canvas.DrawRoundRect(area, radius, radius, paint);
            paint.MaskFilter = null;
        }

        if (Top.A > 0 || Bottom.A > 0)
        {
            using var fill = Top == Bottom
                ? null
                : SKShader.CreateLinearGradient(
                    new(0, area.Top), new(0, area.Bottom), [Top, Bottom], SKShaderTileMode.Clamp);
            paint.Color = fill is null ? Top : SKColors.White;
            paint.Shader = fill;
            canvas.DrawRoundRect(area, radius, radius, paint);
            paint.Shader = null;
        }

        if (Edge.A > 0)
        {
            var inset = EdgeWidth / 2;
            paint.Color = Edge;
            paint.IsStroke = true;
            paint.StrokeWidth = EdgeWidth;
            canvas.DrawRoundRect(SKRect.Inflate(area, -inset, -inset), radius - inset, radius - inset, paint);
        }
    }
}
