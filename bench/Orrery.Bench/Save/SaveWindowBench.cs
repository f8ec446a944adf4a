using System.Diagnostics;
using Orrery.Bench.Kill;
using static Orrery.Bench.Figures;

namespace Orrery.Bench.Save;

/// <summary>
/// The game's memory after ten big saves against its memory at home before them, in the real program with its window, its
/// graphics and its embedded server. Each save is a press of "Collect all". It needs Xvfb and xdotool.
/// </summary>
static class SaveWindowBench
{
    public const string Usage = "save window";

    const int Saves = 10;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    // Longer than the start's own work at home, and than a big save with its upload.
    static readonly TimeSpan Stay = TimeSpan.FromSeconds(12), SaveTime = TimeSpan.FromSeconds(4);

    public static bool Run()
    {
        using var display = new VirtualDisplay();
        var folder = Directory.CreateTempSubdirectory("orrery-save-window-");
        try
        {
            var (start, collect) = (Locate("Start", toStart: true), Locate("Collect all", toStart: false));
            var data = Path.Combine(folder.FullName, "long");
            string profileName;
            using (var player = TestGame.StartAtHome(level: 10, setup: new() { Date = DateTime.UtcNow }))
            {
                SaveBench.SetHistory(player, SaveBench.Big);
                player.Use();
                profileName = Settings.ProfileFileName;
                DataGameSave.Save();
                player.WaitUntil(() => !DataGameSave.IsSaving, what: "the first big save");
                player.MoveToDesktop(data);
            }

            using var game = new GameProcess(data);
            var clock = Stopwatch.StartNew();
            while (!game.IsAtHome)
            {
                if (game.HasEnded || clock.Elapsed > Patience)
                    throw new TimeoutException($"The game does not get home:\n{game.Log}");
                game.Click(start);
                Thread.Sleep(TimeSpan.FromSeconds(1));
            }

            Thread.Sleep(Stay);
            var home = game.PeakMegabytes;
            var profile = new FileInfo(Directory.GetFiles(data, profileName, SearchOption.AllDirectories).Single());
            var saves = 0;
            for (var save = 0; save < Saves; save++)
            {
                var written = profile.LastWriteTimeUtc;
                game.Click(collect);
                Thread.Sleep(SaveTime);
                profile.Refresh();
                saves += profile.LastWriteTimeUtc > written ? 1 : 0;
            }

            var after = game.PeakMegabytes;
            Print("window_home_mb", home);
            Print("window_after_saves_mb", after);
            return Judge("window_saves", saves, most: Saves, least: Saves)
                & Judge("window_memory_after_saves_vs_home", after / home, most: 1.3);
        }
        catch (TimeoutException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Where a button is, as a game without a window shows it: at home, or on the start screen of a returning player.</summary>
    static Vector2 Locate(string name, bool toStart)
    {
        using var game = TestGame.StartAtHome();
        if (toStart)
            game.Restart(toHome: false);
        game.Tap(name);
        return Pointer.Position;
    }
}
