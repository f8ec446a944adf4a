/*
 * Runs an iterator in slices, each up to the next wait that must be sat out. Begin takes the first
 * slice at once, and ResumeIfDue takes a later one when the stored wait is over. Both go through
 * Guard, and a false result stops the routine.
 */
namespace Orrery.Engine.Timing;

/// <summary>Work that is spread over frames. It ends when its owner is destroyed or its owner's node is switched off.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> stack = new();
    readonly int activation;
    Wait wait;
    long frameOfWait;
    bool isStopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        // Kept to compare later: once the node's number has moved on, the routine stays ended even
        // if the node is shown again.
        activation = owner.Node.Activation;
        stack.Push(steps);
    }

    public bool IsRunning => !isStopped && !Owner.IsDestroyed && Owner.Node.IsShown && Owner.Node.Activation == activation;

    internal Component Owner { get; }

    public void Stop() => isStopped = true;

    internal void Begin() => RunOrStop(static routine => routine.Advance());

    internal void ResumeIfDue(bool endOfFrame)
    {
        // An ordinary wait stored in frame 10 is first tested in frame 11; an end-of-frame wait
        // may go on in frame 10 itself.
        var isItsTurn = wait.IsEndOfFrame ? endOfFrame : !endOfFrame && frameOfWait < Clock.Frame;
        if (isItsTurn && IsRunning)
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
        // Entering or finishing inner steps loops straight on. IsRunning is tested each round
        // because a step may stop the routine or destroy its owner.
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                if (stack.Count == 0)
                    Stop();
            }
            else if (steps.Current.Steps is { } inner)
            {
                stack.Push(inner);
            }
            else
            {
                wait = steps.Current;
                frameOfWait = Clock.Frame;
                return;
            }
        }
    }
}
