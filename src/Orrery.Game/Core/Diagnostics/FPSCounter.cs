/*
 * Measures drawn frames in back-to-back windows of just over half a second and folds each window's
 * rate into a running minimum, maximum and average. OnUpdate closes the windows and sets the
 * figures, while Draw only shows them.
 */
namespace Orrery.Game.Core;

/// <summary>Shows the frame rate of the last half second, with the lowest, the highest and the average.</summary>
public sealed class FPSCounter : SingletonPersistent<FPSCounter>
{
    const double WindowSeconds = 0.5;

    FrameWindow window = new();
    double lowest, highest, sum;
    int count;
    bool showStats = true;

    public double FPS { get; private set; }

    protected override void OnStart() => Gui.Attach(this, Draw);

    protected override void OnUpdate()
    {
        if (window.Seconds <= WindowSeconds)
            return;

        FPS = Math.Round(window.Rate, 1, MidpointRounding.AwayFromZero);
        // The first window sets the minimum, which would otherwise stay at its initial 0.
        lowest = count == 0 ? FPS : Math.Min(lowest, FPS);
        highest = Math.Max(highest, FPS);
        sum += FPS;
        count++;
        window = new();
    }

    void Draw(Gui gui)
    {
        if (gui.Button(new(0, 0, 40, 25), "FPS"))
            showStats = !showStats;
        if (showStats)
        {
            // Dividing by at least 1 shows 0 instead of NaN until the first window has closed.
            var average = Math.Round(sum / Math.Max(1, count), 1);
            var text = UtilityGame.Format(" FPS: {0}  Min: {1}  Max: {2}  Avg: {3}", FPS, lowest, highest, average);
            gui.Box(new(50, 0, 300, 30), text);
        }
    }
}
