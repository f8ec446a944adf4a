namespace Orrery.Engine.Storage;

/// <summary>
/// What the run could not keep: files that it could not write, and whatever else the game says that it could not store. Each is
/// tried again every few seconds, with what is current by then, until it is kept, so that a full disk loses nothing that the
/// run still holds once there is room again. A spell runs from the first failure of a name to the write that keeps it, and
/// only the first failure of a spell is news, for the log and for the player.
/// </summary>
public static class Unsaved
{
    static UnsavedWork Work => Runtime.Current.Unsaved;

    /// <summary>The names of what is not kept now, such as the paths of the files.</summary>
    public static IReadOnlyCollection<string> Names => Work.Names;

    /// <summary>Notes that something was not kept. <paramref name="retry"/>, if any, takes the place of its last one.</summary>
    /// <returns>Whether this is news: the first failure of that name since it was last kept.</returns>
    public static bool Failed(string name, Action? retry = null) => Work.Failed(name, retry);

    public static void Kept(string name) => Work.Kept(name);

    /// <summary>Tries everything again at once, as before the run ends.</summary>
    public static void RetryNow() => Work.RetryNow();
}

sealed class UnsavedWork
{
    const double RetryDelay = 5;

    readonly Dictionary<string, (Action? Retry, double Due)> failures = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Names => failures.Keys;

    public bool IsPending(string name) => failures.ContainsKey(name);

    public bool Failed(string name, Action? retry)
    {
        var isNew = !failures.ContainsKey(name);
        failures[name] = (retry, Clock.RealTime + RetryDelay);
        return isNew;
    }

    public void Kept(string name) => failures.Remove(name);

    // Once a frame, so it makes no garbage while all is kept.
    public void RetryIfDue(double realTime)
    {
        if (failures.Count > 0)
            Retry(realTime, isAllDue: false);
    }

    public void RetryNow() => Retry(Clock.RealTime, isAllDue: true);

    void Retry(double realTime, bool isAllDue)
    {
        // One retry may keep or replace another, as the profile's writes the save that the server still owes.
        foreach (var name in failures.Keys.ToList())
        {
            if (!failures.TryGetValue(name, out var failure) || failure.Retry is not { } retry
                || !isAllDue && realTime < failure.Due)
                continue;

            // A retry that fails again sets the next one.
            failures[name] = (retry, realTime + RetryDelay);
            Guard.Run(retry);
        }
    }
}
