/*
 * Keeps booleans as 0 or 1, and "already done today" or "this hour" marks as text stamps that
 * BearsStamp compares with the present one.
 */
namespace Corvane;

// Flags in the preference store.
public static partial class Utilities
{
    static string Today => Clock.Now.ToString("d", Invariant);
    static string ThisHour => $"{Today} {Clock.Now.Hour}h";

    /// <summary>
    /// Only 1 reads as true; any other stored number is false.
    /// </summary>
    public static bool GetPlayerPrefsBool(string key, bool defaultValue = false) => Prefs.GetInt(key, ToInt(defaultValue)) == 1;

    public static void SetPlayerPrefsBool(string key, bool value) => Prefs.SetInt(key, ToInt(value));

    public static bool WasPrefToday(string key, bool setToday = false) => BearsStamp(key, Today, setToday);

    public static void SetPrefToday(string key) => Prefs.SetString(key, Today);

    public static bool WasPrefToday_Hour(string key, bool setToday = false) => BearsStamp(key, ThisHour, setToday);

    public static void SetPrefToday_Hour(string key) => Prefs.SetString(key, ThisHour);

    /// <summary>
    /// The old stamp is read before the new one is written, or the answer would always be true.
    /// </summary>
    static bool BearsStamp(string key, string stamp, bool thenStamp)
    {
        var bore = Prefs.GetString(key) == stamp;
        if (thenStamp)
            Prefs.SetString(key, stamp);
        return bore;
    }
}
