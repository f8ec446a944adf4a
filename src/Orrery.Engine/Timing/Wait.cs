namespace Orrery.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on. Every wait lasts at least until a later turn.</summary>
public readonly struct Wait
{
    // Sums of steps fall a hair short of round numbers.
    const double Tolerance = 1e-5;

    readonly Kind kind;
    readonly double deadline;
    readonly Func<bool>? condition;

    Wait(Kind kind, double deadline = 0, Func<bool>? condition = null, IEnumerator<Wait>? steps = null)
    {
        this.kind = kind;
        this.deadline = deadline;
        this.condition = condition;
        Steps = steps;
    }

    enum Kind
    {
        Frame,
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
    }

    public static Wait Frame => default;

    /// <summary>
    /// Goes on after this frame's updates, routines and tweens; asked for at that point, after the next frame's.
    /// </summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal IEnumerator<Wait>? Steps { get; }

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    internal bool IsOver => kind switch
    {
        Kind.GameTime => Clock.GameTime + Tolerance >= deadline,
        Kind.RealTime => Clock.RealTime + Tolerance >= deadline,
        Kind.Condition => condition!(),
        _ => true,
    };

    public static Wait Seconds(double seconds) => new(Kind.GameTime, Clock.GameTime + seconds);

    public static Wait RealSeconds(double seconds) => new(Kind.RealTime, Clock.RealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    /// <summary>Runs other steps as part of this routine, with no frame lost before or after them.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Frame, steps: steps);

    /// <summary>Waits for a routine that was started on its own.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
