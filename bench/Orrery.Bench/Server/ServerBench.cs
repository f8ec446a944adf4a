/*
 * Fills two servers with different numbers of players, then drives three loads one after another
 * in each round and compares them within that round. Drive turns a load's round into a Load, and
 * medians over the rounds are printed and judged. Run returns true only if both limits hold and
 * LongSaves.Report does too.
 */
using System.Diagnostics;
using static System.FormattableString;

namespace Orrery.Bench.Server;

/// <summary>
/// What the players' real traffic costs against an endpoint that does nothing, and what a hundred times the accounts do to
/// latency. The three loads take turns in short rounds, so that whatever else the machine is doing weighs on them alike.
/// </summary>
static class ServerBench
{
    const double LeastMixVsEmpty = 0.2;
    const double MostP99Ratio = 2;
    const int Rounds = 9;
    static readonly TimeSpan RoundLength = TimeSpan.FromSeconds(2);

    public static bool Run() => RunAsync().GetAwaiter().GetResult();

    static async Task<bool> RunAsync()
    {
        using var small = new BenchServer();
        using var large = new BenchServer();
        Console.WriteLine("Registering 1,000 and 100,000 players...");
        await small.Populate(1_000);
        await large.Populate(100_000);

        List<(Load Empty, Load Small, Load Large)> rounds = [];
        // Runs ten rounds, 0 through 9, so that nine remain for Median once the first is dropped.
        // Each load is awaited before the next starts, so they never compete.
        for (var round = 0; round <= Rounds; round++)
            rounds.Add((await Drive(small.DoNothing), await Drive(small.SendFromMix), await Drive(large.SendFromMix)));
        rounds.RemoveAt(0); // It only warmed things up.

        Print("empty", [.. rounds.Select(round => round.Empty)]);
        Print("mix_1k", [.. rounds.Select(round => round.Small)]);
        Print("mix_100k", [.. rounds.Select(round => round.Large)]);
        // The ratio is taken inside each round, so a slow spell of the machine largely cancels
        // out: 2,000 requests/s against 8,000 gives 0.25, which meets 0.2.
        var mixVsEmpty = Median(rounds.Select(round => round.Small.PerSecond / round.Empty.PerSecond));
        var p99Ratio = Median(rounds.Select(round => round.Large.P99 / round.Small.P99));
        // A single & evaluates every part, so a missed limit does not keep the later figures from
        // printing.
        return Judge("mix_vs_empty", mixVsEmpty, mixVsEmpty >= LeastMixVsEmpty, Invariant($"at least {LeastMixVsEmpty}"))
            & Judge("p99_100k_vs_1k", p99Ratio, p99Ratio <= MostP99Ratio, Invariant($"at most {MostP99Ratio}"))
            & LongSaves.Report();
    }

    /// <summary>Keeps every connection busy for a round.</summary>
    static async Task<Load> Drive(Func<Task> send)
    {
        var clock = Stopwatch.StartNew();
        var byConnection = await Task.WhenAll(Enumerable.Range(0, BenchServer.Connections).Select(async _ =>
        {
            List<double> milliseconds = [];
            for (var start = clock.Elapsed; start < RoundLength; start = clock.Elapsed)
            {
                await send();
                milliseconds.Add((clock.Elapsed - start).TotalMilliseconds);
            }
            return milliseconds;
        }));
        // Read after the last connection finishes, because a request begun just before the round's
        // end runs past it and still counts.
        var seconds = clock.Elapsed.TotalSeconds;
        var latencies = byConnection.SelectMany(milliseconds => milliseconds).Order().ToList();
        // Of 1,000 sorted latencies this takes index 990. An empty list would throw.
        return new Load(latencies.Count / seconds, latencies[latencies.Count * 99 / 100]);
    }

    static void Print(string name, Load[] loads)
    {
        var (perSecond, p99) = (Median(loads.Select(load => load.PerSecond)), Median(loads.Select(load => load.P99)));
        Console.WriteLine(Invariant($"{name,-15} {perSecond,8:N0} requests/s, p99 {p99:F1} ms"));
    }

    static bool Judge(string name, double figure, bool isMet, string target)
    {
        Console.WriteLine(Invariant($"{name,-15} {figure,8:F2} ({target}: {(isMet ? "met" : "MISSED")})"));
        return isMet;
    }

    /// <summary>
    /// Takes index 4 of the sorted figures, the middle only when there are exactly nine.
    /// </summary>
    static double Median(IEnumerable<double> figures) => figures.Order().ElementAt(Rounds / 2);

    readonly record struct Load(double PerSecond, double P99);
}
