using SkiaSharp;

namespace Orrery.Engine.Text;

/// <summary>How text looks. The size is in canvas units.</summary>
public sealed record TextStyle(SKTypeface Typeface, float Size, Color Color)
{
    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>The distance from line to line, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>How much thicker than the face's own the strokes are, as a multiple of the size.</summary>
    public float ExtraWeight { get; init; }

    /// <summary>
    /// Whether a slim upright mark, such as "!", is kept clearly apart from the letter beside it, and no two glyphs touch. Some
    /// faces set a bare stroke so close that it reads as part of the letter.
    /// </summary>
    public bool KeepsGlyphsApart { get; init; }

    /// <summary>A dark edge that keeps the text readable over anything.</summary>
    public Color? Outline { get; init; }

    /// <summary>How much of the width that a line leaves free lies before it.</summary>
    internal float Indent(float spare) => Align switch
    {
        TextAlign.Left => 0,
        TextAlign.Center => spare / 2,
        _ => spare,
    };

    internal InkSpacing? Spacing => KeepsGlyphsApart ? InkSpacing.Of(Typeface) : null;

    internal SKFont CreateFont(float size) => new(Typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };
}
