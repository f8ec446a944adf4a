/*
 * Gathers log entries in memory while IsActive is set, and saves them when MonoManager reports a
 * pause. Saving does not empty the text, so each save holds everything since the last Clear.
 * Destroying the component removes both event subscriptions and drops the text.
 */
using System.Text;

namespace Orrery.Game.Core;

/// <summary>While active, gathers the log, and writes all of it to a file whenever the game is put away.</summary>
public sealed class LogMan : SingletonPersistent<LogMan>, IDisposable
{
    /// <summary>
    /// The arguments are message, stack trace, kind and state, in that order, though the kind and
    /// state are printed first.
    /// </summary>
    const string FORMAT = "[{2}]{3}\n{0}\n{1}\n----------------------\n\n";

    /// <summary>
    /// Null until the first entry is captured, and again after Dispose, so Text may be null.
    /// </summary>
    StringBuilder? builder;

    /// <summary>An entry that contains any of these is left out.</summary>
    public List<string> ExcludeConditions { get; } = ["atlasRequested wasn't listened"];

    public string LogFilepath { get; set; } = "";

    /// <summary>Describes the game's state, for each entry.</summary>
    public Func<string>? StateContentCmd { get; set; }

    public bool IsActive
    {
        get;
        set
        {
            field = value;
            // Removing the handler first keeps a second assignment of true from subscribing twice,
            // which would record each entry twice.
            Log.Message -= Capture;
            if (value)
                Log.Message += Capture;
        }
    }

    public string? Text => builder?.ToString();

    public void Clear() => builder?.Clear();

    public string ReloadFromFile() => Utilities.ReadAllTextSafe(LogFilepath) ?? "";

    public void Dispose()
    {
        builder = null;
        IsActive = false;
    }

    protected override void OnStart()
    {
        // The pause event comes from MonoManager, so without it nothing would trigger a save.
        if (!MonoManager.IsInstanced)
        {
            Log.Error("MonoManager not instanced to setup LogMan!");
            Destroy();
            return;
        }

        LogFilepath = Utilities.GetRuntimeDataFolderPath(withSeparator: true) + "LogMan.txt";
        MonoManager.DoOnPause += SaveIfPaused;
    }

    protected override void OnDestroy()
    {
        MonoManager.DoOnPause -= SaveIfPaused;
        Dispose();
    }

    void Capture(LogEntry entry)
    {
        // The comparison is ordinal, so the case of the letters matters.
        if (ExcludeConditions.Exists(entry.Text.Contains))
            return;

        var kind = entry.Level == LogLevel.Info ? "Log" : entry.Level.ToString();
        builder ??= new();
        builder.AppendFormat(FORMAT, entry.Text, entry.Exception?.StackTrace, kind, StateContentCmd?.Invoke());
    }

    void SaveIfPaused(bool paused)
    {
        if (paused && IsActive && Text is { Length: > 0 } text)
            Utilities.WriteAllTextOrLog(LogFilepath, text);
    }
}
