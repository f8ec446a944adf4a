/*
 * Covers the developer's aids: the cheat file, cheat values and overlays, the frame rate counter,
 * the on-screen console and the captured log. Cheats are gated by the device, so tests that need
 * them call BeDeveloper before the cheats are read. The visible tools are driven through the host,
 * by stepping frames and tapping labels, and judged by the texts on the screen, the clipboard or
 * the log.
 */
namespace Orrery.Game.Tests.Core;

public sealed class DiagnosticsTests : KitTest
{
    [Fact]
    public void TheCheatFileCountsOnlyOnADevelopersDevice()
    {
        var file = InDataFolder("cheat.txt");
        // The first "level" line wins over the second, a trailing * switches its line off, and
        // "word" has no number, so asking for one gives the default 1. Only the line marked #
        // leaves an info entry, under its name without the mark.
        File.WriteAllLines(file, [@"level\5", @"level\7", @"off\5*", "flag #", @"word\x"]);
        Assert.Empty(Cheat.Read(file));

        BeDeveloper();
        Cheat.Lines = Cheat.Read(file);
        Assert.Equal([5, 1, 1, 1], [Cheat.Get("level", 1), Cheat.Get("off", 1), Cheat.Get("flag", 1), Cheat.Get("word", 1)]);
        Assert.Equal([true, false, false], [Cheat.Get("flag"), Cheat.Get("off"), Cheat.Get("word", out int _)]);
        Assert.Equal(["cheat: flag"], Logged(LogLevel.Info));
    }

    [Theory]
    [InlineData(true, """[{"tag":1,"value":{}},{"tag":0,"value":{"active":false}}]""", "Stats", "dev")]
    [InlineData(false, """[{"tag":1,"value":{}}]""")]
    [InlineData(true, "not JSON")]
    public void CheatDataBringsUpTheOverlaysForDevelopers(bool isDeveloper, string json, params string[] shown)
    {
        File.WriteAllText(InDataFolder("cheatdata"), json);
        // The base class has already installed the services, so the game is started afresh to have
        // Install run with the file in place.
        Host.Quit();
        Host.Launch();
        if (isDeveloper)
            BeDeveloper();

        Managers.Install();
        Host.Step(2);
        // Both sides are sorted because the order of the overlays does not matter; a case without
        // names expects an empty screen.
        Assert.Equal(shown.Order(), Host.Texts.Order());
    }

    [Fact]
    public void ACheatThatIsOnTakesTheChangesInPlaceOfTheRealValue()
    {
        var real = 10;
        CheatManager.SetValueAppend(CheatTag.Fps, ref real, 1);
        CheatManager.ActiveAndSetValue(CheatTag.Fps, 100);
        // The cheat is on, so the 5 goes to its 100 and gives 105, while the real value stays at
        // the 11 it had reached before.
        CheatManager.SetValueAppend(CheatTag.Fps, ref real, 5);
        Assert.Equal((11, 105), (real, CheatManager.GetValue(CheatTag.Fps, real)));

        CheatManager.SetValue(CheatTag.Fps, false);
        // With the cheat off, the write reaches the real value again and reading gives that value
        // back.
        CheatManager.SetValue(CheatTag.Fps, ref real, 7);
        Assert.Equal(7, CheatManager.GetValue(CheatTag.Fps, real));
    }

    [Fact]
    public void TheCounterShowsOnlyRatesThatItMeasured()
    {
        Utilities.CreateFPSShower();
        Utilities.CreateFPSShower();
        Host.Step();
        // Nothing has been measured after one step, so the lowest rate reads 0 instead of an
        // invented number.
        Assert.True(Host.Sees("Min: 0 "));

        // Two pictures are drawn for each step until a first rate is there. The pictures are
        // disposed of at once, since only the drawing counts.
        while (FPSCounter.Instance.FPS == 0)
        {
            Host.Render(9, 16).Dispose();
            Host.Render(9, 16).Dispose();
            Host.Step();
        }

        Assert.InRange(FPSCounter.Instance.FPS, 110, 120);
        Assert.True(Host.Sees(UtilityGame.Format("Min: {0} ", FPSCounter.Instance.FPS)));
        Host.Tap("FPS");
        // A tap folds the counter down to its bare label.
        Assert.Equal(["FPS"], Host.Texts);
    }

    [Fact]
    public void TheConsoleOpensOnAnErrorAndItsButtonsWork()
    {
        Place(new ScreenTextMan { RegisterLogMessages = true });
        Log.Warning("mild");
        Host.Step(2);
        Assert.Empty(Host.Texts);

        // An error opens the console, which the warning above did not. The tag in the text must
        // appear and be copied as plain characters.
        Log.Error("<b>grave");
        Host.Tap("COPY");
        Assert.True(Host.Sees("<b>grave"));
        Host.Tap("CLEAR");
        Host.Tap("X");
        Host.Step();
        Assert.Equal(("<b>grave", ""), (Host.Shell.Clipboard.Trim(), ScreenTextMan.Text));
        Assert.Empty(Host.Texts);
    }

    [Fact]
    public void TheCapturedLogIsWrittenOnPauseAndAFailedWriteStopsNobody()
    {
        var log = Place(new LogMan { IsActive = true, StateContentCmd = () => "home" });
        var othersTold = 0;
        Host.Step();
        // Switching on a capture that is already on must not record lines twice: "hello" stands
        // once in the file. The atlas message before it is left out.
        log.IsActive = true;
        MonoManager.DoOnPause += paused => othersTold += paused ? 1 : 0;
        Log.Info("atlasRequested wasn't listened to");
        Log.Info("hello");
        Host.Runtime.SetPaused(true);
        Assert.Equal("[Log]home\nhello\n\n----------------------\n\n", log.ReloadFromFile());

        // A path below an existing file cannot be created, so the next write fails. The listener
        // added after the log still hears both pauses, and the failure is reported as one error.
        log.LogFilepath = Path.Join(log.LogFilepath, "below a file");
        Host.Runtime.SetPaused(false);
        Host.Runtime.SetPaused(true);
        Assert.Equal(2, othersTold);
        Assert.Contains("could not be written", Assert.Single(Errors));
    }
}
