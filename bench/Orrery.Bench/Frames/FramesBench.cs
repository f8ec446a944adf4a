using Orrery.Desktop;
using Orrery.Desktop.Devices;
using SkiaSharp;

namespace Orrery.Bench.Frames;

/// <summary>
/// What whole frames cost against a scene of bare Skia calls: on the window's OpenGL, or in memory without a display.
/// </summary>
static class FramesBench
{
    static readonly SKSizeI Size = new(540, 960);

    public static bool Run()
    {
        using var window = TryOpenWindow();
        Console.WriteLine($"drawing_with {(window?.DrawingMethod == "OpenGL" ? "opengl" : "processor")}");
        var isMet = false;
        if (window is not null)
        {
            // All frames are drawn into one picture, so that none of them waits for the display.
            window.Show((canvas, width, height) => isMet = Measure(new FrameMeter(canvas, width, height)));
            return isMet;
        }

        using var surface = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height));
        return Measure(new FrameMeter(surface.Canvas, Size.Width, Size.Height));
    }

    static bool Measure(FrameMeter meter) => MeasureSwarm(meter) & MeasureHome(meter);

    static bool MeasureSwarm(FrameMeter meter)
    {
        using var host = HeadlessHost.Empty(OrreryGame.Catalog);
        var swarm = Scene.Add(Swarm.Build());
        var isFast = meter.CompareWithBare("engine", host.Runtime, most: 1.5);
        foreach (var motion in swarm.GetAll<Swarm.Motion>())
            motion.Enabled = false;
        return isFast & meter.CountGarbage("idle", host.Runtime, most: 0);
    }

    static bool MeasureHome(FrameMeter meter)
    {
        using var game = TestGame.StartAtHome(level: 10);
        // Until the planets have been born.
        game.Wait(10);
        return meter.CompareWithBare("home", game.Runtime, most: 1.5) & meter.CountGarbage("home", game.Runtime, most: 2048);
    }

    static GameWindow? TryOpenWindow()
    {
        try
        {
            return new GameWindow(Size);
        }
        catch (LaunchException)
        {
            return null;
        }
    }
}
