/*
 * Picks a bench from the command line and turns its verdict into an exit code: 0 for met, 1 for
 * missed, 2 with the usage text when nothing matches. The forms with fixed words or extra
 * arguments are tried first, and a lone bench name is looked up in the table last. Tuning the
 * heaps comes before any of them.
 */
using Orrery.Bench.Frames;
using Orrery.Bench.Kill;
using Orrery.Bench.Play;
using Orrery.Bench.Save;
using Orrery.Bench.Screens;
using Orrery.Bench.Server;
using Orrery.Bench.Soak;
using Orrery.Bench.Start;
using Orrery.Desktop;

// The game and its references run under the same conditions.
Heaps.Tune();

// Each bench prints its figures and says whether they meet their targets.
var benches = new Dictionary<string, Func<bool>>
{
    ["frames"] = FramesBench.Run,
    ["kill"] = KillBench.Run,
    ["play"] = PlayBench.Run,
    ["save"] = SaveBench.Run,
    ["server"] = ServerBench.Run,
    ["soak"] = SoakBench.Run,
    ["start"] = StartBench.Run,
};

if (args is [SaveBench.InGameSettingsOption])
    return SaveBench.RunHere() ? 0 : 1;
if (args is ["save", "window"])
    return SaveWindowBench.Run() ? 0 : 1;
if (args is [StartBench.EmptyWindowOption])
    return StartBench.ShowEmptyWindow();
// A goal outside 3 to 50, such as "play 2", matches no later form either and ends at the usage
// text.
if (args is ["play", var goal] && int.TryParse(goal, out var level) && level is > 2 and <= 50)
    return PlayBench.Climb(level) ? 0 : 1;
if (args is ["soak", var only] && int.TryParse(only, out var seed))
    return SoakBench.Replay(seed) ? 0 : 1;
// One number replays that seed; two run a range, so "soak 5 3" is refused for its order.
if (args is ["soak", var from, var to] && int.TryParse(from, out var first) && int.TryParse(to, out var last) && first <= last)
    return SoakBench.Run(first, last) ? 0 : 1;
// The slice takes zero or one further argument, and a second one makes the whole pattern fail.
if (args is ["screens", var folder, .. { Length: <= 1 } pattern])
    return ScreensBench.Run(folder, pattern.FirstOrDefault("")) ? 0 : 1;
if (args is ["server", "saves"])
    return LongSaves.Report() ? 0 : 1;
if (args is ["server", "saves", var count, var megabytes] && int.TryParse(count, out var players) && players > 0
    && int.TryParse(megabytes, out var heap) && heap > 0)
    return LongSaves.Report(players, heap) ? 0 : 1;
if (args is [var name] && benches.TryGetValue(name, out var run))
    return run() ? 0 : 1;

Console.Error.WriteLine(
    $"Usage: Orrery.Bench {string.Join('|', benches.Keys)}, {PlayBench.Usage}, {ScreensBench.Usage}, {SoakBench.Usage}, "
    + $"{SaveWindowBench.Usage}, "
    + $"or {LongSaves.Usage}");
return 2;
