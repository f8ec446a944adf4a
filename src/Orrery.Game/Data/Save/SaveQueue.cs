namespace Orrery.Game.Data;

/// <summary>
/// Sends full saves one at a time, so that an older one can never overtake a newer. All that is asked for while one is on its way
/// is served by a single next save, built from the state at that moment.
/// </summary>
sealed class SaveQueue(Func<Form> snapshot, Action stored)
{
    readonly List<Caller> waiting = [];

    public bool IsBusy { get; private set; }

    /// <summary>The last save failed, so the server is behind.</summary>
    public bool IsOwed { get; private set; }

    public void Request(Action? done, Action? fail)
    {
        waiting.Add(new(done, fail));
        SendNext();
    }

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
            done: () => Finish(callers, ServerSystem.IsResponseOK()),
            fail: () => Finish(callers, isStored: false),
            retry: () => Retry(callers));
    }

    // Those who were told of the failure have undone their change, so the new save is not the one that they waited for.
    void Retry(Caller[] callers)
    {
        waiting.AddRange(callers.Where(caller => caller.Fail is null));
        Request(done: null, fail: null);
    }

    void Finish(Caller[] callers, bool isStored)
    {
        IsOwed = !isStored;
        if (isStored)
            stored();
        foreach (var caller in callers)
            Guard.Run(isStored ? caller.Done : caller.Fail);
        IsBusy = false;
        SendNext();
    }

    readonly record struct Caller(Action? Done, Action? Fail);
}
