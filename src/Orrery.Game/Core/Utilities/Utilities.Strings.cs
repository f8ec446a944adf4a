using System.Text.RegularExpressions;

namespace Corvane;

// Strings and the clipboard.
public static partial class Utilities
{
    public static string Clipboard
    {
        get => Application.Machine.Shell.Clipboard;
        set => Application.Machine.Shell.Clipboard = value;
    }

    // Styling is for an editor's console; the running game leaves the text as it is.
    public static string StyleText_Bold(string text) => text;
    public static string StyleText(string text, Color color, bool bold = false) => text;

    public static string CapitalizeAllFirstLetters(string text) =>
        WordStart().Replace(text, letter => letter.Value.ToUpperInvariant());

    public static string RemoveSpecialCharacters(string text) => string.Concat(text.Where(char.IsAsciiLetterOrDigit));

    public static char[] GetSplitCharArray(char separator) => [separator];

    public static void SetLocalText(Label label, string id) => label.Text = TextMan.Get(id);

    [GeneratedRegex(@"(?<=^|\s)\w")]
    private static partial Regex WordStart();
}
