/*
 * Starts the desktop game as a child process and follows it through its log file. The constructor
 * clears the old log and launches the game; the state properties then search the log's text, while
 * clicks and the quit signal go through command line tools. Callers poll these properties between
 * clicks, and Dispose ends the process whatever its state.
 */
using System.Diagnostics;
using System.Globalization;

namespace Orrery.Bench;

/// <summary>The real program on a data folder, worked from outside by mouse and by signals.</summary>
sealed class GameProcess : IDisposable
{
    /// <summary>
    /// A process ended by a signal reports 128 plus the signal's number, and SIGKILL is 9.
    /// </summary>
    const int KilledExitCode = 128 + 9;

    readonly Process process;
    readonly string data;

    public GameProcess(string data)
    {
        this.data = Directory.CreateDirectory(data).FullName;
        // Must come before the start, or messages of an earlier run would make this one look ready
        // or at home.
        Installed.DeleteLog(data);
        process = Process.Start(new ProcessStartInfo("dotnet", ["Orrery.Desktop.dll", "--data", data])
        {
            WorkingDirectory = AppContext.BaseDirectory,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy", ["SDL_VIDEO_DRIVER"] = "x11" },
        })!;
    }

    public bool HasEnded => process.HasExited;

    public bool WasKilled => process is { HasExited: true, ExitCode: KilledExitCode };

    /// <summary>The first scene is entered only once the embedded server is up.</summary>
    public bool IsServing => Log.Contains("Entered the scene", StringComparison.Ordinal);

    public bool IsReady => Log.Contains(LoadingManager.ReadyMessage, StringComparison.Ordinal);

    public bool IsAtHome => HasEntered(SceneName.Gameplay);

    public double PeakMegabytes
    {
        get
        {
            // Process keeps the figures it has read, so without this a later call could repeat an
            // old peak.
            process.Refresh();
            return process.PeakWorkingSet64 / 1e6;
        }
    }

    public string Log => Installed.ReadLog(data);

    /// <summary>
    /// Stays true after the scene is left, as the log only grows. The full stop keeps Battle from
    /// matching BattlePassGameplay.
    /// </summary>
    public bool HasEntered(SceneName scene) => Log.Contains($"Entered the scene {scene}.", StringComparison.Ordinal);

    /// <summary>Clicks a point of the canvas, if the window is there yet.</summary>
    public void Click(Vector2 point)
    {
        // The tool prints lines such as WIDTH=540. If several windows match, the first value of
        // each key wins; if none does, the lookup below fails and the click is dropped.
        var geometry = Run("xdotool", $"search --all --onlyvisible --pid {process.Id} --name Orrery getwindowgeometry --shell")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('='))
            .DistinctBy(pair => pair[0]).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        if (!geometry.TryGetValue("WIDTH", out var width) || !geometry.TryGetValue("HEIGHT", out var height))
            return;

        var offset = point * new Viewport(width, height).PixelsPerUnit;
        // From the centre with y up to the top left corner with y down: in a 540 by 960 window, an
        // offset of (100, 50) becomes (370, 430).
        var (x, y) = (width / 2 + (int)offset.X, height / 2 - (int)offset.Y);
        Run("xdotool", $"mousemove --window {geometry["WINDOW"]} {x} {y} click 1");
    }

    /// <summary>Sends SIGTERM, on which the game saves and ends.</summary>
    public void AskToQuit() => Run("sh", $"-c \"kill {process.Id}\"");

    /// <summary>Sends SIGKILL. Safe from any thread.</summary>
    public void Kill() => process.Kill();

    public bool WaitForEnd(TimeSpan patience) => process.WaitForExit(patience);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static string Run(string program, string arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        return tool.StandardOutput.ReadToEnd();
    }
}
