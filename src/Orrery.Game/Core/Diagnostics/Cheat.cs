using System.Diagnostics.CodeAnalysis;

namespace Orrery.Game.Core;

/// <summary>
/// A developer's switches, in "cheat.txt" in the working directory; on any other device the file counts for nothing. A line is a
/// key, perhaps followed by a backslash and a value. A "*" at its end switches it off, and "#", "@" or "!" logs each use.
/// </summary>
public static class Cheat
{
    const string FileName = "cheat.txt";

    public static ref string[] Lines => ref PerRun.Object(() => Read(FileName));

    public static string[] Read(string path) => Utilities.IsDebugDevice && File.Exists(path) ? File.ReadAllLines(path) : [];

    public static bool Get(string key) => Announce(key, ActiveLine(key) is not null);

    public static bool Get(string key, out int value)
    {
        value = Utilities.Parse(ValueOf(key), int.MinValue);
        return Announce(key, value != int.MinValue);
    }

    public static bool Get(string key, out float value)
    {
        value = Utilities.Parse(ValueOf(key), float.MinValue);
        return Announce(key, value != float.MinValue);
    }

    public static bool Get(string key, [NotNullWhen(true)] out string? value)
    {
        value = ValueOf(key);
        return value is not null && Announce(key, true);
    }

    public static int Get(string key, int defaultValue) => Utilities.Parse(Get(key, ""), defaultValue);

    public static float Get(string key, float defaultValue) => Utilities.Parse(Get(key, ""), defaultValue);

    public static string Get(string key, string defaultValue) => Get(key, out string? value) ? value : defaultValue;

    static string? ActiveLine(string key) =>
        Array.Find(Lines, line => line.StartsWith(key, StringComparison.Ordinal)) is [.., not '*'] found ? found : null;

    static string? ValueOf(string key) => ActiveLine(key)?.Split('\\').ElementAtOrDefault(1);

    static bool Announce(string key, bool isFound)
    {
        var line = isFound ? ActiveLine(key)! : "";
        if (line.Contains('#'))
            Log.Info("cheat: " + key);
        else if (line.Contains('@'))
            Log.Warning("cheat: " + key);
        else if (line.Contains('!'))
            Log.Error("cheat: " + key);
        return isFound;
    }
}
