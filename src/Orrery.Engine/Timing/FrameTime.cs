/*
 * Moves the frame counter, game time and real time on together in Advance, for Clock to read.
 */
namespace Orrery.Engine.Timing;

/// <summary>The counters behind <see cref="Clock"/>.</summary>
sealed class FrameTime
{
    public long Frame { get; private set; }
    public double Game { get; private set; }
    public double Real { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float Scale { get; set; } = 1;

    public void Advance(double skippedSeconds)
    {
        Frame++;
        // At Scale 0.5 this is 1/120 s; skipped seconds count towards real time alone.
        Delta = Clock.Step * Scale;
        RealDelta = (float)(Clock.Step + skippedSeconds);
        Game += Delta;
        Real += Clock.Step + skippedSeconds;
    }
}
