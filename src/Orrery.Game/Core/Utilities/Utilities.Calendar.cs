using System.Globalization;

namespace Corvane;

// Dates, and a stopwatch.
public static partial class Utilities
{
    public static DateTime UnixTimeToDateTime(long milliseconds) => new DateTime(1970, 1, 1).AddSeconds(milliseconds / 1000);

    public static int GetWeekOfYear(DateTime date) => ISOWeek.GetWeekOfYear(date);

    /// <summary>The start of this week's Monday.</summary>
    public static DateTime FirstDateOfWeek() => Clock.Now.Date.AddDays(-(((int)Clock.Now.DayOfWeek + 6) % 7));

    /// <summary>The first of a month in a date format. A year of 0 or less means this one.</summary>
    public static string? GetMonthName(int month, int year = 0, string format = "MMMM") => month is >= 1 and <= 12
        ? new DateTime(year > 0 ? year : Clock.Now.Year, month, 1).ToString(format, Invariant)
        : Failed<string>("(GetMonthName) error!");

    /// <summary>The real seconds since it was last started.</summary>
    public static float TimeTick(bool start)
    {
        ref var startedAt = ref PerRun.Value(0.0);
        if (start)
            startedAt = Clock.RealTime;
        return (float)(Clock.RealTime - startedAt);
    }
}
