using SkiaSharp;

namespace Orrery.Engine.Graphics;

/// <summary>
/// Draws in the coordinates of the node at hand (y up), gathering sprites and ribbons into as few calls as it can.
/// </summary>
public sealed partial class Painter
{
    readonly SKPaint batchPaint = new();
    readonly SKPaint shapePaint = new();
    SKCanvas canvas = null!;
    SKRect frame;
    Blend batchBlend;
    Matrix3x2 toPixels;

    /// <summary>The opacity of the node at hand. Everything drawn through the painter is multiplied by it.</summary>
    public float Opacity { get; private set; }

    /// <summary>Canvas units for one unit of the node at hand.</summary>
    public float Zoom => PixelScale / PixelsPerCanvasUnit;

    internal Matrix3x2 View { get; set; }

    float PixelsPerCanvasUnit { get; set; }

    /// <summary>Pixels for one unit of the node at hand.</summary>
    internal float PixelScale => new Vector2(toPixels.M11, toPixels.M12).Length();

    /// <summary>Draws in a node's coordinates from now on, or in those of the world or canvas itself.</summary>
    public void MoveTo(Node? node) => toPixels = node is null ? View : node.WorldMatrix * View;

    /// <summary>Draws around a point of the world from now on, upright and in canvas units.</summary>
    public void MoveToUpright(Vector2 position)
    {
        var pixel = Vector2.Transform(position, View);
        toPixels = new Matrix3x2(PixelsPerCanvasUnit, 0, 0, -PixelsPerCanvasUnit, pixel.X, pixel.Y);
    }

    /// <summary>Skia's own canvas, for shapes and text. Its origin is the node's, but its y points down.</summary>
    public SKCanvas Shapes()
    {
        Flush();
        var m = toPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        return canvas;
    }

    /// <summary>A paint for <see cref="Shapes"/>, good until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        shapePaint.Reset();
        shapePaint.IsAntialias = true;
        shapePaint.Color = color.Faded(Opacity);
        return shapePaint;
    }

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }

    /// <summary>Draws the outline of a circle about the node's origin.</summary>
    public void Circle(float radius, float width, Color color) => Shapes().DrawCircle(0, 0, radius, Stroke(color, width));

    /// <summary>
    /// The point of <see cref="Shapes"/> nearest to one that lies on a whole pixel, where the canvas is not turned. Text drawn there
    /// looks the same from frame to frame, so Skia keeps what it made of it instead of laying it out again.
    /// </summary>
    public (float X, float Y) OnWholePixel(float x, float y)
    {
        var m = toPixels;
        if (m.M12 != 0 || m.M21 != 0 || m.M11 == 0 || m.M22 == 0)
            return (x, y);

        // On the canvas of Shapes, x goes to M11 x + M31 and y to M32 - M22 y.
        return ((MathF.Round(m.M11 * x + m.M31) - m.M31) / m.M11, (m.M32 - MathF.Round(m.M32 - m.M22 * y)) / m.M22);
    }

    /// <summary>Whether any of a circle can be on the canvas.</summary>
    public bool CanSee(Vector2 centre, float radius) => IsInFrame(Vector2.Transform(centre, toPixels), radius * PixelScale);

    internal void Begin(SKCanvas target, Viewport viewport)
    {
        canvas = target;
        frame = viewport.Frame;
        PixelsPerCanvasUnit = viewport.PixelsPerUnit;
        canvas.Save();
        canvas.ClipRect(frame);
    }

    internal void End() => PopClip();

    internal void Enter(Node node, float opacity)
    {
        MoveTo(node);
        Opacity = opacity;
    }

    /// <summary>Confines drawing to a rectangle of the node at hand, given with y down.</summary>
    internal void PushClip(SKRect rectangle)
    {
        Flush();
        canvas.Save();
        Shapes().ClipRect(rectangle);
    }

    internal void PopClip()
    {
        Flush();
        canvas.Restore();
    }

    static SKBlendMode ModeOf(Blend blend) => blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    bool IsInFrame(Vector2 pixel, float reach) =>
        pixel.X + reach >= frame.Left && pixel.X - reach <= frame.Right
        && pixel.Y + reach >= frame.Top && pixel.Y - reach <= frame.Bottom;

    void Flush()
    {
        if (spriteCount == 0 && indexCount == 0)
            return;

        canvas.ResetMatrix();
        batchPaint.BlendMode = ModeOf(batchBlend);
        FlushSprites();
        FlushRibbons();
    }
}
