using System.Globalization;

namespace Orrery.Engine.Storage;

/// <summary>Small values that outlast the run. A change is on disk within a second.</summary>
public static class Prefs
{
    static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool Has(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Store[key] ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void SetFloat(string key, float value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void SetString(string key, string value) => Store[key] = value;

    public static void Delete(string key) => Store[key] = null;

    /// <summary>Writes pending changes now, for a flag that must not be lost even to a crash in the next moment.</summary>
    public static void Save() => Store.Save();

    static T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Store[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
