using System.Diagnostics;
using SkiaSharp;
using static Orrery.Bench.Figures;

namespace Orrery.Bench.Frames;

/// <summary>Plays frames of a run on one canvas, prints what they cost, and says whether that is within a target.</summary>
sealed class FrameMeter(SKCanvas canvas, int width, int height)
{
    const int WarmUpFrames = 120;
    const int Frames = 300;

    readonly BareSwarm bare = new();
    readonly GRContext? gpu = canvas.Context as GRContext;

    /// <summary>
    /// The run's frames and the bare ones take turns, so that whatever else the machine is doing weighs on them alike.
    /// </summary>
    /// <param name="beforeFrame">Keeps the run in the state that is being measured; it is not timed.</param>
    public bool CompareWithBare(string name, Runtime runtime, double most, Action? beforeFrame = null)
    {
        List<double> own = [], reference = [];
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            beforeFrame?.Invoke();
            own.Add(Milliseconds(() => Play(runtime)));
            reference.Add(Milliseconds(PlayBare));
        }

        var (ownTime, bareTime) = (Median(own.Skip(WarmUpFrames)), Median(reference.Skip(WarmUpFrames)));
        Print($"{name}_ms", ownTime);
        Print($"{name}_bare_ms", bareTime);
        return Judge($"{name}_vs_bare", ownTime / bareTime, most);
    }

    public bool CountGarbage(string name, Runtime runtime, double most)
    {
        for (var frame = 0; frame < WarmUpFrames; frame++)
            Play(runtime);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
            Play(runtime);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return Judge($"{name}_bytes_per_frame", (double)bytes / Frames, most);
    }

    static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    void Play(Runtime runtime)
    {
        runtime.Step();
        runtime.Draw(canvas, width, height);
        Finish();
    }

    void PlayBare()
    {
        bare.Draw(canvas, new Viewport(width, height));
        Finish();
    }

    void Finish() => gpu?.Flush(submit: true, synchronous: true);
}
