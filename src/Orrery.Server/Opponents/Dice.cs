namespace Orrery.Server.Opponents;

/// <summary>
/// Random numbers (SplitMix64) that a seed fixes on every machine and runtime, and that cost nothing to set up: computer-made
/// players are rolled afresh from their ids at every request. Threads may share one.
/// </summary>
sealed class Dice(long seed)
{
    ulong state = (ulong)seed;

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Roll(int min, int max)
    {
        var bits = Interlocked.Add(ref state, 0x9E3779B97F4A7C15);
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return (int)(min + (long)((bits ^ (bits >> 31)) % (ulong)((long)max - min + 1)));
    }

    public bool Chance(int percent) => Roll(1, 100) <= percent;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Roll(0, choices.Count - 1)];
}
