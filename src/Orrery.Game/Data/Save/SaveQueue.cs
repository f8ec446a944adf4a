namespace Orrery.Game.Data;

/// <summary>What became of a full save.</summary>
enum SaveOutcome
{
    Stored,

    /// <summary>The server answered, and will not take it.</summary>
    Refused,

    /// <summary>No server that could store it had it: none answered, or one said that it cannot just now.</summary>
    Undelivered,
}

/// <summary>
/// Sends full saves one at a time, so that an older one can never overtake a newer. All that is asked for while one is on its way
/// is served by a single next save, built from the state at that moment.
/// </summary>
/// <param name="finished">Hears of each outcome, and whether a caller has been told of it as a failure.</param>
sealed class SaveQueue(Func<Form> snapshot, Action<SaveOutcome, bool> finished)
{
    readonly List<Caller> waiting = [];

    public bool IsBusy { get; private set; }

    /// <summary>The last save failed or was refused, so the server is behind.</summary>
    public bool IsOwed { get; private set; }

    /// <summary>
    /// The server may not have the latest state: a save failed on its way or was refused, is on its way now, or waits for one
    /// that is. A game that stops then must keep that state itself.
    /// </summary>
    public bool IsBehind => IsOwed || waiting.Count > 0 || (IsBusy && !isFinishing);

    bool isFinishing;

    public void Request(Action? done, Action? fail)
    {
        waiting.Add(new(done, fail));
        SendNext();
    }

    /// <summary>Takes the server to be behind, as for a save of an earlier run that never reached it.</summary>
    public void Owe() => IsOwed = true;

    void SendNext()
    {
        if (IsBusy || waiting.Count == 0)
            return;

        var form = snapshot();
        Caller[] callers = [.. waiting];
        waiting.Clear();
        IsBusy = true;
        ServerSystem.SendRequest(
            ServerConstants.SAVE_UNIVERSE_DATA,
            form,
            done: () => Finish(callers, ServerSystem.IsResponseOK() ? SaveOutcome.Stored : SaveOutcome.Refused),
            fail: () => Finish(callers, SaveOutcome.Undelivered),
            retry: () => Retry(callers));
    }

    // Those who were told of the failure have undone their change, so the new save is not the one that they waited for.
    void Retry(Caller[] callers)
    {
        waiting.AddRange(callers.Where(caller => caller.Fail is null));
        Request(done: null, fail: null);
    }

    // Those who hear of a failure undo their change first, so that what is kept in the meantime is without it.
    void Finish(Caller[] callers, SaveOutcome outcome)
    {
        var isStored = outcome == SaveOutcome.Stored;
        var isHeard = !isStored && callers.Any(caller => caller.Fail is not null);
        IsOwed = !isStored;
        isFinishing = true;
        if (isStored)
            Guard.Run(() => finished(outcome, isHeard));
        foreach (var caller in callers)
            Guard.Run(isStored ? caller.Done : caller.Fail);
        if (!isStored)
            Guard.Run(() => finished(outcome, isHeard));
        IsBusy = isFinishing = false;
        SendNext();
    }

    readonly record struct Caller(Action? Done, Action? Fail);
}
