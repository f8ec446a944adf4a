namespace Orrery.Engine.Timing;

/// <summary>Turns the uneven time between a display's frames into whole steps of the game.</summary>
public sealed class FramePacer
{
    /// <summary>
    /// The most steps taken for one picture. A slower machine plays in slow motion instead of falling ever behind.
    /// </summary>
    public const int MostSteps = 6;

    // A 60 Hz display's frames jitter around one step; without slack they would take none or two in turn.
    const double Slack = Clock.Step / 8;

    double owed;

    /// <summary>How long the host may sleep before the next step is due.</summary>
    public double SecondsUntilNextStep => Math.Max(0, Clock.Step - owed);

    /// <summary>Says how many steps are due after some time has passed, and how much time had to be given up.</summary>
    public (int Steps, double SkippedSeconds) Advance(double elapsedSeconds)
    {
        owed += elapsedSeconds;
        var due = Math.Floor((owed + Slack) / Clock.Step);
        owed -= due * Clock.Step;
        var steps = (int)Math.Min(due, MostSteps);
        return (steps, (due - steps) * Clock.Step);
    }
}
