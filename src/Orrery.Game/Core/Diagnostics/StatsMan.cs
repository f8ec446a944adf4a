/*
 * Measures the frame rate in windows of just over UpdateInterval seconds and rebuilds the text as
 * each one closes. Draw only shows that text, so the box is empty until the first window ends, and
 * the memory figures are as old as the text.
 */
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

        var fps = window.Rate;
        // The average is the mean of the windows' rates, each counting equally, since the
        // component began.
        sum += fps;
        count++;
        window = new();
        text = Describe(fps, sum / count);
    }

    static string Describe(double fps, double averageFps)
    {
        // The lower bound avoids dividing by zero when no frame was drawn; 50 frames a second
        // gives 20 ms.
        var milliseconds = 1000 / Math.Max(fps, 0.00001);
        var system = (long)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Utilities.BytesPerMebibyte);
        // Both figures are cut to whole numbers before the subtraction, so the three that are
        // shown add up.
        var allocated = (long)Utilities.TotalAllocatedMemory;
        var reserved = (long)Utilities.TotalReservedMemory;
        return UtilityGame.Format(
            Layout, milliseconds, fps, averageFps, GraphicsMemory, system, allocated, reserved, reserved - allocated);
    }

    void Draw(Gui gui)
    {
        if (gui.Button(new(0, 40, 50, 25), "Stats"))
            showStats = !showStats;
        if (showStats)
            gui.Box(new(0, 70, 400, 130), text);
    }
}
