using System.Collections.Concurrent;
using SkiaSharp;

namespace Orrery.Engine.UI;

/// <summary>
/// The soft light around a rounded rectangle. Each shape is blurred once, at one pixel to a unit, and stretched to the boxes that
/// share it: blurring on every frame would cost a drawing surface of its own for each box.
/// </summary>
public static class Halo
{
    // Beyond three spreads the blur has faded to nothing.
    const float Reach = 3;

    // Sizes are rounded to these before baking, so that the pictures stay few however the boxes are sized.
    const float SizeStep = 1;
    const float RadiusStep = 0.5f;

    const int MostShapes = 512;

    static readonly ConcurrentDictionary<Shape, Baked> Cache = new();

    /// <summary>Draws the glow of <paramref name="area"/> in the colour of <paramref name="paint"/>.</summary>
    /// <param name="spread">The blur's standard deviation, in the canvas's units.</param>
    public static void Draw(SKCanvas canvas, SKRect area, float radius, float spread, SKPaint paint)
    {
        var margin = MathF.Ceiling(Reach * spread);

        // Far enough from the corners, the blur no longer changes along a side: that middle is stretched to any length.
        var stretchable = 2 * (MathF.Ceiling(radius) + margin) + 1;
        var shape = new Shape(
            Length(area.Width, stretchable), Length(area.Height, stretchable),
            area.Width >= stretchable, area.Height >= stretchable, MathF.Round(radius / RadiusStep) * RadiusStep, spread);
        if (Cache.Count >= MostShapes)
            Cache.Clear();
        var baked = Cache.GetOrAdd(shape, Bake);
        var outer = SKRect.Inflate(area, margin, margin);
        canvas.DrawImageNinePatch(baked.Image, baked.Centre, outer, SKFilterMode.Linear, paint);
    }

    static float Length(float length, float stretchable) =>
        length >= stretchable ? stretchable : Math.Max(SizeStep, MathF.Round(length / SizeStep) * SizeStep);

    static Baked Bake(Shape shape)
    {
        var margin = MathF.Ceiling(Reach * shape.Spread);
        var (width, height) = ((int)(shape.Width + 2 * margin), (int)(shape.Height + 2 * margin));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Spread);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black, MaskFilter = blur };
        var box = SKRect.Create(margin, margin, shape.Width, shape.Height);
        var radius = Math.Min(shape.Radius, Math.Min(shape.Width, shape.Height) / 2);
        surface.Canvas.DrawRoundRect(box, radius, radius, paint);

        // A box long enough on a side is stretched by the one column or row at its middle; a shorter one is scaled whole.
        var centre = SKRectI.Create(width, height);
        if (shape.IsStretchedAcross)
            centre = new(width / 2, centre.Top, width / 2 + 1, centre.Bottom);
        if (shape.IsStretchedDown)
            centre = new(centre.Left, height / 2, centre.Right, height / 2 + 1);
        return new(surface.Snapshot(), centre);
    }

    readonly record struct Shape(
        float Width, float Height, bool IsStretchedAcross, bool IsStretchedDown, float Radius, float Spread);

    sealed record Baked(SKImage Image, SKRectI Centre);
}
