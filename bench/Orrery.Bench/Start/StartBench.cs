using System.Diagnostics;
using Orrery.Desktop.Devices;
using static Orrery.Bench.Figures;

namespace Orrery.Bench.Start;

/// <summary>
/// The real program against an empty window: a returning player's wait for the start button, and the most memory that it takes
/// on the way into the richest belt and through a flight there. It needs a display and xdotool.
/// </summary>
static class StartBench
{
    public const string EmptyWindowOption = "--empty-window";

    const int Rounds = 7;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static bool Run()
    {
        var data = Directory.CreateTempSubdirectory("orrery-start-");
        try
        {
            PlayFirstStart(data.FullName);
            var rounds = Enumerable.Range(0, Rounds).Select(_ => (Empty: StartEmpty(), Game: StartGame(data.FullName))).ToList();
            Print("empty_ms", Median(rounds.Select(round => round.Empty.Milliseconds)));
            Print("start_ms", Median(rounds.Select(round => round.Game.Milliseconds)));
            var isQuick = Judge(
                "start_vs_empty", Median(rounds.Select(round => round.Game.Milliseconds / round.Empty.Milliseconds)), most: 6);

            var emptyMegabytes = Median(rounds.Select(round => round.Empty.Megabytes));
            var beltMegabytes = BeltVisit.PeakMegabytes(data.CreateSubdirectory("belt").FullName);
            Print("empty_mb", emptyMegabytes);
            Print("belt_mb", beltMegabytes);
            return isQuick & Judge("memory_vs_empty", beltMegabytes / emptyMegabytes, most: 3);
        }
        catch (TimeoutException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>The reference, in a process of its own: it shows one frame, says so, and waits to be ended.</summary>
    public static int ShowEmptyWindow()
    {
        using var window = new GameWindow();
        window.Show((canvas, _, _) => canvas.Clear());
        Console.WriteLine();
        return Console.Read();
    }

    static void PlayFirstStart(string data)
    {
        using var game = TestGame.Start();
        game.DeviceClock.Set(DateTimeOffset.UtcNow);
        game.LogIn();
        game.MoveToDesktop(data);
    }

    static Cost StartEmpty() =>
        Measure(["Orrery.Bench.dll", EmptyWindowOption], process => process.StandardOutput.ReadLine() is not null);

    static Cost StartGame(string data)
    {
        Installed.DeleteLog(data);
        return Measure(
            ["Orrery.Desktop.dll", "--data", data],
            _ => Installed.ReadLog(data).Contains(LoadingManager.ReadyMessage, StringComparison.Ordinal));
    }

    // Both programs run under the game's settings of the runtime.
    static Cost Measure(string[] program, Func<Process, bool> isReady)
    {
        var clock = Stopwatch.StartNew();
        string[] arguments = ["exec", "--runtimeconfig", "Orrery.Desktop.runtimeconfig.json", .. program];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            while (!isReady(process))
            {
                if (process.WaitForExit(5) || clock.Elapsed > Patience)
                    throw new TimeoutException($"{program[0]} did not get ready. Is there a display?");
            }

            return new(clock.Elapsed.TotalMilliseconds, process.PeakWorkingSet64 / 1e6);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    readonly record struct Cost(double Milliseconds, double Megabytes);
}
