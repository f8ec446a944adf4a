namespace Orrery.Game.Core;

/// <summary>Gathers frame time and says when a period is full. What lies beyond the period is dropped.</summary>
public struct Metronome(float elapsed)
{
    // Sums of steps fall a hair short of round numbers.
    const float Tolerance = 1e-5f;

    public bool Beats(float seconds, float period)
    {
        elapsed += seconds;
        if (elapsed + Tolerance < period)
            return false;

        elapsed = 0;
        return true;
    }
}
