namespace Orrery.Engine;

/// <summary>The run's log. It keeps nothing: the host and the developer tools listen to <see cref="Message"/>.</summary>
public static class Log
{
    public static event Action<LogEntry> Message
    {
        add => Runtime.Current.LogListeners += value;
        remove => Runtime.Current.LogListeners -= value;
    }

    /// <summary>While off, only exceptions get through.</summary>
    public static ref bool Enabled => ref PerRun.Value(true);

    public static void Info(string text) => Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Write(new(LogLevel.Error, text));

    /// <summary>Reports a fault in the program itself; a failure that was foreseen is an <see cref="Error"/>.</summary>
    public static void Exception(Exception exception) => Write(new(LogLevel.Exception, exception.Message, exception));

    static void Write(LogEntry entry)
    {
        if (Enabled || entry.Level == LogLevel.Exception)
            Runtime.Current.LogListeners?.Invoke(entry);
    }
}
