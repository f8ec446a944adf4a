using System.Diagnostics;
using Orrery.Desktop.Devices;

namespace Orrery.Desktop;

/// <summary>Feeds a run with the player's input, steps it sixty times a second and shows it.</summary>
sealed class GameLoop(Runtime runtime, GameWindow window)
{
    readonly EventPump events = new(runtime, window);
    readonly FramePacer pacer = new();

    /// <summary>
    /// Plays until the window is closed and the game lets it, the game ends itself or the condition holds, and then runs the
    /// quit hooks.
    /// </summary>
    public void RunUntil(Func<bool> shouldQuit)
    {
        var draw = runtime.Draw;
        var last = Stopwatch.GetTimestamp();
        double elapsed = Clock.Step;
        while (!events.WasClosed && !runtime.QuitRequested && !shouldQuit())
        {
            events.Pump();
            var (steps, skippedSeconds) = pacer.Advance(elapsed);
            for (var step = 0; step < steps; step++)
                runtime.Step(step == 0 ? skippedSeconds : 0);

            if (steps == 0)
                Thread.Sleep(TimeSpan.FromSeconds(pacer.SecondsUntilNextStep));
            else if (window.CanBeSeen)
                window.Show(draw);

            var now = Stopwatch.GetTimestamp();
            elapsed = Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;
        }

        window.Hide();
        runtime.Quit();
    }
}
