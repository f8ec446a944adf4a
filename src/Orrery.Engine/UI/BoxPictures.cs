using System.Collections.Concurrent;
using SkiaSharp;

namespace Orrery.Engine.UI;

/// <summary>
/// Boxes drawn as pictures: each style is painted once for each size and sharpness, and stretched along the sides where it does
/// not change. A glow blurred on every frame, a gradient and an edge would cost a display three calls and a drawing surface.
/// </summary>
static class BoxPictures
{
    // Sizes are rounded to whole units, and sharpness to these steps of pixels to the unit, so that the pictures stay few.
    const float SharpnessStep = 1f / 8;

    const int MostPictures = 512;

    static readonly ConcurrentDictionary<Shape, Baked> Cache = new();

    /// <param name="pixelsPerUnit">How sharp the picture must be to look as if it were drawn straight onto the display.</param>
    /// <param name="paint">Its opacity fades the box.</param>
    public static void Draw(SKCanvas canvas, BoxStyle style, SKRect area, float pixelsPerUnit, SKPaint paint)
    {
        var margin = style.Margin;
        var sharpness = Math.Max(SharpnessStep, MathF.Ceiling(pixelsPerUnit / SharpnessStep) * SharpnessStep);

        // Far enough from its corners, a box no longer changes along a side, unless its gradient runs that way. The middle
        // that is stretched is a pixel wide, which on a small display spans more than a unit, wherever the rounding puts it.
        var stretchable = 2 * (MathF.Ceiling(style.RadiusIn(area)) + margin) + MathF.Ceiling(3 / sharpness);
        var isStretchedAcross = area.Width >= stretchable;
        var isStretchedDown = area.Height >= stretchable && style.Top == style.Bottom;
        var shape = new Shape(
            style,
            isStretchedAcross ? stretchable : Math.Max(1, MathF.Round(area.Width)),
            isStretchedDown ? stretchable : Math.Max(1, MathF.Round(area.Height)),
            isStretchedAcross, isStretchedDown, sharpness);
        if (Cache.Count >= MostPictures)
            Cache.Clear();
        var baked = Cache.GetOrAdd(shape, Bake);

        var scale = shape.PixelsPerUnit;
        var outer = SKRect.Inflate(area, margin, margin);
        canvas.Save();
        canvas.Scale(1 / scale);
        canvas.DrawImageNinePatch(
            baked.Image, baked.Centre,
            new SKRect(outer.Left * scale, outer.Top * scale, outer.Right * scale, outer.Bottom * scale),
            SKFilterMode.Linear, paint);
        canvas.Restore();
    }

    static Baked Bake(Shape shape)
    {
        var margin = shape.Style.Margin;
        var scale = shape.PixelsPerUnit;
        var width = (int)MathF.Ceiling((shape.Width + 2 * margin) * scale);
        var height = (int)MathF.Ceiling((shape.Height + 2 * margin) * scale);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(scale);
        shape.Style.Paint(surface.Canvas, SKRect.Create(margin, margin, shape.Width, shape.Height));

        // A side that is stretched is stretched by the one column or row at its middle; the others are scaled whole.
        var centre = SKRectI.Create(width, height);
        if (shape.IsStretchedAcross)
            centre = new(width / 2, centre.Top, width / 2 + 1, centre.Bottom);
        if (shape.IsStretchedDown)
            centre = new(centre.Left, height / 2, centre.Right, height / 2 + 1);
        return new(surface.Snapshot(), centre);
    }

    readonly record struct Shape(
        BoxStyle Style, float Width, float Height, bool IsStretchedAcross, bool IsStretchedDown, float PixelsPerUnit);

    sealed record Baked(SKImage Image, SKRectI Centre);
}
