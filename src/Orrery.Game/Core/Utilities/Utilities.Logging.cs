/*
 * Builds log lines from a message and any number of items, and passes them to the engine's log.
 * The plain methods call Line, which joins the items through CreateLogContent and JoinItems and
 * turns each into text with TextOf. The coloured ones go through LogIn, which wraps the finished
 * line in markup and logs it as information. Other methods here return such texts for the caller
 * to use.
 */
using System.Diagnostics;
using System.Linq.Expressions;
using EngineLog = Orrery.Engine.Log;

namespace Corvane;

// Log lines, and the texts that they are built from.
public static partial class Utilities
{
    const string ItemSeparator = " | ";

    public static void Log(object? message, params object?[] items) => EngineLog.Info(Line(message, items));
    public static void LogWarning(object? message, params object?[] items) => EngineLog.Warning(Line(message, items));
    public static void LogError(object? message, params object?[] items) => EngineLog.Error(Line(message, items));
    public static void LogGreen(object? message, params object?[] items) => LogIn("green", message, items);
    public static void LogOrange(object? message, params object?[] items) => LogIn("orange", message, items);
    public static void LogBlue(object? message, params object?[] items) => LogIn("blue", message, items);
    public static void LogPurple(object? message, params object?[] items) => LogIn("purple", message, items);
    public static void LogPink(object? message, params object?[] items) => LogIn("FUCHSIA", message, items);

    /// <summary>
    /// Logged as green information, not as a warning.
    /// </summary>
    public static void WarningDone(string? title = null) => LogGreen($"Done {title}!");

    public static void LogDictionary<TKey, TValue>(IReadOnlyDictionary<TKey, TValue>? map, string? title = null)
    {
        if (IsNullOrEmpty(map))
        {
            LogError("LogDictionary - Dictionary is null!");
            return;
        }

        // The query is lazy; spreading it into a collection runs it, as CreateLogContent_List
        // needs a count.
        var lines = map.Select(entry => $"{TextOf(entry.Key)} - {TextOf(entry.Value)}\n");
        Log(CreateLogContent_List([.. IsValid(title) ? lines.Prepend(title + "\n") : lines]));
    }

    /// <summary>
    /// "a" and 1 give "a | 1". No items give null, which Line relies on to leave out the separator.
    /// </summary>
    public static string? CreateLogContent(params object?[] items) => JoinItems(ItemSeparator, items);

    public static string? CreateLogContent_Lines(params object?[] items) => JoinItems("\n", items);

    /// <summary>
    /// The separator follows the last item too: 1 and 2 inline give "1 | 2 | ".
    /// </summary>
    public static string? CreateLogContent_List<T>(IReadOnlyCollection<T>? items, bool inline = false) =>
        IsNullOrEmpty(items) ? null : string.Concat(items.Select(item => TextOf(item) + (inline ? ItemSeparator : "\n")));

    /// <summary>
    /// Null means the index is fine. Index 3 in a list of three gives "Out of range! count = 3,
    /// index = 3", and a null list shows its count as "null".
    /// </summary>
    public static string? GetLogContentIfOutOfRange<T>(IReadOnlyCollection<T>? items, int index) =>
        IsOutOfRange(items, index) ? $"Out of range! count = {TextOf(items?.Count)}, index = {TextOf(index)}" : null;

    /// <summary>
    /// The callers, innermost first, on one line. Frames 0 and 1, this method and the one that asks, are left out.
    /// </summary>
    public static string BreakStackTrace(int firstFrame = 0, int frameCount = 0)
    {
        // Frames are counted from this method, so a firstFrame of 0, 1 or 2 gives the same start,
        // and 3 skips one caller more.
        var frames = new StackTrace(Math.Max(2, firstFrame)).GetFrames();
        if (frames.Length == 0)
            return "null stack trace";

        // A frameCount of 0 or less means all remaining frames. GetMethod can give null, hence the
        // null checks below.
        var methods = frames.Take(frameCount > 0 ? frameCount : frames.Length).Select(frame => frame.GetMethod());
        return string.Concat(methods.Select(method => $"{method?.DeclaringType?.Name}.{method?.Name}, "));
    }

    /// <summary>
    /// The expression is inspected, not run: () =&gt; player.Name gives "Name". A captured local
    /// works too, as the compiler makes it a field of the same name.
    /// </summary>
    public static string GetVariableName<T>(Expression<Func<T>> read) =>
        (read.Body as MemberExpression)?.Member.Name ?? throw new ArgumentException($"{read} reads no member.", nameof(read));

    /// <summary>
    /// The items are already inside the markup, so Log gets none and adds nothing after the closing
    /// tag.
    /// </summary>
    static void LogIn(string colour, object? message, object?[] items) =>
        Log($"<color={colour}><b>{Line(message, items)}</b></color>");

    static string Line(object? message, object?[] items) =>
        CreateLogContent(items) is { } rest ? TextOf(message) + ItemSeparator + rest : TextOf(message);

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on every machine.
    /// </summary>
    static string TextOf(object? item) => item is null ? "null" : Convert.ToString(item, Invariant) ?? "";

    static string? JoinItems(string separator, object?[] items)
    {
        try
        {
            // Select is lazy, so each item's text is made inside Join and within this try. One
            // failing item loses the whole list, and Line then logs the message alone.
            return IsValid(items) ? string.Join(separator, items.Select(TextOf)) : null;
        }
        catch (Exception)
        {
            // An item that cannot describe itself must not bring down the code that only wanted to log.
            return null;
        }
    }
}
