namespace Orrery.Engine.Storage;

/// <summary>
/// What the run could not keep: files that it could not write, and whatever else the game says that it could not store. Each is
/// tried again every few seconds, with what is current by then, until it is kept, so that a full disk loses nothing that the
/// run still holds once there is room again.
/// </summary>
public static class Unsaved
{
    static UnsavedWork Work => Runtime.Current.Unsaved;

    /// <summary>The names of what is not kept now, such as the paths of the files.</summary>
    public static IReadOnlyCollection<string> Names => Work.Names;

    /// <summary>Notes that something was not kept. <paramref name="retry"/>, if any, takes the place of its last one.</summary>
    public static void Failed(string name, Action? retry = null) => Work.Failed(name, retry);

    public static void Kept(string name) => Work.Kept(name);
}

sealed class UnsavedWork
{
    const double RetryDelay = 5;

    readonly Dictionary<string, (Action? Retry, double Due)> failures = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Names => failures.Keys;

    public void Failed(string name, Action? retry) => failures[name] = (retry, Clock.RealTime + RetryDelay);

    public void Kept(string name) => failures.Remove(name);

    public void RetryIfDue(double realTime)
    {
        if (failures.Count == 0)
            return;

        foreach (var (name, (retry, due)) in failures.ToList())
        {
            if (retry is null || realTime < due)
                continue;

            // A retry that fails again sets the next one.
            failures[name] = (retry, realTime + RetryDelay);
            Guard.Run(retry);
        }
    }
}
