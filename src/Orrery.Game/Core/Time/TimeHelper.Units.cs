/*
 * Converts between time units in two steps: Span turns the value into a TimeSpan of whole
 * milliseconds, and a Total property reads that out in the target unit, fractions included. The
 * source unit only sets the factor passed to Span.
 */
using static System.TimeSpan;

namespace Orrery.Game.Core;

// From each unit to each other, by way of whole milliseconds.
public static partial class TimeHelper
{
    /// <summary>
    /// Fractions of a millisecond are lost even here: 0.4 gives 0, and 0.5 gives 0.001 seconds.
    /// </summary>
    public static double ConvertMillisecondsToSeconds(double value) => Span(value, 1).TotalSeconds;
    public static double ConvertMillisecondsToMinutes(double value) => Span(value, 1).TotalMinutes;
    public static double ConvertMillisecondsToHours(double value) => Span(value, 1).TotalHours;
    public static double ConvertMillisecondsToDays(double value) => Span(value, 1).TotalDays;

    /// <summary>
    /// 0.0004 seconds is 0.4 ms and so becomes 0.
    /// </summary>
    public static double ConvertSecondsToMilliseconds(double value) => Span(value, MillisecondsPerSecond).TotalMilliseconds;
    public static double ConvertSecondsToMinutes(double value) => Span(value, MillisecondsPerSecond).TotalMinutes;
    public static double ConvertSecondsToHours(double value) => Span(value, MillisecondsPerSecond).TotalHours;
    public static double ConvertSecondsToDays(double value) => Span(value, MillisecondsPerSecond).TotalDays;

    /// <summary>
    /// 45 minutes become 2,700,000 ms, which read as 0.75 hours.
    /// </summary>
    public static double ConvertMinutesToMilliseconds(double value) => Span(value, MillisecondsPerMinute).TotalMilliseconds;
    public static double ConvertMinutesToSeconds(double value) => Span(value, MillisecondsPerMinute).TotalSeconds;
    public static double ConvertMinutesToHours(double value) => Span(value, MillisecondsPerMinute).TotalHours;
    public static double ConvertMinutesToDays(double value) => Span(value, MillisecondsPerMinute).TotalDays;

    /// <summary>
    /// 36 hours become 129,600,000 ms, or 1.5 days.
    /// </summary>
    public static double ConvertHoursToMilliseconds(double value) => Span(value, MillisecondsPerHour).TotalMilliseconds;
    public static double ConvertHoursToSeconds(double value) => Span(value, MillisecondsPerHour).TotalSeconds;
    public static double ConvertHoursToMinutes(double value) => Span(value, MillisecondsPerHour).TotalMinutes;
    public static double ConvertHoursToDays(double value) => Span(value, MillisecondsPerHour).TotalDays;

    /// <summary>
    /// Half a day becomes 43,200,000 ms, or 12 hours.
    /// </summary>
    public static double ConvertDaysToMilliseconds(double value) => Span(value, MillisecondsPerDay).TotalMilliseconds;
    public static double ConvertDaysToSeconds(double value) => Span(value, MillisecondsPerDay).TotalSeconds;
    public static double ConvertDaysToMinutes(double value) => Span(value, MillisecondsPerDay).TotalMinutes;
    public static double ConvertDaysToHours(double value) => Span(value, MillisecondsPerDay).TotalHours;

    /// <summary>
    /// Halves round away from zero, so 2.5 ms becomes 3 and -2.5 becomes -3, which keeps results
    /// symmetric about zero. FromMilliseconds throws an OverflowException beyond the range of
    /// TimeSpan, about 10.7 million days either way, and an ArgumentException for NaN.
    /// </summary>
    static TimeSpan Span(double value, long unit) => FromMilliseconds(Math.Round(value * unit, MidpointRounding.AwayFromZero));
}
