namespace Orrery.Engine.Tweens;

/// <summary>Advances a run's tweens in the order in which they began.</summary>
sealed class TweenRunner
{
    // A chain of tweens that take no time must not hold the frame for ever.
    const int MostGenerations = 256;

    readonly List<TweenState> running = [];
    readonly Stack<TweenState> spare = new();
    int lastId;

    // While a tween's completion runs: what that tween left of the frame, and how deep in a chain it was.
    (float SecondsLeft, int Generation)? completing;

    public Tween Begin(Node owner, TweenChannel? channel, object? target, Vector2 from, Vector2 to, float seconds)
    {
        var state = spare.TryPop(out var reused) ? reused : new TweenState();
        state.Begin(++lastId, owner, channel, target, from, to, seconds);
        state.Inherited = completing?.SecondsLeft;
        state.Generation = completing is { } parent ? parent.Generation + 1 : 0;
        running.Add(state);
        return new Tween(state);
    }

    public void Cancel(int id) => running.Find(state => state.Id == id)?.End();

    public void CancelAll(Node owner)
    {
        foreach (var state in running)
        {
            if (state.Owner == owner)
                state.End();
        }
    }

    public bool Moves(Node owner) => running.Exists(state => state.Owner == owner);

    public void Advance(FrameTime time)
    {
        // Tweens that completions begin are added to the end of the list, and so have their turn in this very frame.
        for (var i = 0; i < running.Count; i++)
        {
            var state = running[i];
            var wholeFrame = state.UsesRealTime ? time.RealDelta : time.Delta;
            if (state.IsRunning && state.Generation <= MostGenerations)
                Advance(state, state.Inherited ?? wholeFrame);
            state.Inherited = null;
            state.Generation = 0;
        }

        RecycleEnded();
    }

    void RecycleEnded()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var state = running[i];
            if (state.IsRunning)
            {
                running[kept++] = state;
                continue;
            }

            state.End();
            spare.Push(state);
        }

        running.RemoveRange(kept, running.Count - kept);
    }

    void Advance(TweenState state, float seconds)
    {
        try
        {
            if (state.Advance(seconds) is not { } left)
                return;

            var completed = state.Completed;
            state.End();
            completing = (left, state.Generation);
            completed?.Invoke();
        }
        catch (Exception exception)
        {
            state.End();
            Log.Exception(exception);
        }
        finally
        {
            completing = null;
        }
    }
}
