/*
 * Plays a range of seeds on several threads, gathers the finished runs in one bag, and then sums
 * up which places were reached and how many runs failed. Report prints a failure as soon as its
 * run ends, with the seed that Replay needs to play it again.
 */
using System.Collections.Concurrent;
using Orrery.Testing.Soak;
using static Orrery.Bench.Figures;

namespace Orrery.Bench.Soak;

/// <summary>Random play of the real game over many seeds, which must never fail.</summary>
static class SoakBench
{
    public const string Usage = "soak [SEED | FIRST LAST]";

    const int Seeds = 400, InputsPerSeed = 500;

    public static bool Run() => Run(1, Seeds);

    /// <summary>
    /// Both ends are included: 3 and 5 play seeds 3, 4 and 5.
    /// </summary>
    public static bool Run(int first, int last)
    {
        // The players have threads of their own, because they wait for their servers, which need the pool's.
        var runs = Partitioner.Create(Enumerable.Range(first, last - first + 1), EnumerablePartitionerOptions.NoBuffering);
        var done = new ConcurrentBag<SoakRun>();
        // One task per processor, each drawing its next seed from the shared range only when it is
        // free, so a long run holds up no waiting seeds.
        var players = runs.GetPartitions(Environment.ProcessorCount).Select(seeds => Task.Factory.StartNew(
            () =>
            {
                while (seeds.MoveNext())
                    done.Add(Report(new SoakRun(seeds.Current).Play(InputsPerSeed)));
            },
            TaskCreationOptions.LongRunning));
        // The query is lazy: the tasks start as this call enumerates it, and enumerating it again
        // would start more.
        Task.WaitAll(players);

        var visits = SoakRun.Places.ToLookup(place => done.Any(run => run.Reached.Contains(place)));
        Console.WriteLine("Reached, by so many seeds: "
            + string.Join(", ", visits[true].Select(place => $"{place} {done.Count(run => run.Reached.Contains(place))}")));
        Console.WriteLine($"Not reached: {string.Join(", ", visits[false])}");
        Print("soak_inputs", done.Sum(run => run.Inputs));
        return Judge("soak_failures", done.Count(run => run.Failure is not null), most: 0);
    }

    /// <summary>Plays one seed again, and lists its inputs.</summary>
    public static bool Replay(int seed)
    {
        var failure = new SoakRun(seed, Console.WriteLine).Play(InputsPerSeed).Failure;
        Console.WriteLine(failure?.ToString() ?? "No failure.");
        return failure is null;
    }

    static SoakRun Report(SoakRun run)
    {
        if (run.Failure?.GetBaseException() is { } cause)
        {
            // A missing stack trace becomes an empty string, which leaves the headline alone.
            var origin = $"{cause.StackTrace}".Split('\n').Where(frame => frame.Contains("Orrery.", StringComparison.Ordinal));
            var headline = $"`soak {run.Seed}` fails at input {run.Inputs}: {cause.Message}";
            Console.Error.WriteLine(string.Join('\n', origin.Take(3).Prepend(headline)));
        }

        return run;
    }
}
