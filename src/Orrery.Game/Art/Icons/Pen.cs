/*
 * Turns path strings into antialiased shapes on a Skia canvas, in grid units rather than pixels.
 * Draw makes the canvas, scales it to the grid and hands a pen to the caller's action. Fill, Line,
 * Plump and Glow all end in Paint, which parses the path, builds the paint and returns the pen so
 * that calls chain. Place, Mirror and Inside go through With, which changes the canvas for the
 * nested picture and then restores it.
 */
using SkiaSharp;

namespace Orrery.Game.Art;

/// <summary>Paints SVG path data on a square grid whose origin is its top left corner.</summary>
sealed class Pen(SKCanvas canvas)
{
    /// <summary>The width of the grid that pictures are drawn on.</summary>
    public const float Grid = 100;

    public static Sprite Draw(string name, int size, float grid, Action<Pen> draw)
    {
        var picture = Sprite.Paint(size, size, canvas =>
        {
            // With a size of 256 and a grid of 100, one grid unit covers 2.56 pixels.
            canvas.Scale(size / grid);
            draw(new Pen(canvas));
        });
        return new Sprite(picture.Image) { Name = name };
    }

    public Pen Fill(string path, Ink ink) => Paint(path, ink, SKPaintStyle.Fill);

    public Pen Line(string path, Ink ink, float width) => Paint(path, ink, SKPaintStyle.Stroke, width);

    /// <summary>Fills a shape swollen by half of <paramref name="width"/>, which rounds its corners.</summary>
    public Pen Plump(string path, Ink ink, float width) => Paint(path, ink, SKPaintStyle.StrokeAndFill, width);

    public Pen Glow(string path, Ink ink, float blur) => Paint(path, ink, SKPaintStyle.Fill, blur: blur);

    public Pen Disc(float x, float y, float radius, Ink ink) => Fill(Outlines.Circle(x, y, radius), ink);

    public Pen Oval(float x, float y, float across, float down, Ink ink) => Fill(Outlines.Oval(x, y, across, down), ink);

    public Pen Box(float x, float y, float width, float height, float corner, Ink ink) =>
        Fill(Outlines.Box(x, y, width, height, corner), ink);

    public Pen Twinkle(float x, float y, float radius) => Fill(Outlines.Star(x, y, radius, radius * 0.27f, 4), 0xFFFFFF);

    /// <summary>Draws a whole picture centred on a point, <paramref name="size"/> wide and turned clockwise.</summary>
    public Pen Place(Action<Pen> picture, float x, float y, float size, float degrees = 0, float grid = Grid) =>
        With(picture, () =>
        {
            // These act on the picture from last to first: its centre moves to the origin, then it
            // is scaled, turned and carried to (x, y).
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(size / grid);
            canvas.Translate(-grid / 2, -grid / 2);
        });

    /// <summary>Draws one half of a picture and its reflection.</summary>
    public Pen Mirror(Action<Pen> half)
    {
        half(this);
        // The second pass flips the canvas about x = 50, so a shape at x = 30 reappears at 70. The
        // axis comes from Grid, whatever grid Draw was given.
        return With(half, () => canvas.Scale(-1, 1, Grid / 2, 0));
    }

    public Pen Inside(string path, Action<Pen> picture)
    {
        using var outline = Parse(path);
        return With(picture, () => canvas.ClipPath(outline, antialias: true));
    }

    /// <summary>
    /// Skia returns null for path data it cannot read, which becomes an exception that quotes the
    /// path.
    /// </summary>
    static SKPath Parse(string path) => SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");

    Pen With(Action<Pen> picture, Action prepare)
    {
        canvas.Save();
        prepare();
        picture(this);
        canvas.Restore();
        return this;
    }

    Pen Paint(string path, Ink ink, SKPaintStyle style, float width = 0, float blur = 0)
    {
        using var outline = Parse(path);
        // Tight bounds follow the curve itself and not its control points, so the gradient starts
        // and ends exactly at the outline's top and bottom.
        var bounds = outline.TightBounds;
        // One flat colour needs no shader. Otherwise Clamp carries the end colours on into any
        // stroke that reaches past the outline.
        using var blend = ink.Top == ink.Bottom
            ? null
            : SKShader.CreateLinearGradient(
                new(0, bounds.Top), new(0, bounds.Bottom), new SKColor[] { ink.Top, ink.Bottom }, SKShaderTileMode.Clamp);
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = blend is null ? ink.Top : Color.White,
            Shader = blend,
            MaskFilter = softness,
            Style = style,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(outline, paint);
        return this;
    }
}
