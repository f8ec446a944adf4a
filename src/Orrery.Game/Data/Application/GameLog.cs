using System.Runtime.InteropServices;

namespace Orrery.Game.Data;

/// <summary>Log lines that name their own level, and a way to file an issue with the tracker.</summary>
public static class GameLog
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Info(string message) => Log.Info($"Info : {message}");

    public static void Warning(string message) => Log.Warning($"Warning : {message}");

    public static void Error(string message) => Log.Error($"Error : {message}");

    /// <summary>Files an issue and waits for the answer. It does nothing without an https address and a token.</summary>
    /// <exception cref="HttpRequestException">The tracker could not be reached, or refused.</exception>
    public static void LogGitlab(string description)
    {
        var tracker = Settings.IssueTrackerUrl;
        var token = Settings.IssueTrackerToken;
        if (!tracker.StartsWith("https://", StringComparison.OrdinalIgnoreCase) || token == "")
            return;

        var query = $"title={Uri.EscapeDataString(description)}&description={Uri.EscapeDataString(Report(description))}";
        var url = $"{tracker}/api/v4/projects/21/issues?{query}";
        var request = new HttpRequest(url) { Form = [], Headers = [new("Private-Token", token)] };
        using var deadline = new CancellationTokenSource(Patience);
        if (Application.Machine.Http.SendAsync(request, deadline.Token).GetAwaiter().GetResult().Error is { } error)
            throw new HttpRequestException($"The issue was not filed: {error}");
    }

    // The engine draws on a canvas, and does not know what device is behind it.
    static string Report(string description)
    {
        const string Unknown = "unknown";

        (string Label, object Value)[] facts =
        [
            ("DeviceModel", OSHelper.DeviceModel),
            ("GraphicsDeviceName", Unknown),
            ("GraphicsDeviceType", "Skia"),
            ("GraphicsDeviceVersion", SkiaSharp.SkiaSharpVersion.Native),
            ("GraphicsMemorySize", Unknown),
            ("MaxTextureSize", Unknown),
            ("NPotSupport", "Full"),
            ("OperatingSystem", RuntimeInformation.OSDescription),
            ("ProcessingType", RuntimeInformation.ProcessArchitecture),
            ("SystemMemorySize", GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        ];
        return $"{description}\n\n  ******************* SYSTEM INFO *******************  \n"
            + string.Concat(facts.Select(fact => $"{fact.Label} : {fact.Value}  \n"));
    }
}
