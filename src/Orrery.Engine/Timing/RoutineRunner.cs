/*
 * Starts routines, running their first slice at once, and offers them further turns in start
 * order, in ordinary and end-of-frame passes.
 */
namespace Orrery.Engine.Timing;

/// <summary>Resumes a run's routines in the order in which they began.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        // The count is taken first, so routines started during this pass wait for a later one.
        // Stopped routines stay listed until the end-of-frame pass, which keeps the indices
        // steady.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(endOfFrame);
        if (endOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
