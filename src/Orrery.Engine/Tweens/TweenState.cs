namespace Orrery.Engine.Tweens;

/// <summary>How a tween reads and writes what it changes. Anything of up to four numbers fits.</summary>
sealed record TweenChannel(Func<object, Vector4>? Read, Action<object, Vector4> Write);

/// <summary>A tween's working state. It is reused, because orbits begin hundreds of tweens a second.</summary>
sealed class TweenState
{
    const float Tolerance = 1e-5f;

    TweenChannel? channel;
    object? target;
    Vector4 from, to;
    float duration;
    bool hasBegun;

    public int Id { get; private set; }
    public Node? Owner { get; private set; }
    public Ease Ease { get; set; }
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

    public void Begin(int id, Node owner, TweenChannel? channel, object? target, Vector4 from, Vector4 to, float duration)
    {
        (Id, Owner, this.channel, this.target, this.from, this.to) = (id, owner, channel, target, from, to);
        this.duration = Math.Max(duration, 0);
        (Ease, Elapsed, Passes, PingPongs, UsesRealTime, hasBegun) = (Ease.Linear, 0, 1, false, false, false);
    }

    public void End() => (Owner, target, Completed) = (null, null, null);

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
        var passes = isOver ? Passes : Math.Max(0, Elapsed / duration);
        var t = PingPongs ? 1 - Math.Abs(passes % 2 - 1) : isOver ? 1 : passes % 1;
        var eased = Ease.At((float)t);
        channel?.Write(target!, eased == 1 ? to : Vector4.Lerp(from, to, eased));
        return isOver ? (float)Math.Max(0, spare) : null;
    }
}
