/*
 * Turns counts of seconds into short countdown texts and turns dates into whole seconds. The
 * colon-separated forms mostly share Digits and differ in the separator they hand it, while the
 * lettered forms split the seconds with TimeSpan and format the parts themselves. Texts are built
 * with the invariant culture, so the player's locale does not change them. No state is kept
 * between calls.
 */
using static System.FormattableString;

namespace Orrery.Game.Core;

/// <summary>Countdown texts and conversions between units of time.</summary>
public static partial class TimeHelper
{
    const long Hour = 3600, Day = 24 * Hour;

    /// <summary>
    /// Eight days after the Unix epoch, so results are 691200 lower than Unix seconds. Subtraction
    /// ignores a DateTime's Kind, so compare only results whose times came from the same time zone.
    /// </summary>
    static readonly DateTime Epoch = new(1970, 1, 9);

    /// <summary>Whole seconds since an epoch of the game's own, good for differences.</summary>
    public static long ConvertDatetimeToSecond(DateTime time) => (time - Epoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>"4 : 05" or "1:04:05".</summary>
    public static string ConverSecondtoDate(long seconds) => Digits(seconds, seconds < Hour ? " : " : ":");

    /// <summary>"4 : 05" or "1 : 04 : 05".</summary>
    public static string ConverSecondtoDateSpace(long seconds) => Digits(seconds, " : ");

    /// <summary>"4:05" or "1:04:05".</summary>
    public static string ConverSecondtoDate2(long seconds) => Digits(seconds, ":");

    /// <summary>"1:04", or nothing below an hour.</summary>
    public static string ConverSecondtoDate3(long seconds) =>
        seconds < Hour ? "" : Invariant($"{seconds % Day / Hour}:{seconds / 60 % 60:D2}");

    /// <summary>"45s", "4m:05s", "1h", "1h:04m" or "2d:01h:04m".</summary>
    public static string ConverSecondtoDate4(long seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        // Arms are tried from the top, so the longest unit must come first. 3840 seconds gives
        // "1h:04m", but 3600 has no minutes, falls to the third arm and gives "1h".
        return (seconds, span.Minutes) switch
        {
            ( >= Day, _) => Invariant($"{span.Days}d:{span.Hours:D2}h:{span.Minutes:D2}m"),
            ( >= Hour, >= 1) => Invariant($"{span.Hours}h:{span.Minutes:D2}m"),
            ( >= Hour, _) => Invariant($"{span.Hours}h"),
            (_, >= 1) => Invariant($"{span.Minutes}m:{span.Seconds:D2}s"),
            _ => Invariant($"{span.Seconds}s"),
        };
    }

    /// <summary>"5h" or "2d:5h".</summary>
    public static string ConverSecondtoHour(long seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return seconds < Day ? Invariant($"{span.Hours}h") : Invariant($"{span.Days}d:{span.Hours}h");
    }

    /// <summary>"4p05s" or "1h04p05s", followed by the hundredths if there are any.</summary>
    public static string ConverSecondtoMiLiSecond(float seconds)
    {
        // The fraction is cut off here and read separately below: 245.5 gives 245 whole seconds
        // and 24550 % 100 = 50 hundredths, hence 4p05s50".
        var span = TimeSpan.FromSeconds((long)seconds);
        var hundredths = (long)(seconds * 100) % 100;
        var whole = seconds < Hour
            ? Invariant($"{span.Minutes}p{span.Seconds:D2}s")
            : Invariant($"{span.Hours}h{span.Minutes:D2}p{span.Seconds:D2}s");
        return hundredths >= 1 ? Invariant($"{whole}{hundredths}\"") : whole;
    }

    public static void CheckTimeDemo() => Utilities.Log(ConvertDatetimeToSecond(Clock.Now));

    public static void Example()
    {
        Utilities.Log(ConvertMillisecondsToDays(500_000));
        Utilities.Log(ConvertHoursToMinutes(100));
        Utilities.Log(ConvertDaysToHours(10_000));
        Utilities.Log(ConvertMinutesToHours(500));
        Utilities.Log(ConvertMillisecondsToSeconds(600_000));
    }

    /// <summary>
    /// The leading unit is unpadded and later ones take two digits: with ":" 245 gives "4:05" and
    /// 3845 gives "1:04:05".
    /// </summary>
    static string Digits(long seconds, string colon)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return seconds < Hour
            ? Invariant($"{span.Minutes}{colon}{span.Seconds:D2}")
            : Invariant($"{span.Hours}{colon}{span.Minutes:D2}{colon}{span.Seconds:D2}");
    }
}
