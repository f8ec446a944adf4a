using SkiaSharp;

namespace Orrery.Engine.Graphics;

/// <summary>
/// A picture: a region of an image that never changes. Sprites of one image that are drawn one after another share a draw call.
/// </summary>
public sealed class Sprite(SKImage image, SKRect region)
{
    public Sprite(SKImage image) : this(image, SKRect.Create(image.Width, image.Height))
    {
    }

    public SKImage Image { get; } = image;

    /// <summary>The part of <see cref="Image"/> that is shown, in pixels from its top left corner.</summary>
    public SKRect Region { get; } = region;

    public string Name { get; init; } = "";

    /// <summary>
    /// How many times wider the picture is than the thing it shows. A ringed planet with an overhang of 2 is sized by its
    /// sphere, and its rings reach beyond that size.
    /// </summary>
    public float Overhang { get; init; } = 1;

    /// <summary>The size in pixels.</summary>
    public Vector2 Size => new(Region.Width, Region.Height);

    /// <summary>Paints a new picture on a clear canvas whose origin is its top left corner.</summary>
    public static Sprite Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        return new Sprite(surface.Snapshot());
    }

    /// <summary>Reads an image file's bytes; none when they are not a picture.</summary>
    public static Sprite? Decode(ReadOnlySpan<byte> encoded)
    {
        if (encoded.IsEmpty)
            return null;

        var image = SKImage.FromEncodedData(encoded)?.ToRasterImage(ensurePixelData: true);
        return image is null ? null : new Sprite(image);
    }
}
