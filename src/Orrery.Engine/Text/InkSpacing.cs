using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Orrery.Engine.Text;

/// <summary>
/// How far apart the ink of two neighbouring glyphs of a face is when they stand at their advance, and the room to add so
/// that they do not run together. Each glyph is measured once, each pair is judged once, and both are kept for the face.
/// </summary>
sealed class InkSpacing
{
    /// <summary>
    /// The least gap, as a share of the size, between a letter or digit and a slim upright mark beside it, such as "!". Closer,
    /// a bare stroke reads as a stroke of the letter: after a soft sign, "ь!" reads as "ы".
    /// </summary>
    public const float MarkGap = 0.2f;

    /// <summary>The least gap, as a share of the size, between the ink of any two neighbours.</summary>
    public const float LeastGap = 0.02f;

    // Glyphs are measured at this many pixels to the size: a gap is known to within a hundredth of the size.
    const int Resolution = 128;

    // A mark is slim if its ink is at least this many times as high as it is wide, and as high as half the size.
    const float Slimness = 6;
    const float SlimMarkHeight = 0.5f;

    static readonly ConcurrentDictionary<SKTypeface, InkSpacing> Faces = new();

    readonly SKFont font;
    readonly Lock measuring = new();
    readonly ConcurrentDictionary<int, Ink> inks = new();
    readonly ConcurrentDictionary<(int, int), (float Least, float Gap)> extras = new();

    InkSpacing(SKTypeface face) => font = new(face, Resolution) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public static InkSpacing Of(SKTypeface face) => Faces.GetOrAdd(face, _ => new InkSpacing(face));

    /// <summary>The gap between the ink of two characters that stand at the first one's advance, as a share of the size.</summary>
    /// <returns>Infinity where no height holds ink of both.</returns>
    public float Gap(Rune left, Rune right)
    {
        var (first, second) = (InkOf(left), InkOf(right));
        var gap = float.PositiveInfinity;
        var top = Math.Max(first.Top, second.Top);
        var bottom = Math.Min(first.Top + first.Right.Length, second.Top + second.Left.Length);
        for (var row = top; row < bottom; row++)
        {
            var (end, start) = (first.Right[row - first.Top], second.Left[row - second.Top]);
            if (!float.IsNaN(end) && !float.IsNaN(start))
                gap = Math.Min(gap, first.Advance + start - end);
        }

        return gap / Resolution;
    }

    /// <summary>The room to add between two characters, as a share of the size.</summary>
    /// <param name="weight">How much the strokes are thickened, as a share of the size: the ink of each side grows by half.</param>
    public float Extra(Rune left, Rune right, float weight)
    {
        var (least, gap) = extras.GetOrAdd((left.Value, right.Value), _ => Judge(left, right));
        return Math.Max(0, least + weight - gap);
    }

    /// <summary>The width of a text that stands alone, with the room that its neighbours need.</summary>
    public float Measure(SKFont font, string text, float weight)
    {
        var width = font.MeasureText(text);
        Rune? previous = null;
        foreach (var rune in text.EnumerateRunes())
        {
            if (previous is { } left)
                width += Extra(left, rune, weight) * font.Size;
            previous = rune;
        }

        return width;
    }

    /// <summary>Where each glyph of a text stands from its start, with the room that its neighbours need.</summary>
    public float[] Positions(SKFont font, string text, float weight)
    {
        var advances = font.GetGlyphWidths(text);
        var positions = new float[advances.Length];
        var x = 0f;
        var index = 0;
        Rune? previous = null;
        foreach (var rune in text.EnumerateRunes())
        {
            if (previous is { } left)
                x += Extra(left, rune, weight) * font.Size;
            positions[index] = x;
            x += advances[index++];
            previous = rune;
        }

        return positions;
    }

    /// <summary>The least gap that two neighbours need, and the one that they have.</summary>
    (float Least, float Gap) Judge(Rune left, Rune right)
    {
        var isMarkBesideLetter = IsSlimMark(left) && Rune.IsLetterOrDigit(right) || Rune.IsLetterOrDigit(left) && IsSlimMark(right);
        return (isMarkBesideLetter ? MarkGap : LeastGap, Gap(left, right));
    }

    bool IsSlimMark(Rune rune)
    {
        if (!Rune.IsPunctuation(rune) && Rune.GetUnicodeCategory(rune) != UnicodeCategory.MathSymbol)
            return false;
        var ink = InkOf(rune);
        return ink.Height >= SlimMarkHeight * Resolution && ink.Height >= Slimness * ink.Width;
    }

    Ink InkOf(Rune rune) => inks.GetOrAdd(rune.Value, _ => Scan(rune));

    /// <summary>Draws a glyph and notes where its ink starts and ends on each row of pixels.</summary>
    Ink Scan(Rune rune)
    {
        lock (measuring)
        {
            var glyph = font.GetGlyph(rune.Value);
            var advance = font.GetGlyphWidths([glyph])[0];
            using var path = font.GetGlyphPath(glyph);
            var bounds = path.TightBounds;
            if (path.IsEmpty || bounds.IsEmpty)
                return new(advance, 0, [], [], 0, 0);

            var (left, top) = ((int)MathF.Floor(bounds.Left), (int)MathF.Floor(bounds.Top));
            var info = new SKImageInfo((int)MathF.Ceiling(bounds.Right) - left + 1, (int)MathF.Ceiling(bounds.Bottom) - top + 1,
                SKColorType.Alpha8);
            using var picture = new SKBitmap(info);
            using (var canvas = new SKCanvas(picture))
            using (var paint = new SKPaint { IsAntialias = true })
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Translate(-left, -top);
                canvas.DrawPath(path, paint);
            }

            var pixels = picture.GetPixelSpan();
            var (starts, ends) = (new float[info.Height], new float[info.Height]);
            for (var row = 0; row < info.Height; row++)
            {
                var line = pixels.Slice(row * picture.RowBytes, info.Width);
                var (first, last) = (line.IndexOfAnyExcept((byte)0), line.LastIndexOfAnyExcept((byte)0));
                (starts[row], ends[row]) = first < 0 ? (float.NaN, float.NaN)
                    : (left + first + 1 - line[first] / 255f, left + last + line[last] / 255f);
            }

            return new(advance, top, starts, ends, bounds.Width, bounds.Height);
        }
    }

    /// <summary>
    /// A glyph's ink on each row of pixels from its top row, which counts from the baseline with y down: where it starts and ends,
    /// or NaN on a row without ink.
    /// </summary>
    readonly record struct Ink(float Advance, int Top, float[] Left, float[] Right, float Width, float Height);
}
