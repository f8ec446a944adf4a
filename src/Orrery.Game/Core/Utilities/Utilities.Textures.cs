/*
 * Decodes, resizes, crops and saves sprites. Resizing and cropping read the source through
 * Pixels.Of and have Pixels.Paint ask a callback for the colour at each position, so the result is
 * a new sprite. Both centre crops settle their size first, then pass through CropCentre to
 * CropTexture2D, which makes the final bounds check. Refused input goes to Failed with a message
 * that names the operation.
 */
using SkiaSharp;

namespace Corvane;

/// <summary>How a picture is sampled when it is resized.</summary>
public enum ImageFilterMode
{
    Nearest,
    Biliner,
    /// <summary>
    /// Also the fallback: ResizeTexture treats any value other than the two above as this one.
    /// </summary>
    Average,
}

// Pictures. Positions in them count from the bottom left.
public static partial class Utilities
{
    const int JpegQuality = 75;

    public static Sprite ResizeTexture(Sprite texture, ImageFilterMode mode, float scale)
    {
        var source = Pixels.Of(texture);
        // Each side is kept to at least 1 pixel: 100 by 20 at scale 0.01 rounds to 1 by 0 and
        // becomes 1 by 1.
        var size = Vector2.Max(Vector2.One, Vector2.Round(texture.Size * scale));
        // Taken from the rounded size rather than from scale, so the samples span the whole
        // source: a width of 5 at 0.5 becomes 2, with a ratio of 2.5.
        var ratio = texture.Size / size;
        return Pixels.Paint((int)size.X, (int)size.Y, (x, y) => mode switch
        {
            ImageFilterMode.Nearest => source.Nearest(new Vector2(x, y) * ratio),
            ImageFilterMode.Biliner => source.Between(new Vector2(x, y) * ratio),
            _ => source.Mean(new Vector2(x, y) * ratio, ratio),
        });
    }

    public static Sprite? BytesToTexture2D(byte[]? bytes) => Sprite.Decode(bytes);

    public static Sprite? BytesToSprite(byte[]? bytes) => BytesToTexture2D(bytes);

    public static Sprite? FileToTexture2D(string path) =>
        FileExist(path) ? MonoHelper.LoadPNG(path) : Failed<Sprite>("(FileToTexture2D) File not exist! " + path);

    /// <summary>A sprite of the whole of an image.</summary>
    public static Sprite? Texture2DToSprite(SKImage? image) =>
        image is null ? Failed<Sprite>("(Texture2DToSprite) Tex is null!") : new(image);

    public static Sprite? CropTexture2D(Sprite? texture, int x, int y, int width, int height)
    {
        // A block may touch the far edge: in a width of 100, x 60 with width 40 passes and width
        // 41 is refused.
        if (texture is null || width <= 0 || height <= 0 || x < 0 || y < 0 || x + width > texture.Size.X
            || y + height > texture.Size.Y)
            return Failed<Sprite>("(CropTexture2D) Params are not valid!");

        var source = Pixels.Of(texture);
        return Pixels.Paint(width, height, (column, row) => source[x + column, y + row]);
    }

    /// <param name="shrink">Whether a block that is too large is cut down rather than refused.</param>
    public static Sprite? CropTexture2DCenter(Sprite? texture, int width, int height, bool shrink)
    {
        if (texture is null)
            return null;

        var size = new Vector2(width, height);
        // Each side is capped on its own, so the shape can change: 200 by 50 from a 100 by 100
        // picture gives 100 by 50.
        return CropCentre(texture, shrink ? Vector2.Min(size, texture.Size) : size, nameof(CropTexture2DCenter));
    }

    public static Sprite? CropCenterSquare(Sprite? texture, int side, bool shrink)
    {
        if (texture is null)
            return null;

        // Capping by the shorter side keeps the result square: side 80 from 100 by 60 gives 60
        // with shrink, and is refused without it.
        var shorterSide = Math.Min(texture.Size.X, texture.Size.Y);
        return CropCentre(texture, new(shrink ? Math.Min(side, shorterSide) : side), nameof(CropCenterSquare));
    }

    public static void ToTexture2DFile(Sprite texture, string path, bool asJpeg = false)
    {
        // Cropping to the full size yields an image with just this sprite's pixels, which is what
        // gets encoded.
        var whole = CropTexture2D(texture, 0, 0, (int)texture.Size.X, (int)texture.Size.Y)!;
        using var encoded = whole.Image.Encode(asJpeg ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, JpegQuality);
        WriteAllBytes(path, encoded.ToArray());
    }

    public static Sprite CreateTexture2DSolidColor(int width, int height, Color color) =>
        Sprite.Paint(width, height, canvas => canvas.Clear(color));

    public static GuiStyle CreateSimpleBackgroundBox(Color color) => GuiStyle.Box with { Background = color };

    static Sprite? CropCentre(Sprite texture, Vector2 size, string operation)
    {
        // Both halves are truncated before subtracting, so the corner is a whole pixel: a width of
        // 5 cropped to 4 starts at 2 - 2 = 0 and loses its last column.
        var corner = Vector2.Truncate(texture.Size / 2) - Vector2.Truncate(size / 2);
        // Checked here so that the message names the calling operation; a size of zero or less
        // gets past this and is refused by CropTexture2D.
        return Vector2.GreaterThanAny(size, texture.Size)
            ? Failed<Sprite>($"({operation}) Params are not valid!")
            : CropTexture2D(texture, (int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }
}
