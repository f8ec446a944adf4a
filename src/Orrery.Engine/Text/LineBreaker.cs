using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Orrery.Engine.Text;

/// <summary>A word, a space or a picture, at its distance from the start of its line.</summary>
readonly record struct Piece(TextSpan Span, float X, float Width)
{
    public bool IsSpace => Span.Picture is null && string.IsNullOrWhiteSpace(Span.Text);
}

/// <summary>Sets spans into lines no wider than a limit, breaking at spaces and, failing that, inside a word.</summary>
sealed partial class LineBreaker
{
    /// <summary>The width of a picture in text, as a multiple of the font size.</summary>
    public const float PictureSize = 1.2f;

    readonly SKFont font;
    readonly float limit;
    float x;

    public LineBreaker(IEnumerable<TextSpan> spans, SKFont font, float limit)
    {
        // Text that is given exactly the width it asked for must not wrap over a rounding error.
        (this.font, this.limit) = (font, limit + 0.05f);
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

    public static float WidthOf(List<Piece> line) => line.FindLast(piece => !piece.IsSpace) is var last ? last.X + last.Width : 0;

    void Add(TextSpan word)
    {
        var width = font.MeasureText(word.Text);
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
            for (var letters = StringInfo.GetTextElementEnumerator(word.Text); letters.MoveNext();)
                Add(word with { Text = letters.GetTextElement() });
        }
    }

    void Place(TextSpan span, float width)
    {
        if (x > 0 && x + width > limit && !new Piece(span, x, width).IsSpace)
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
