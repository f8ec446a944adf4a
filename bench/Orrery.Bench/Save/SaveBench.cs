using System.Diagnostics;
using static Orrery.Bench.Figures;

namespace Orrery.Bench.Save;

/// <summary>
/// What one save costs the game's thread against the one write that it must make there, the profile's, as the battle history
/// grows; the longest frame around a save; and the game's memory after ten big saves against its memory at home before them.
/// </summary>
static class SaveBench
{
    const int Rounds = 7, MemorySaves = 10;
    public const int Big = 100_000;
    static readonly int[] Histories = [0, 10_000, Big];

    // A frame of the real window; the answers to the uploads come in real time.
    static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(16);

    public const string InGameSettingsOption = "--save-in-game-settings";

    /// <summary>Measures in a process of its own, under the game's settings of the runtime, which weigh on its memory most.</summary>
    public static bool Run()
    {
        using var process = Process.Start(new ProcessStartInfo(
            "dotnet", ["exec", "--runtimeconfig", "Orrery.Desktop.runtimeconfig.json", "Orrery.Bench.dll", InGameSettingsOption])
        {
            WorkingDirectory = AppContext.BaseDirectory,
        })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    public static bool RunHere()
    {
        using var game = TestGame.StartAtHome(level: 10);
        using var server = StandIn(game);
        var isMet = MeasureMemory(game);
        foreach (var records in Histories)
            isMet &= MeasureSaves(game, records);
        return isMet;
    }

    // The real server's answer to a save, which the stand-in then gives to every save.
    static StandInServer StandIn(TestGame game)
    {
        game.Use();
        DataGameSave.Save();
        game.WaitUntil(() => !DataGameSave.IsSaving, what: "the first save");
        var answer = game.Network.Sent.Last(request => request.Url == ServerConstants.SAVE_UNIVERSE_DATA);
        var server = new StandInServer(game.Network.Forward(answer).Text);
        game.Network.Interceptor = request =>
            request.Url == ServerConstants.SAVE_UNIVERSE_DATA || request.Url == ServerConstants.SAVE_META_DATA
                ? server.Send(request)
                : null;
        return server;
    }

    static bool MeasureMemory(TestGame game)
    {
        SetHistory(game, Big);
        GC.Collect();
        Pace(game, 60);
        var home = PeakMegabytes();
        for (var save = 0; save < MemorySaves; save++)
            SaveOnce(game);
        var after = PeakMegabytes();
        Print("home_mb", home);
        Print("after_saves_mb", after);
        return Judge("memory_after_saves_vs_home", after / home, most: 1.3);
    }

    static bool MeasureSaves(TestGame game, int records)
    {
        SetHistory(game, records);
        SaveOnce(game);
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Save: SaveOnce(game), Alone: WriteAlone(game))).ToList();
        var (save, alone) = (Median(rounds.Select(round => round.Save.Milliseconds)), Median(rounds.Select(round => round.Alone)));
        Print($"save_{records}_ms", save);
        Print($"write_alone_{records}_ms", alone);
        Print($"longest_frame_{records}_ms", rounds.Max(round => round.Save.LongestFrame));
        // Without a history the fixed costs of a save, as of its upload, outweigh the few kilobytes of the profile.
        if (records > 0)
            return Judge($"save_vs_alone_{records}", save / alone, most: 1.3);
        Print($"save_vs_alone_{records}", save / alone);
        return true;
    }

    public static void SetHistory(TestGame game, int records) =>
        game.Local.battleHistory = [.. Enumerable.Range(0, records).Select(i => new OfflineHistory
        {
            listEnemyName = ["Ada", "Bo", $"Cy {i % 97}", "Dora"],
            totalMaterialLose = 100_000 + i,
        })];

    /// <summary>A save in a frame of its own, after the one before it has been answered.</summary>
    static (double Milliseconds, double LongestFrame) SaveOnce(TestGame game)
    {
        game.Use();
        while (DataGameSave.IsSaving)
            Pace(game, 1);
        var longest = Pace(game, 3);
        double? milliseconds = null;
        game.Runtime.Post(() =>
        {
            var start = Stopwatch.GetTimestamp();
            DataGameSave.Save();
            milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });

        for (var after = 0; milliseconds is null || DataGameSave.IsSaving || after < 3; after++)
            longest = Math.Max(longest, Pace(game, 1));

        // What the test host has noted down is not the game's.
        game.Network.Sent.Clear();
        game.Logged.Clear();
        return (milliseconds.Value, longest);
    }

    /// <summary>The profile written once, serialised whole, enciphered and written, beside the real one.</summary>
    static double WriteAlone(TestGame game)
    {
        game.Use();
        var path = Path.Combine(game.DataFolder, "profile-alone");
        var start = Stopwatch.GetTimestamp();
        FileHelper.SaveFileWithPassword(
            EncryptionHelper.Encrypt(GameJson.WriteWhole(DataGameSave.dataLocal), useHashing: true), path, "", isAbsolutePath: true);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Plays frames no quicker than the window would.</summary>
    /// <returns>The longest of them, in milliseconds.</returns>
    static double Pace(TestGame game, int frames)
    {
        var longest = 0.0;
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            var took = Stopwatch.GetElapsedTime(start);
            longest = Math.Max(longest, took.TotalMilliseconds);
            if (took < Frame)
                Thread.Sleep(Frame - took);
        }

        return longest;
    }

    static double PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / 1e6;
    }
}
