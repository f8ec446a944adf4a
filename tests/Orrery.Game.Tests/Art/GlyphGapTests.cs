using System.Text;
using Orrery.Game.Art;
using Orrery.Game.Tests.Core;

namespace Orrery.Game.Tests.Art;

public class GlyphGapTests : KitTest
{
    const float Size = 200;

    // Two units of the canvas make a pixel of these pictures.
    const float UnitsPerPixel = 2;

    /// <summary>
    /// In the heading face "!" is a bare stroke with a small dot. Set at the face's own advance after a soft sign, the two read as
    /// "ы", and "дождь!" as "дожды"; so a slim mark stands clearly apart from the letter beside it.
    /// </summary>
    [Theory]
    [InlineData("ь!")]
    [InlineData("Ъ!")]
    [InlineData("¡L")]
    [InlineData("5!")]
    public void ASlimMarkInAHeadingStandsClearlyApartFromItsLetter(string pair)
    {
        Show(new Label(pair, Theme.Title with { Size = Size }));
        Host.Step();
        var inks = InkedColumns();
        Assert.Equal(2, inks.Count);

        // Anti-aliasing and the heading's extra weight may take up to two pixels.
        var gap = (inks[1].Start - inks[0].End) * UnitsPerPixel;
        Assert.True(gap >= (InkSpacing.MarkGap - 0.02f) * Size, $"The ink of {pair} is {gap / Size:0.000} of the size apart.");
    }

    /// <summary>Every pair of what the game's three languages write, with digits and punctuation, as a heading sets it.</summary>
    [Fact]
    public void NoTwoGlyphsOfAHeadingRunTogether()
    {
        var style = Theme.Title with { Size = Size };
        var spacing = InkSpacing.Of(style.Typeface);
        var characters = Written().Select(rune => rune.ToString()).ToList();
        var widths = characters.ToDictionary(text => text, text => WidthOf(text, style));
        var together = new List<string>();
        foreach (var left in characters)
        {
            foreach (var right in characters)
            {
                var added = WidthOf(left + right, style) - widths[left] - widths[right];
                var gap = spacing.Gap(Rune.GetRuneAt(left, 0), Rune.GetRuneAt(right, 0)) + (added / Size) - style.ExtraWeight;
                var least = SlimMarkBesideLetter.Contains(left + right) ? InkSpacing.MarkGap : InkSpacing.LeastGap;
                if (gap < least - 0.001f)
                    together.Add($"{left}{right} {gap:0.000}");
            }
        }

        Assert.True(together.Count == 0, $"{together.Count} pairs run together: {string.Join(", ", together)}");
    }

    // The marks of these languages that are a bare upright stroke, beside a letter or digit.
    static readonly HashSet<string> SlimMarkBesideLetter =
    [
        .. from mark in "!¡"
           from letter in Written()
           where Rune.IsLetterOrDigit(letter)
           from pair in (string[])[$"{mark}{letter}", $"{letter}{mark}"]
           select pair,
    ];

    static float WidthOf(string text, TextStyle style)
    {
        using var layout = new TextLayout(text, isRich: false, style, new(float.PositiveInfinity), wraps: false);
        return layout.Size.X;
    }

    /// <summary>The characters of the text sheets, digits and punctuation.</summary>
    static SortedSet<Rune> Written()
    {
        var game = typeof(OrreryGame).Assembly;
        var sheets = game.GetManifestResourceNames().Where(name => name.StartsWith("Text/", StringComparison.Ordinal))
            .Select(name => new StreamReader(game.GetManifestResourceStream(name)!).ReadToEnd());
        var written = string.Concat(sheets) + "0123456789!\"#%&'()*+,-./:;?[]¡¿«»—…";
        return [.. written.EnumerateRunes().Where(rune => !Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune))];
    }

    /// <summary>Runs of columns of the picture that hold any ink, from left to right.</summary>
    List<(int Start, int End)> InkedColumns()
    {
        using var picture = Host.Render(400, 711);
        var runs = new List<(int Start, int End)>();
        for (var x = 0; x < picture.Width; x++)
        {
            var isInked = Enumerable.Range(0, picture.Height).Any(y => picture.GetPixel(x, y).Red > 100);
            if (isInked && runs is [.., var last] && last.End == x)
                runs[^1] = (last.Start, x + 1);
            else if (isInked)
                runs.Add((x, x + 1));
        }

        return runs;
    }
}
