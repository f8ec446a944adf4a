using System.Reflection;
using System.Text.Json;

namespace Corvane;

// Calls and reads that never fail.
public static partial class Utilities
{
    public static void SafeCall(Action? action) => action?.Invoke();

    public static void SafeCall<T>(Action<T>? action, T argument) => action?.Invoke(argument);

    public static void SafeCall<TA, TB>(Action<TA, TB>? action, TA first, TB second) => action?.Invoke(first, second);

    /// <summary>Calls a static method of <typeparamref name="T"/> by name, if there is one, whatever comes of it.</summary>
    public static void SafeInvokeMethod<T>(string name)
    {
        try
        {
            typeof(T).GetMethod(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, [])?.Invoke(null, null);
        }
        catch (TargetInvocationException)
        {
            // The caller asked not to hear of it.
        }
    }

    /// <summary>
    /// What a JSON text holds. A text that cannot be read gives none, and is reported to the callback or the log.
    /// </summary>
    public static T? SafeJsonDeserializeObject<T>(string? json, Action<string>? onError = null) =>
        ReadJson<T>(() => json ?? "", onError);

    public static void SafeJsonDeserializeObject<T>(ref T? target, string? json, Action<string>? onError = null) =>
        target = SafeJsonDeserializeObject<T>(json, onError);

    public static T? SafeJsonDeserializeObject_FromFilepath<T>(string path, Action<string>? onError = null) =>
        FileExist(path) ? ReadJson<T>(() => ReadAllText(path), onError) : Failed<T>("File not found to deseri: " + path, onError);

    static T? ReadJson<T>(Func<string> readText, Action<string>? onError)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(readText(), GameJson.Options);
        }
        catch (Exception failure)
        {
            // The file may be locked, and the type's own constructors and setters may refuse a value in any way they like.
            return Failed<T>(failure.ToString(), onError);
        }
    }

    /// <summary>Reports why there is no result, and gives none.</summary>
    static T? Failed<T>(string reason, Action<string>? onError = null)
    {
        (onError ?? Orrery.Engine.Log.Error)(reason);
        return default;
    }
}
