namespace Orrery.Engine.Tweens;

/// <summary>A tween's working state. It is reused, because orbits begin hundreds of tweens a second.</summary>
sealed class TweenState
{
    const float Tolerance = 1e-5f;

    TweenChannel? channel;
    object? target;
    Vector2 from;
    Vector2 to;
    float duration;
    bool hasBegun;

    public int Id { get; private set; }
    public Node? Owner { get; private set; }
    public Ease Ease { get; set; }

    /// <summary>Negative while the tween waits to begin.</summary>
    public double Elapsed { get; set; }

    public long Passes { get; set; }
    public bool PingPongs { get; set; }
    public bool UsesRealTime { get; set; }
    public Action? Completed { get; set; }

    /// <summary>For a tween begun from another's completion: the time that was left of that frame.</summary>
    public float? Inherited { get; set; }

    /// <summary>How many completions in this frame led to this tween.</summary>
    public int Generation { get; set; }

    public bool IsRunning => Owner is { IsDestroyed: false };

    public void Begin(int id, Node owner, TweenChannel? channel, object? target, Vector2 from, Vector2 to, float duration)
    {
        Id = id;
        Owner = owner;
        this.channel = channel;
        this.target = target;
        this.from = from;
        this.to = to;
        this.duration = Math.Max(duration, 0);

        Ease = Ease.Linear;
        Elapsed = 0;
        Passes = 1;
        PingPongs = false;
        UsesRealTime = false;
        hasBegun = false;
    }

    public void End()
    {
        Owner = null;
        target = null;
        Completed = null;
    }

    /// <summary>Moves on and, if that completes the tween, says how much time was not needed.</summary>
    public float? Advance(float seconds)
    {
        Elapsed += seconds;
        if (Elapsed < -Tolerance)
            return null;

        if (!hasBegun && channel?.Read is { } read)
            from = read(target!);
        hasBegun = true;

        var spare = Elapsed - (double)duration * Passes;
        var isOver = spare >= -Tolerance;
        var eased = Ease.At((float)Progress(isOver));
        channel?.Write(target!, eased == 1 ? to : Vector2.Lerp(from, to, eased));
        return isOver ? (float)Math.Max(0, spare) : null;
    }

    /// <summary>Where the tween is between its start, 0, and its goal, 1, before easing.</summary>
    double Progress(bool isOver)
    {
        var passes = isOver ? Passes : Math.Max(0, Elapsed / duration);
        if (PingPongs)
            return 1 - Math.Abs(passes % 2 - 1);
        return isOver ? 1 : passes % 1;
    }
}
