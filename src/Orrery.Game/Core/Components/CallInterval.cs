namespace Orrery.Game.Core;

/// <summary>Spaces the calls of an action out in real time. One that comes too soon is put off, never lost.</summary>
public sealed class CallInterval
{
    readonly Action action;
    double last;

    public CallInterval(float interval, string tag, Action action)
    {
        this.action = action ?? throw new ArgumentException("The action is null!");
        Interval = interval;
        Tag = tag;
    }

    public string Tag { get; }

    public float Interval
    {
        get;
        set
        {
            if (value > 0)
                field = value;
            else
                Log.Error(UtilityGame.Format("The interval wrong: {0}", value));
        }
    } = 1;

    public void Call()
    {
        var left = Interval - (Clock.RealTime - last);
        if (left > 0)
        {
            Scene.Root.Delay((float)left, Call).InRealTime();
            return;
        }

        last = Clock.RealTime;
        action();
    }

    /// <summary>Lets the next call through at once.</summary>
    public void Reset() => last = double.NegativeInfinity;
}
