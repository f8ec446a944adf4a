using SkiaSharp;

namespace Orrery.Engine.Text;

/// <summary>
/// Text that is set and ready to draw. What does not fit its room wraps, if it may, and then shrinks: it is never cut.
/// </summary>
sealed class TextLayout : IDisposable
{
    const float ShrinkStep = 0.94f;
    const float SmallestSize = 4;
    const float Tolerance = 0.1f;

    // Down to this share of its size, text would rather shrink than break inside a word.
    const float ShrinkToKeepWords = 0.7f;

    // Half the height of a capital, as a share of the font size.
    const float HalfCapHeight = 0.36f;

    // The share of its place that a picture takes, so that it does not touch its neighbours.
    const float PictureFill = 0.92f;

    readonly List<Run> runs = [];
    readonly TextStyle style;

    public TextLayout(string text, bool isRich, TextStyle style, Vector2 room, bool wraps)
    {
        this.style = style;
        TextSpan[] spans = isRich ? [.. RichText.Parse(text)] : [new TextSpan(text)];
        using var font = style.CreateFont(style.Size);
        while (true)
        {
            var set = new LineBreaker(spans, font, style, wraps ? room.X : float.PositiveInfinity);
            Size = new(set.Width, set.Lines.Count * font.Size * style.LineHeight);
            var isTooWide = Size.X > room.X + Tolerance;
            var isTooHigh = set.Lines.Count > 1 && Size.Y > room.Y + Tolerance;
            var couldKeepWord = set.BrokeAWord && font.Size > style.Size * ShrinkToKeepWords;
            var shouldShrink = isTooWide || isTooHigh || couldKeepWord;
            if (!shouldShrink || font.Size <= SmallestSize)
            {
                FontSize = font.Size;
                if (wraps && style.Align == TextAlign.Center)
                    set = Balanced(set, spans, font);
                AddRuns(set.Lines, font);
                return;
            }

            font.Size *= ShrinkStep;
        }
    }

    public Vector2 Size { get; }

    /// <summary>The size that the text was set in, which is less than its style's when it had to shrink.</summary>
    public float FontSize { get; }

    public bool Fits(Vector2 room) => Vector2.LessThanOrEqualAll(Size, room + new Vector2(Tolerance));

    /// <summary>Draws the text, centred on a point, in a colour for whatever has none of its own.</summary>
    public void Draw(Painter painter, Vector2 centre, Color color)
    {
        if (!painter.CanSee(centre, Size.Length() / 2))
            return;

        foreach (var run in runs)
        {
            if (run.Span.Picture is { } picture)
            {
                var middle = centre + new Vector2(run.Area.MidX, -run.Area.MidY);
                var width = run.Area.Width * PictureFill / picture.Overhang;
                painter.Sprite(picture, middle, width, Color.White.WithAlpha(color.A));
            }
            else if (run.Glyphs is { } glyphs)
            {
                var (x, y) = painter.OnWholePixel(centre.X + run.Area.Left, run.Baseline - centre.Y);
                if (style.Outline is { } outline)
                    painter.Shapes().DrawText(glyphs, x, y, Outline(painter, outline.Faded(color.A)));
                painter.Shapes().DrawText(glyphs, x, y, Letters(painter, run.Span.Color?.Faded(color.A) ?? color));
            }
        }
    }

    public string? LinkAt(Vector2 fromCentre) => runs.Find(run => run.Area.Contains(fromCentre.X, -fromCentre.Y)).Span.Link;

    public void Dispose() => runs.ForEach(run => run.Glyphs?.Dispose());

    /// <summary>The same number of lines, as even as they can be, so that no word is left alone on the last.</summary>
    LineBreaker Balanced(LineBreaker set, TextSpan[] spans, SKFont font)
    {
        while (set.Lines.Count > 1)
        {
            var narrower = new LineBreaker(spans, font, style, set.Width - 1);
            if (narrower.BrokeAWord || narrower.Lines.Count != set.Lines.Count || narrower.Width >= set.Width)
                break;

            set = narrower;
        }

        return set;
    }

    SKPaint Letters(Painter painter, Color color)
    {
        var paint = painter.Fill(color);
        if (style.ExtraWeight > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = FontSize * style.ExtraWeight;
        }

        return paint;
    }

    SKPaint Outline(Painter painter, Color color)
    {
        var paint = painter.Stroke(color, FontSize / 6);
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    void AddRuns(List<List<Piece>> lines, SKFont font)
    {
        var lineHeight = font.Size * style.LineHeight;
        var top = -Size.Y / 2;
        foreach (var line in lines)
        {
            var left = -Size.X / 2 + style.Indent(Size.X - LineBreaker.WidthOf(line));

            // Capitals and digits sit in the middle of the line, level with pictures and with the middle of a button.
            var baseline = top + lineHeight / 2 + font.Size * HalfCapHeight;
            foreach (var pieces in Joined(line))
            {
                var (first, last) = (pieces[0], pieces[^1]);
                var span = first.Span with { Text = string.Concat(pieces.Select(piece => piece.Span.Text)) };
                var glyphs = span.Picture is null ? Glyphs(span.Text, pieces, font) : null;
                runs.Add(new Run(span, glyphs, SKRect.Create(left + first.X, top, last.X + last.Width - first.X, lineHeight), baseline));
            }

            top += lineHeight;
        }
    }

    /// <summary>Groups neighbours that look alike, to be drawn as one, so that most lines are a single call.</summary>
    static List<List<Piece>> Joined(List<Piece> line)
    {
        var joined = new List<List<Piece>>();
        foreach (var piece in line)
        {
            if (joined is [.., [.., var last] group] && last.Span.CanJoin(piece.Span))
                group.Add(piece);
            else
                joined.Add([piece]);
        }

        return joined;
    }

    /// <summary>The glyphs of pieces drawn as one, each piece where it was measured to stand.</summary>
    SKTextBlob? Glyphs(string text, List<Piece> pieces, SKFont font)
    {
        if (style.Spacing is not { } spacing)
            return SKTextBlob.Create(text, font);

        var positions = pieces.SelectMany(piece =>
            spacing.Positions(font, piece.Span.Text, style.ExtraWeight).Select(x => piece.X - pieces[0].X + x));
        return SKTextBlob.CreateHorizontal(text, font, [.. positions], 0);
    }

    /// <summary>What is drawn in one call. Its area counts from the middle of the text, with y down.</summary>
    readonly record struct Run(TextSpan Span, SKTextBlob? Glyphs, SKRect Area, float Baseline);
}
