/*
 * Tests how labels read their tags, lie in their space and reach the pixels. Most tests lay out a
 * label with Show and then compare its text, size or links. The drawing test renders whole
 * pictures instead and compares them pixel by pixel through IsShifted. Dot is the picture that the
 * sprite tags ask for by name.
 */
using SkiaSharp;

namespace Orrery.Engine.Tests.Text;

public class LabelTests : EngineTest
{
    /// <summary>
    /// A line break becomes a newline and a sprite adds no character. Stray closing tags and a
    /// colour that cannot be read vanish, while unknown or unfinished tags stay as typed.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>Fire</color> <b>now</b><br><sprite=dot>", "Fire now\n")]
    [InlineData("1 < 2 > 0 <unknown> <color", "1 < 2 > 0 <unknown> <color")]
    [InlineData("</color></link><color=nonsense>odd", "odd")]
    public void KnownTagsAreObeyedAndEverythingElseIsShown(string text, string shown)
    {
        var label = new Label(text, Style);
        Show(label);
        Host.Render().Dispose();
        Assert.Equal(shown, label.ShownText);
    }

    [Fact]
    public void TextIsDrawnOnWholePixelsSoThatItLooksTheSameWhereverItStands()
    {
        var node = Scene.Add(new Node("", new TextRenderer(Style, "Vega 42")).At(10.3f, 20.1f));
        using var first = Host.Render(400, 711);
        // Two blank pictures would pass as shifted copies of each other, so there must be text to
        // see.
        Assert.Contains(first.Pixels, pixel => pixel.Red > 100);

        // Two units of the canvas make a pixel of these pictures: the text goes on by eighths of a pixel.
        for (var step = 1; step < 8; step++)
        {
            node.Position += new Vector2(0.25f, 0);
            using var moved = Host.Render(400, 711);
            // Text on whole pixels either stays where it was or jumps by exactly one; anything
            // between would change the shades at its edges.
            Assert.True(IsShifted(first, moved, 0) || IsShifted(first, moved, 1), $"Moved by {step}/8 of a pixel");
        }
    }

    static bool IsShifted(SKBitmap from, SKBitmap to, int pixels)
    {
        for (var y = 0; y < from.Height; y++)
        {
            // Compares each pixel with the one that many columns to the right, and stops early so
            // that the second x stays inside the picture.
            for (var x = 0; x + pixels < from.Width; x++)
            {
                if (from.GetPixel(x, y) != to.GetPixel(x + pixels, y))
                    return false;
            }
        }

        return true;
    }

    [Fact]
    public void APlayersTextCanBeShownLiterallyAloneOrInsideRichText()
    {
        const string Name = "<color=red>Vega<br>";
        // Two ways to the same result: turning tags off for the whole label, or escaping the name
        // so that it can stand among real tags.
        var plain = new Label(Name, Style) { IsRich = false };
        var escaped = new Label(RichText.Escape(Name), Style);
        Show(plain, escaped);
        Assert.Equal((Name, Name), (plain.ShownText, escaped.ShownText));
        AssertNear(plain.Size, escaped.Size, 1);
    }

    [Fact]
    public void ColoursPicturesAndLinksLieWhereTheirTextDoes()
    {
        var label = new Label("<link=\"terms\"><color=#00FF00>I</color></link><sprite=dot>I", Style with { Size = 300 });
        Show(label);
        // Finds the middle of each letter, with the sprite 360 wide between two equal ones. At a
        // width of 560 each letter takes 100, and its middle lies (560 + 360) / 4 = 230 from the
        // centre.
        var stem = (label.Size.X + 360) / 4;
        // The colour ends with its tag, so the sprite and the second letter are white.
        Assert.Equal(["G", "RGB", "RGB"], [Seen(-stem, 0), Seen(0, 150), Seen(stem, 0)]);
        Assert.Equal(("terms", null), (label.LinkAt(new(-stem, 0)), label.LinkAt(new(stem, 0))));
    }

    /// <summary>
    /// Words wrap at full size if allowed and shrink onto one line if not. A single long word has
    /// no place to wrap, so it shrinks too, and a newline breaks the line even without wrapping.
    /// </summary>
    [Theory]
    [InlineData("Sling your planets at the sun", true, 2, false)]
    [InlineData("Sling your planets at the sun", false, 1, true)]
    [InlineData("Достопримечательность", true, 1, true)]
    [InlineData("Sun\nMoon", false, 2, false)]
    public void TextThatIsTooLongWrapsOrShrinksAndIsNeverCut(string text, bool wraps, int lines, bool shrinks)
    {
        var label = new Label(text, Style) { Wraps = wraps };
        Show(new Column(label).Wide(300));
        Assert.InRange(label.Size.X, 50, 300);
        // The height divided by the height of one line at the size actually shown gives the number
        // of lines.
        Assert.Equal(
            (lines, shrinks), ((int)Math.Round(label.Size.Y / label.ShownSize / Style.LineHeight), label.ShownSize < 30));

        label.Text = "Go";
        Host.Step();
        // A short text returns to the full size of 30; one line of it is 39 high, a line height of
        // 1.3.
        Assert.Equal((30f, 39f), (label.ShownSize, label.Size.Y));
    }

    [Resource("Sprites/dot")]
    static Sprite Dot() => White;
}
