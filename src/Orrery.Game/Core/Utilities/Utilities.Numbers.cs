using System.Globalization;

namespace Corvane;

/// <summary>A flag that may also be left unset.</summary>
public enum BOOL_EXTRA
{
    USELESS,
    TRUE,
    FALSE,
}

// Numbers to and from text, the same in every culture.
public static partial class Utilities
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static int Parse(string? text, int defaultValue) =>
        int.TryParse(text, Invariant, out var value) ? value : defaultValue;

    public static float Parse(string? text, float defaultValue) => ParseFloat(text) ?? defaultValue;

    /// <summary>A date and time. One that names its zone comes back in the device's.</summary>
    public static DateTime Parse(string? text, DateTime defaultValue)
    {
        if (!DateTime.TryParse(text, Invariant, DateTimeStyles.AdjustToUniversal, out var value))
            return defaultValue;

        return value.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTimeFromUtc(value, Clock.Zone) : value;
    }

    public static int ToInt(bool flag) => flag ? 1 : 0;

    public static bool ToBool(int value) => value != 0;

    public static bool IsTrue(BOOL_EXTRA flag) => flag == BOOL_EXTRA.TRUE;

    public static bool IsNotUseless(BOOL_EXTRA flag) => flag != BOOL_EXTRA.USELESS;

    public static float Average(IReadOnlyCollection<int>? values) => IsValid(values)
        ? values.Aggregate(0f, (sum, value) => sum + value) / values.Count
        : throw new ArgumentException("Average - List is null / empty!");

    /// <summary>An amount as the displays show it: 999, 12K, 1.5M.</summary>
    public static string MoneyShorter(long amount, int fractionDigits = 0)
    {
        var (unit, suffix) = amount switch
        {
            >= 1_000_000_000 => (1_000_000_000, "B"),
            >= 1_000_000 => (1_000_000, "M"),
            >= 1_000 => (1_000, "K"),
            _ => (1, ""),
        };
        return unit == 1 || fractionDigits <= 0
            ? (amount / unit).ToString(Invariant) + suffix
            : Math.Round((double)((float)amount / unit), fractionDigits).ToString(Invariant) + suffix;
    }

    /// <summary>
    /// "1h 0m 5s", or "01:00:05" with a join text and a format. A flag shows its unit and the smaller ones even at 0.
    /// </summary>
    public static string GetTimeSpanString(
        TimeSpan span, bool showDays = false, bool showHours = false, bool showMinutes = false, string? join = null,
        string? format = null)
    {
        var text = Piece(span.Days, span.Days > 0 || showDays, "d ", join)
            + Piece(span.Hours, span.Hours > 0 || showDays || showHours, "h ", join)
            + Piece(span.Minutes, span.Minutes > 0 || showDays || showHours || showMinutes, "m ", join)
            + Piece(span.Seconds, span is { Days: 0, Seconds: >= 0 }, "s ", "");
        return text.Trim() is { Length: > 0 } trimmed ? trimmed : "0s";

        string Piece(int count, bool isShown, string unit, string? joiner) =>
            isShown ? count.ToString(format, Invariant) + (IsValid(join) ? joiner : unit) : "";
    }

    public static string GetTimeSpanString(
        long seconds, bool showDays = false, bool showHours = false, bool showMinutes = false) =>
        GetTimeSpanString(TimeSpan.FromSeconds(seconds), showDays, showHours, showMinutes);

    static float? ParseFloat(string? text) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out var value) && float.IsFinite(value) ? value : null;
}
