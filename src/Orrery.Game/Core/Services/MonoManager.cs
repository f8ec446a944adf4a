namespace Corvane;

/// <summary>Pause reports, repeating calls and routines for code that is no component, or whose work outlives its own.</summary>
public sealed class MonoManager : SingletonPersistentStatic<MonoManager>
{
    bool isPausing;

    /// <summary>
    /// Raised once for each change: with true when the game is put away or loses focus, with false on its return.
    /// </summary>
    public static event Action<bool> DoOnPause { add => PauseHandlers += value; remove => PauseHandlers -= value; }

    public static event Action DoOnDestroy { add => DestroyHandlers += value; remove => DestroyHandlers -= value; }

    static ref Action<bool>? PauseHandlers => ref PerRun.Value<Action<bool>?>(null);
    static ref Action? DestroyHandlers => ref PerRun.Value<Action?>(null);
    static SafeList<UpdateInterval> Intervals => PerRun.Object(() => new SafeList<UpdateInterval>());
    static Dictionary<string, Routine> Tagged => PerRun.Object(() => new Dictionary<string, Routine>());

    /// <summary>Calls an action every so many seconds of game time, in whatever scene, until it is removed.</summary>
    public static UpdateInterval RegisterUpdate(float time, Action action)
    {
        if (action is null)
            throw new ArgumentException("UpdateInterval: param action is null");

        var interval = new UpdateInterval(time, action);
        Intervals.Add(interval);
        return interval;
    }

    public static void RemoveUpdate(UpdateInterval interval) => Intervals.Remove(interval);

    public static Routine RunCoroutine(IEnumerator<Wait> routine)
    {
        CheckInit();
        return Instance.StartRoutine(routine);
    }

    /// <summary>Starts a routine in place of the one that last bore its tag, on the manager unless a host is given.</summary>
    public static void StartCoroutineWithManager(IEnumerator<Wait> routine, string tag, Component? host = null)
    {
        ArgumentNullException.ThrowIfNull(routine);
        ArgumentNullException.ThrowIfNull(tag);
        ArgumentNullException.ThrowIfNull(InstanceOrNull);

        StopCoroutineWithManager(tag);
        Tagged[tag] = (host.OrNull() ?? Instance).StartRoutine(routine);
    }

    public static void StopCoroutineWithManager(string tag)
    {
        if (Tagged.Remove(tag, out var routine))
            routine.Stop();
    }

    protected override void OnUpdate()
    {
        // Going through the list makes an enumerator, which most frames can do without.
        if (Intervals.Count > 0)
            Intervals.ForEach(static interval => interval.Advance(Clock.DeltaTime));
    }

    protected override void OnFocus(bool hasFocus) => OnPause(!hasFocus);

    protected override void OnPause(bool paused)
    {
        if (paused == isPausing)
            return;

        isPausing = paused;
        PauseHandlers?.Invoke(paused);
    }

    protected override void OnDestroy()
    {
        if (IsInstance)
            DestroyHandlers?.Invoke();
    }
}
