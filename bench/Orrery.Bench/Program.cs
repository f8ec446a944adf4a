using Orrery.Bench.Frames;
using Orrery.Bench.Server;
using Orrery.Bench.Start;

// Each bench prints its figures and says whether they meet their targets.
var benches = new Dictionary<string, Func<bool>>
{
    ["frames"] = FramesBench.Run,
    ["server"] = ServerBench.Run,
    ["start"] = StartBench.Run,
};

if (args is [StartBench.EmptyWindowOption])
    return StartBench.ShowEmptyWindow();
if (args is [var name] && benches.TryGetValue(name, out var run))
    return run() ? 0 : 1;

Console.Error.WriteLine($"Usage: Orrery.Bench {string.Join('|', benches.Keys)}");
return 2;
