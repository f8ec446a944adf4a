using System.Text.RegularExpressions;

namespace Orrery.Engine.Text;

/// <summary>
/// The tags that labels understand: <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;link="address"&gt;</c>, <c>&lt;b&gt;</c> and their
/// closing tags, <c>&lt;br&gt;</c>, and <c>&lt;sprite=name&gt;</c> or <c>&lt;sprite="sheet" index=3&gt;</c> for the
/// resources "Sprites/name" and "Sprites/sheet/3". Anything else is shown as it stands.
/// </summary>
public static partial class RichText
{
    // A word joiner: it cannot be seen, and no tag starts with it.
    const string TagBreaker = "\u2060";

    static readonly Dictionary<string, Color> ColorNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["red"] = Color.Hex(0xFF5468),
        ["orange"] = Color.Hex(0xFF9A3C),
        ["yellow"] = Color.Hex(0xFFD75E),
        ["green"] = Color.Hex(0x5BE49B),
        ["blue"] = Color.Hex(0x5FA8FF),
        ["purple"] = Color.Hex(0xA07BFF),
        ["fuchsia"] = Color.Hex(0xFF5CC8),
    };

    [GeneratedRegex("""<(?<name>/?(?:color|link|b)|br|sprite)"""
        + """(?:=(?:"(?<value>[^"<>]*)"|(?<value>[^\s"<>]+)))?(?: index=(?<index>\d+))?>""")]
    static partial Regex Tag { get; }

    /// <summary>Makes text from outside, such as a player's name, safe to put into rich text.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + TagBreaker);

    public static string Colored(string text, Color color) => $"<color={color.ToHex()}>{text}</color>";

    /// <summary>The words that a rich text shows.</summary>
    public static string Strip(string text) =>
        Unescape(Tag.Replace(text, tag => tag.Groups["name"].Value == "br" ? "\n" : ""));

    internal static IEnumerable<TextSpan> Parse(string text)
    {
        var colors = new Stack<Color?>();
        string? link = null;
        var done = 0;
        foreach (Match tag in Tag.Matches(text))
        {
            yield return Span(text[done..tag.Index]);
            done = tag.Index + tag.Length;

            var value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "color":
                    colors.Push(ColorOf(value));
                    break;
                case "/color":
                    colors.TryPop(out _);
                    break;
                case "link":
                    link = value;
                    break;
                case "/link":
                    link = null;
                    break;
                case "br":
                    yield return Span("\n");
                    break;
                case "sprite":
                    yield return Span("") with { Picture = PictureOf(value, tag.Groups["index"]) };
                    break;
            }
        }

        yield return Span(text[done..]);

        TextSpan Span(string words) => new(Unescape(words), colors.TryPeek(out var top) ? top : null, link);
    }

    static Color? ColorOf(string value)
    {
        if (Color.TryParse(value, out var written))
            return written;
        return ColorNames.TryGetValue(value, out var named) ? named : null;
    }

    static Sprite? PictureOf(string name, Group index) =>
        Resources.Find<Sprite>(index.Success ? $"Sprites/{name}/{index.Value}" : $"Sprites/{name}");

    static string Unescape(string text) => text.Replace(TagBreaker, "", StringComparison.Ordinal);
}
