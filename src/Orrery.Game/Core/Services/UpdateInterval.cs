namespace Corvane;

/// <summary>A repeating call. It fires at most once a frame and never catches up.</summary>
public sealed class UpdateInterval(float time, Action action)
{
    Metronome metronome;

    internal void Advance(float seconds)
    {
        if (metronome.Beats(seconds, time))
            action();
    }
}
