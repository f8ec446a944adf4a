using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orrery.Game.Art;

/// <summary>Makes pictures pixel by pixel, on every core.</summary>
static class Raster
{
    /// <summary>Fills one row of packed, premultiplied pixels.</summary>
    public delegate void RowPainter(int y, Span<uint> row);

    /// <summary>Fills one row of one cell of an atlas.</summary>
    public delegate void CellPainter(int cell, int y, Span<uint> row);

    public static SKImage Image(int width, int height, RowPainter paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Parallel.For(0, height, y => paint(y, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * width, width)));
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Square pictures side by side on one image, so that they share a draw call.</summary>
    public static Sprite[] Atlas(string name, int size, int count, float overhang, CellPainter paint)
    {
        var columns = (int)MathF.Ceiling(MathF.Sqrt(count));
        var rows = (count + columns - 1) / columns;
        var image = Image(columns * size, rows * size, (y, row) =>
        {
            row.Clear();
            var first = y / size * columns;
            for (var column = 0; column < columns && first + column < count; column++)
                paint(first + column, y % size, row.Slice(column * size, size));
        });
        return [.. Enumerable.Range(0, count).Select(cell =>
            new Sprite(image, SKRect.Create(cell % columns * size, cell / columns * size, size, size))
            {
                Name = count == 1 ? name : $"{name} {cell}",
                Overhang = overhang,
            })];
    }

    /// <summary>An atlas whose cells are shaded at points measured as in <see cref="Point"/>.</summary>
    public static Sprite[] Shaded(string name, int size, int count, float overhang, Func<int, Vector2, Vector4> shade) =>
        Atlas(name, size, count, overhang, (cell, y, row) =>
        {
            for (var x = 0; x < size; x++)
                row[x] = Shade.Pack(shade(cell, Point(x, y, size, overhang)));
        });

    public static Sprite Shaded(string name, int size, float overhang, Func<Vector2, Vector4> shade) =>
        Shaded(name, size, 1, overhang, (_, p) => shade(p))[0];

    /// <summary>Where a pixel lies from the centre, y up, in radii of the thing shown.</summary>
    public static Vector2 Point(int x, int y, int size, float overhang) =>
        new Vector2(2 * x + 1 - size, size - 2 * y - 1) * (overhang / size);
}
