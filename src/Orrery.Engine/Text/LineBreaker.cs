using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Orrery.Engine.Text;

/// <summary>Sets spans into lines no wider than a limit, breaking at spaces and, failing that, inside a word.</summary>
sealed partial class LineBreaker
{
    /// <summary>The width of a picture in text, as a multiple of the font size.</summary>
    public const float PictureSize = 1.2f;

    // Text that is given exactly the width it asked for must not wrap over a rounding error.
    const float Tolerance = 0.05f;

    readonly SKFont font;
    readonly InkSpacing? spacing;
    readonly float weight;
    readonly float limit;
    float x;

    public LineBreaker(IEnumerable<TextSpan> spans, SKFont font, TextStyle style, float limit)
    {
        this.font = font;
        (spacing, weight) = (style.Spacing, style.ExtraWeight);
        this.limit = limit + Tolerance;
        foreach (var span in spans)
        {
            if (span.Picture is not null)
                Place(span, font.Size * PictureSize);
            foreach (Match word in Words.Matches(span.Text))
                Add(span with { Text = word.Value });
        }
    }

    public List<List<Piece>> Lines { get; } = [[]];

    public bool BrokeAWord { get; private set; }

    public float Width => Lines.Max(WidthOf);

    [GeneratedRegex(@"\n|[ \t]+|[^ \t\r\n]+")]
    static partial Regex Words { get; }

    /// <summary>The width without trailing spaces.</summary>
    public static float WidthOf(List<Piece> line)
    {
        var last = line.FindLast(piece => !piece.Span.IsSpace);
        return last.X + last.Width;
    }

    void Add(TextSpan word)
    {
        var width = spacing?.Measure(font, word.Text, weight) ?? font.MeasureText(word.Text);
        if (word.Text == "\n")
        {
            NewLine();
        }
        else if (width <= limit || new StringInfo(word.Text).LengthInTextElements == 1)
        {
            Place(word, width);
        }
        else
        {
            BrokeAWord = true;
            var letters = StringInfo.GetTextElementEnumerator(word.Text);
            while (letters.MoveNext())
                Add(word with { Text = letters.GetTextElement() });
        }
    }

    void Place(TextSpan span, float width)
    {
        if (x > 0 && x + width > limit && !span.IsSpace)
            NewLine();
        Lines[^1].Add(new Piece(span, x, width));
        x += width;
    }

    void NewLine()
    {
        Lines.Add([]);
        x = 0;
    }
}
