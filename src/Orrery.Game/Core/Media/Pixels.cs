/*
 * Copies a sprite's region into an array of colours to be sampled singly, blended or averaged, and
 * paints new sprites from a colour function. Skia stores the top row first, so both reading and
 * painting flip the rows. The sampling methods all go through the indexer, which does the flip and
 * the clamping.
 */
using SkiaSharp;

namespace Orrery.Game.Core;

/// <summary>A picture's pixels, with rows counted from the bottom. Reading beyond an edge gives the pixel at that edge.</summary>
public sealed class Pixels
{
    readonly SKColor[] colors;

    Pixels(SKBitmap bitmap)
    {
        Width = bitmap.Width;
        Height = bitmap.Height;
        // A separate array, so it outlives the bitmap that Of disposes.
        colors = bitmap.Pixels;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// With a height of 4, y = 0 reads stored row 3, while y = 9 is clamped to 3 and reads row 0.
    /// </summary>
    public Color this[int x, int y] =>
        ToColor(colors[(Height - 1 - Math.Clamp(y, 0, Height - 1)) * Width + Math.Clamp(x, 0, Width - 1)]);

    public static Pixels Of(Sprite sprite)
    {
        var region = SKRectI.Round(sprite.Region);
        using var bitmap = NewBitmap(region.Width, region.Height);
        sprite.Image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, region.Left, region.Top);
        return new(bitmap);
    }

    public static Sprite Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        using var bitmap = NewBitmap(width, height);
        // With width 4 and height 3, i = 5 is x = 1, y = 1.
        bitmap.Pixels = [.. Enumerable.Range(0, width * height).Select(i => (SKColor)colorAt(i % width, height - 1 - i / width))];
        return new(SKImage.FromBitmap(bitmap));
    }

    public Color Nearest(Vector2 point) => this[(int)MathF.Round(point.X), (int)MathF.Round(point.Y)];

    /// <summary>A blend of the four pixels round a point.</summary>
    public Color Between(Vector2 point)
    {
        // Point (2.25, 3.5) blends columns 2 and 3 by a quarter, then rows 3 and 4 by half.
        var (x, y) = ((int)point.X, (int)point.Y);
        return Color.Lerp(AlongRow(y), AlongRow(y + 1), point.Y - y);

        Color AlongRow(int row) => Color.Lerp(this[x, row], this[x + 1, row], point.X - x);
    }

    /// <summary>The mean of the pixels that a rectangle touches.</summary>
    public Color Mean(Vector2 centre, Vector2 size)
    {
        // A partly covered pixel counts in full: 0.5 to 2.5 takes in 0, 1 and 2. A rectangle
        // wholly outside gives Clear.
        var from = Vector2.Max(Vector2.Zero, centre - size / 2);
        var to = Vector2.Min(new(Width, Height), centre + size / 2);
        var mean = Color.Clear;
        var count = 0;
        for (var y = (int)from.Y; y < to.Y; y++)
        {
            for (var x = (int)from.X; x < to.X; x++)
            {
                count++;
                // A running mean: the nth pixel weighs 1/n, so the first replaces Clear entirely.
                mean = Color.Lerp(mean, this[x, y], 1f / count);
            }
        }

        return mean;
    }

    static SKBitmap NewBitmap(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    static Color ToColor(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);
}
