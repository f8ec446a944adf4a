using System.Globalization;

namespace Orrery.Game.Data;

/// <summary>Where a program can run. Bundles are listed by platform.</summary>
public enum RuntimePlatform
{
    OSXEditor,
    OSXPlayer,
    WindowsEditor,
    WindowsPlayer,
    LinuxPlayer,
    IPhonePlayer,
    Android,
    WebGLPlayer,
}

/// <summary>Whether a scene replaces the present one or joins it.</summary>
public enum LoadSceneMode
{
    Single,
    Additive,
}

/// <summary>The service kit's small tools.</summary>
public static partial class KyvConstants
{
    public static string? GetPlatformName() => GetPlatformForAssetBundles(
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : RuntimePlatform.LinuxPlayer);

    public static string? GetPlatformForAssetBundles(RuntimePlatform platform) => platform switch
    {
        RuntimePlatform.OSXPlayer => "OSX",
        RuntimePlatform.WindowsPlayer => "Windows",
        RuntimePlatform.IPhonePlayer => "iOS",
        RuntimePlatform.Android => "Android",
        RuntimePlatform.WebGLPlayer => "WebGL",
        _ => null,
    };

    /// <summary>Hands over the text at an address, or else the packaged text, or else an empty one.</summary>
    public static IEnumerator<Wait> AsyncGetDataFromUrl(string? url, string? textAssetDefault, Action<string> callBack)
    {
        var text = "";
        if (!string.IsNullOrEmpty(url))
            yield return Wait.For(Utilities.DownloadFile_CRT(url, reply => text = reply.Text, onFail: null));
        callBack(text == "" ? textAssetDefault ?? "" : text);
    }

    public static IEnumerator<Wait> AsyncGetDataFromUrl(string? url, Action<string> callBack) =>
        AsyncGetDataFromUrl(url, null, callBack);

    /// <summary>Hands over the request while it is still running.</summary>
    public static IEnumerator<Wait> AsyncGetDataFromUrl(string? url, Action<HttpCall> callBack)
    {
        if (!string.IsNullOrEmpty(url))
            callBack(Http.Get(url));
        yield break;
    }

    /// <summary>The address below which the game's own resources are offered as bundles.</summary>
    public static string GetStreamingAssetsPath() =>
        $"jar:file://{Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)}!/assets";

    public static void OpenURL(string url) => Links.Open(url);

    public static bool IsInternetAvailable() => Application.Machine.Shell.IsNetworkAvailable;

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public static void LoadScene(string sceneName, LoadSceneMode sceneMode)
    {
        if (sceneMode == LoadSceneMode.Additive)
            Scene.Add(Resources.Load<Node>(Scene.Folder + sceneName));
        else
            Scene.Load(sceneName);
    }

    /// <summary>To hear of a scene that replaces the present one, run this on a node that is kept.</summary>
    public static IEnumerator<Wait> AsyncLoadScene(string sceneName, LoadSceneMode sceneMode, Action? callBack)
    {
        yield return Wait.Frame;
        LoadScene(sceneName, sceneMode);
        yield return Wait.Frame;
        callBack?.Invoke();
    }

    public static string ToString(this int number, bool isShortened) => (isShortened ? number : 0) switch
    {
        >= 1_000_000_000 => FormattableString.Invariant($"{number / 1e9:0.##}B"),
        >= 1_000_000 => FormattableString.Invariant($"{number / 1e6:0.##}M"),
        >= 1_000 => FormattableString.Invariant($"{number / 1e3:0.##}K"),
        _ => number.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>Takes from two arrays in turn, and then the rest of the longer.</summary>
    public static T[]? ShuffleArraySequence<T>(T[]? array1, T[]? array2) => array1 is null || array2 is null
        ? array1 ?? array2
        : [.. array1.Index().Concat(array2.Index()).OrderBy(entry => entry.Index).Select(entry => entry.Item)];

    public static string[] SubStringLimitLenght(string target, int len) =>
        [.. target.Chunk(len).Select(piece => new string(piece))];

    public static T ParseEnum<T>(string value) where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    /// <summary>The configuration in a text; none, with a line in the log, when it cannot be read.</summary>
    internal static T? ReadConfig<T>(string text) where T : class
    {
        var config = GameJson.TryRead<T>(text);
        if (config is null)
            Log.Error($"The text is no {typeof(T).Name}.");
        return config;
    }
}
