namespace Orrery.Game.Core;

// Times to and from text.
public static partial class UtilityGame
{
    const string StampFormat = "yyyyMMddHHmmss";

    /// <summary>A reading of the server's clock, if one was stored.</summary>
    public static ref DateTime currentTimeServerTimeZoneZero => ref PerRun.Value(DateTime.MaxValue);

    /// <summary>The scene's <see cref="Scene.Age"/> when that reading was taken.</summary>
    public static ref double timeGetServerTime => ref PerRun.Value(0.0);

    public static DateTime GetServerCurrentTimeZoneZero() => currentTimeServerTimeZoneZero == DateTime.MaxValue
        ? DateTime.MaxValue
        : currentTimeServerTimeZoneZero.AddSeconds(Scene.Age - timeGetServerTime);

    /// <summary>"01H 02M 03S", without the units that it does not reach.</summary>
    public static string GetTimeRemainCountDown(int seconds)
    {
        var layout = seconds switch
        {
            >= 3600 => "{0:00}H {1:00}M {2:00}S",
            >= 60 => "{1:00}M {2:00}S",
            _ => "{2:00}S",
        };
        return Format(layout, seconds / 3600, seconds / 60 % 60, seconds % 60);
    }

    /// <summary>The time of day that many seconds after midnight.</summary>
    public static TimeOnly ConvertIntTime(int seconds) => TimeOnly.MinValue.Add(TimeSpan.FromSeconds(seconds));

    public static string ConvertIntTimeToString(int seconds) => ConvertTimeSpawnToString(TimeSpan.FromSeconds(seconds));

    /// <summary>"01:02:03", with whole days left out.</summary>
    public static string ConvertTimeSpawnToString(TimeSpan span) => TimeSpanToString(span - TimeSpan.FromDays(span.Days));

    /// <summary>"25:02:03", with days counted as hours.</summary>
    public static string TimeSpanToString(TimeSpan span) =>
        Format("{0:D2}:{1:D2}:{2:D2}", (int)span.TotalHours, span.Minutes, span.Seconds);

    public static DateTime ConvertStringTime(string stamp) => DateTime.ParseExact(stamp, StampFormat, Invariant);

    public static string ConvertTimeToString(DateTime time) => time.ToString(StampFormat, Invariant);

    /// <summary>The date in a text such as "Tue, 15 Nov 1994 08:12:31 GMT"; failing that, now.</summary>
    public static DateTime GetTimeFromString(string? text) =>
        text?.Split(' ') is [_, var day, var month, var year, ..]
            ? Utilities.Parse($"{year}-{month}-{day}", Clock.Now)
            : Clock.Now;

    /// <summary>Seconds as minutes (x) and seconds (y).</summary>
    public static Vector2 ConvertTime(int seconds) => new(seconds / 60, seconds % 60);

    public static int ConvertSecond(Vector2 time) => (int)(time.X * 60 + time.Y);

    /// <summary>The price of skipping a wait: 20 for each half hour, less a tenth.</summary>
    public static int GetGoldValueToCompleteImmediate(int seconds)
    {
        const int HalfHour = 1800, GoldPerHalfHour = 20;
        var gold = Math.Max(seconds, HalfHour) / (HalfHour / GoldPerHalfHour);
        return gold - gold / 10;
    }
}
