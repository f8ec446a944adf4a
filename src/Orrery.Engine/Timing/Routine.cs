namespace Orrery.Engine.Timing;

/// <summary>Work that is spread over frames. It ends when its owner is destroyed or its owner's node is switched off.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> stack = new();
    readonly int activation;
    Wait wait;
    long waitingSince;
    bool stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        activation = owner.Node.Activation;
        stack.Push(steps);
    }

    public bool IsRunning => !stopped && !Owner.IsDestroyed && Owner.Node.IsShown && Owner.Node.Activation == activation;

    internal Component Owner { get; }

    public void Stop() => stopped = true;

    internal void Begin() => RunOrStop(static routine => routine.Advance());

    internal void ResumeIfDue(bool endOfFrame)
    {
        if (IsRunning && wait.IsEndOfFrame == endOfFrame && (endOfFrame || waitingSince < Clock.Frame))
            RunOrStop(static routine => routine.AdvanceIfWaitIsOver());
    }

    void RunOrStop(Action<Routine> work)
    {
        if (!Guard.Run(this, work))
            Stop();
    }

    void AdvanceIfWaitIsOver()
    {
        if (wait.IsOver)
            Advance();
    }

    void Advance()
    {
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                stopped |= stack.Count == 0;
            }
            else if (steps.Current.Steps is { } inner)
            {
                stack.Push(inner);
            }
            else
            {
                (wait, waitingSince) = (steps.Current, Clock.Frame);
                return;
            }
        }
    }
}
