using Orrery.Bench.Start;
using Orrery.Desktop;
using Orrery.Desktop.Devices;
using SkiaSharp;
using static Orrery.Bench.Figures;

namespace Orrery.Bench.Frames;

/// <summary>
/// What whole frames cost against a scene of bare Skia calls: on the window's OpenGL, or in memory without a display.
/// With a display, the real program's start and memory are measured too.
/// </summary>
static class FramesBench
{
    static readonly SKSizeI Size = new(540, 960);

    public static bool Run()
    {
        var isMet = MeasureFrames(out var hasDisplay) & MeasureTrips();
        return hasDisplay ? isMet & StartBench.Run() : isMet;
    }

    static bool MeasureFrames(out bool hasDisplay)
    {
        using var window = TryOpenWindow();
        hasDisplay = window is not null;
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

    /// <summary>The heap after fifty trips from home to a battle and back, against the heap before them.</summary>
    static bool MeasureTrips()
    {
        const int Trips = 50;

        // The runtime's and the server's pools swing by a few per cent. A scene left behind on each trip would double the heap.
        const double Swing = 1.05;

        using var game = TestGame.StartAtHome(level: 10);
        // The first round fills those pools.
        var before = HeapAfter(Trips);
        var after = HeapAfter(Trips);
        Print("heap_growth_kb", (after - before) / 1024);
        return Judge("heap_vs_before", after / before, most: Swing);

        double HeapAfter(int trips)
        {
            for (var trip = 0; trip < trips; trip++)
            {
                game.Profile.ListPlanet.ForEach(PlanetController.RestorePlanetType);
                game.Attack(game.Opponent(level: 10));
                game.WinFight();
                game.Render().Dispose();
                game.Tap("Great");
                game.WaitForScene(SceneName.Gameplay);
                game.Wait(5);
                game.Render().Dispose();
            }

            // What the test host has noted down is not the game's.
            game.Logged.Clear();
            game.Network.Sent.Clear();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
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
