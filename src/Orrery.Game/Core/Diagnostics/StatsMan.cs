namespace Orrery.Game.Core;

/// <summary>Shows frame time, frame rate and memory.</summary>
public sealed class StatsMan : Component
{
    const string Layout = "Time : {0:0.0} ms     FPS: {1:0.0}     AvgFPS: {2:0.0}\nGPU memory : {3}    Sys Memory : {4}\n"
        + "TotalAllocatedMemory : {5}mb\nTotalReservedMemory : {6}mb\nTotalUnusedReservedMemory : {7}mb";

    // The drawing library does not tell.
    const int GraphicsMemory = 0;

    FrameWindow window = new();
    double sum;
    int count;
    string text = "";
    bool showStats = true;

    public float UpdateInterval { get; init; } = 1;

    protected override void OnStart() => Gui.Attach(this, Draw);

    protected override void OnUpdate()
    {
        if (window.Seconds <= UpdateInterval)
            return;

        var (fps, allocated, reserved) = (window.Rate, (long)Utilities.TotalAllocatedMemory, (long)Utilities.TotalReservedMemory);
        (count, sum, window) = (count + 1, sum + fps, new());
        text = UtilityGame.Format(Layout, 1000 / Math.Max(fps, 0.00001), fps, sum / count,
            GraphicsMemory, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20, allocated, reserved, reserved - allocated);
    }

    void Draw(Gui gui)
    {
        showStats ^= gui.Button(new(0, 40, 50, 25), "Stats");
        if (showStats)
            gui.Box(new(0, 70, 400, 130), text);
    }
}
