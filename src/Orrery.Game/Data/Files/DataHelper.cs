/*
 * Passes typed reads and writes through to Prefs, and adds a bool form that is kept as an int.
 */
namespace Orrery.Game.Data;

/// <summary>Typed values in the preference store.</summary>
public static class DataHelper
{
    /// <summary>
    /// The default is handed on to Prefs with the key; nothing is written by reading.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => Prefs.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Prefs.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Prefs.SetString(key, value);

    /// <summary>Any stored number but 0 is true.</summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    /// <summary>
    /// Stores 1 or 0 under an int key, so GetInt on that key reads the flag as a number.
    /// </summary>
    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);
}
