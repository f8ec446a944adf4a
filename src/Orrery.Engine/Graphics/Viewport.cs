using SkiaSharp;

namespace Orrery.Engine.Graphics;

/// <summary>
/// Where the portrait canvas lies on a surface of some size in pixels. The canvas has its origin in the centre, y up.
/// </summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight)
{
    public const float Width = 800;
    public const float Height = 1422;

    public static readonly Vector2 Size = new(Width, Height);

    public float PixelsPerUnit => Math.Min(PixelWidth / Width, PixelHeight / Height);

    internal Matrix3x2 ToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Middle.X, Middle.Y);

    /// <summary>The pixels that the canvas covers.</summary>
    internal SKRect Frame
    {
        get
        {
            var half = Size / 2 * PixelsPerUnit;
            return new SKRect(Middle.X - half.X, Middle.Y - half.Y, Middle.X + half.X, Middle.Y + half.Y);
        }
    }

    Vector2 Middle => new(PixelWidth / 2f, PixelHeight / 2f);

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - Middle.X, Middle.Y - pixel.Y) / PixelsPerUnit;
}
