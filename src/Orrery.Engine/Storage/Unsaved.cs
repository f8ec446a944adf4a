namespace Orrery.Engine.Storage;

/// <summary>
/// What the run could not keep: files that it could not write, and whatever else the game says that it could not store. Each is
/// tried again after a pause, every few seconds unless it says otherwise, with what is current by then, until it is kept, so
/// that a full disk loses nothing that the run still holds once there is room again. A spell runs from the first failure of a
/// name to the write that keeps it, and only the first failure of a spell is news, for the log and for the player.
/// </summary>
public static class Unsaved
{
    static UnsavedWork Work => Runtime.Current.Unsaved;

    /// <summary>The names of what is not kept now, such as the paths of the files.</summary>
    public static IReadOnlyCollection<string> Names => Work.Names;

    /// <summary>Those of <see cref="Names"/> whose last failure the player has not been told of in another way.</summary>
    public static IReadOnlyCollection<string> Untold => Work.Untold;

    /// <summary>Notes that something was not kept. <paramref name="retry"/>, if any, takes the place of its last one.</summary>
    /// <param name="pause">How long each retry waits; a few seconds, always the same, if none is given.</param>
    /// <param name="isTold">The player has been told of this failure already, by whoever met it.</param>
    /// <returns>Whether this is news: the first failure of that name since it was last kept.</returns>
    public static bool Failed(string name, Action? retry = null, RetryPause? pause = null, bool isTold = false) =>
        Work.Failed(name, retry, pause, isTold);

    public static void Kept(string name) => Work.Kept(name);

    /// <summary>Tries everything again at once, as before the run ends.</summary>
    public static void RetryNow() => Work.RetryNow();
}

/// <summary>How long a retry waits: <paramref name="First"/> seconds after the first failure of a spell, twice as long after
/// each retry that fails again, and never longer than <paramref name="Longest"/>.</summary>
public readonly record struct RetryPause(double First, double Longest)
{
    /// <summary>Every few seconds, always the same: enough for a disk on which room is made.</summary>
    public static RetryPause Steady { get; } = new(5, 5);

    /// <summary>The pause after the first failure of a spell and <paramref name="failures"/> - 1 failed retries.</summary>
    public double After(int failures) => Math.Min(Longest, First * Math.Pow(2, Math.Clamp(failures - 1, 0, 62)));
}

sealed class UnsavedWork
{
    readonly Dictionary<string, Failure> failures = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Names => failures.Keys;

    public IReadOnlyCollection<string> Untold =>
        failures.Count == 0 ? [] : [.. failures.Where(failure => !failure.Value.IsTold).Select(failure => failure.Key)];

    public bool IsPending(string name) => failures.ContainsKey(name);

    // Only a retry that fails again lengthens the pause: a failure of anything else, as a save of something new, only puts the
    // next retry off by the pause of the moment.
    public bool Failed(string name, Action? retry, RetryPause? pause = null, bool isTold = false)
    {
        var isNew = !failures.TryGetValue(name, out var last);
        var count = isNew ? 1 : last.IsRetrying ? last.Count + 1 : last.Count;
        var every = pause ?? RetryPause.Steady;
        failures[name] = new(retry, Clock.RealTime + every.After(count), every, count, isTold, IsRetrying: false);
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

            // A retry that fails again sets the next one; one whose outcome comes later waits as long again meanwhile.
            failures[name] = failure with { Due = realTime + failure.Pause.After(failure.Count), IsRetrying = true };
            Guard.Run(retry);
        }
    }

    /// <param name="Count">The failures of the spell that lengthened the pause: the first, and each retry's since.</param>
    readonly record struct Failure(Action? Retry, double Due, RetryPause Pause, int Count, bool IsTold, bool IsRetrying);
}
