using System.Text.RegularExpressions;

namespace Orrery.Game.Art;

public static partial class Widgets
{
    [GeneratedRegex(@"^0+(?=\d)")]
    static partial Regex LeadingZeros { get; }

    public static Label Title(string id = "", float size = 44) => Translated(id, Theme.Title with { Size = size });

    public static Label Heading(string id = "") => Title(id, 32);

    public static Label Caption(string id = "", float size = 26) => Translated(id, Theme.Body with { Size = size });

    /// <summary>Small, secondary text.</summary>
    public static Label Note(string id = "") => Translated(id, Theme.Note);

    /// <summary>Text that wraps to the width that it is given.</summary>
    public static Label Paragraph(string id = "", float size = 28) => Caption(id, size).Wrapping().FillWidth();

    /// <summary>Text that is not translated: a number, or what code will fill in.</summary>
    public static Label Value(string text = "", float size = 26) => new(text, Theme.Body with { Size = size });

    /// <summary>Text that a player wrote, in which tags mean nothing.</summary>
    public static Label PlayerText(string text = "", float size = 26) => Value(text, size).Literal();

    /// <summary>Rich text for a number that is padded with zeros: they are faint, as on an odometer.</summary>
    public static string FaintZeros(string number) =>
        LeadingZeros.Replace(number, zeros => RichText.Colored(zeros.Value, Palette.Secondary.WithAlpha(0.35f)));

    /// <summary>Fills the width and starts at the left.</summary>
    public static Label Left(this Label label) => label.Aligned(TextAlign.Left).FillWidth();

    /// <summary>Fills the width and ends at the right.</summary>
    public static Label Right(this Label label) => label.Aligned(TextAlign.Right).FillWidth();

    public static Label Aligned(this Label label, TextAlign align) => label.Set(it => it.Style = it.Style with { Align = align });

    public static Label FontSize(this Label label, float size) => label.Set(it => it.Style = it.Style with { Size = size });

    public static Label Tinted(this Label label, Color color) => label.Set(it => it.Color = color);

    public static Label Wrapping(this Label label) => label.Set(it => it.Wraps = true);

    public static Label Literal(this Label label) => label.Set(it => it.IsRich = false);

    static Label Translated(string id, TextStyle style) => new Label("", style).With(id == "" ? null : new LocalizedLabel(id));
}
