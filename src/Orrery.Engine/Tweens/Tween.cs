namespace Orrery.Engine.Tweens;

/// <summary>
/// The handle of a running tween or timed call, and the way to shape it. Once that has ended the handle is stale, and like the
/// default handle it does nothing.
/// </summary>
public readonly struct Tween
{
    readonly TweenState? state;

    internal Tween(TweenState state)
    {
        this.state = state;
        Id = state.Id;
    }

    /// <summary>Never 0, and never used twice in a run.</summary>
    public int Id { get; }

    public bool IsRunning => Live is not null;

    TweenState? Live => state is { IsRunning: true } && state.Id == Id ? state : null;

    public static void Cancel(int id) => Runtime.Current.Tweens.Cancel(id);

    public void Cancel() => Live?.End();

    public Tween Eased(Ease ease)
    {
        Live?.Ease = ease;
        return this;
    }

    /// <summary>Waits before it begins. The starting value is read then.</summary>
    public Tween After(float seconds)
    {
        Live?.Elapsed -= seconds;
        return this;
    }

    /// <summary>
    /// Runs an action on completion. A tween begun from it gets what was left of the frame, so chains lose no time.
    /// </summary>
    public Tween Then(Action? action)
    {
        Live?.Completed += action;
        return this;
    }

    /// <summary>Goes there and back a number of times, or for ever.</summary>
    public Tween PingPong(int cycles = int.MaxValue)
    {
        Live?.PingPongs = true;
        return Repeated(2L * cycles);
    }

    /// <summary>Starts over whenever it ends, a number of times or for ever.</summary>
    public Tween Repeated(long times = long.MaxValue)
    {
        Live?.Passes = times;
        return this;
    }

    /// <summary>Takes no notice of the time scale.</summary>
    public Tween InRealTime()
    {
        Live?.UsesRealTime = true;
        return this;
    }
}
