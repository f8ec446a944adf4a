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

    static bool Measure(FrameMeter meter) => MeasureSwarm(meter) & MeasureHome(meter) & MeasureBelt(meter);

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

    /// <summary>The richest belt with ten planets ploughing through it. They are made too tough to be stopped.</summary>
    static bool MeasureBelt(FrameMeter meter)
    {
        using var game = TestGame.StartAtHome(PopupMeteorScript.LEVEL_REQUIRE_3);
        GameManager.bigMeteorHp1 = GameManager.bigMeteorHp2 = 1;
        game.EnterBelt(3);
        foreach (var planet in game.Planets)
        {
            planet.DataPlanet.HP = 1e9f;
            planet.StartDrag(updateByPointPull: false);
        }

        HomeBottomUI.Instance.OnShoot();
        var isFast = meter.CompareWithBare("belt", game.Runtime, most: 2);
        return game.Planets.Count(planet => planet.isFlying) == 10
            ? isFast
            : throw new InvalidOperationException("The belt was not measured with ten planets in flight.");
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
