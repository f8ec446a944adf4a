/*
 * Checks that preferences and files survive restarts, damage, blocked writes and a full disk, and
 * that Unsaved repeats what failed. The preference tests change values through Prefs, let the
 * host's clock run and then read the file or start a new run. The Unsaved tests register a retry
 * under a name and count its calls. A retry reports back by calling Failed again or Kept, and that
 * decides whether another one follows.
 */
using System.Globalization;

namespace Orrery.Engine.Tests.Storage;

public class StorageTests : EngineTest
{
    string PreferencesFile => Path.Combine(Host.DataFolder, "preferences.json");

    [Fact]
    public void APreferenceIsOnDiskWithinASecondEvenWhileOthersKeepChanging()
    {
        var culture = CultureInfo.CurrentCulture;
        // In this culture 0.25 would be written as 0,25. Reading happens under the restored one,
        // so the value survives only if its stored form does not depend on the culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        // Saving must go by real time, as game time stands still here.
        Clock.Scale = 0;
        Prefs.SetFloat("volume", 0.25f);
        Prefs.SetString("name", "Вега \"1\"\n");
        CultureInfo.CurrentCulture = culture;
        // Changes a preference in each frame, so a save that waited for a quiet moment would not
        // come.
        Scene.Add(new Node("", Probe.On("update", _ => Prefs.SetInt("frame", (int)Clock.Frame))));
        Host.Wait(1);

        Host.Kill();
        Host.Launch();
        // The name is no number, so GetInt falls back to the 7 it is given.
        Assert.Equal((0.25f, "Вега \"1\"\n", 7), (Prefs.GetFloat("volume"), Prefs.GetString("name"), Prefs.GetInt("name", 7)));
    }

    /// <summary>
    /// The cases are an empty file, one cut off in the middle, one with an object where a text
    /// belongs, and one whose root is no object. A readable level in a damaged file is not taken
    /// over either.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"level": "3", "na""")]
    [InlineData("""{"level": "3", "name": {}}""")]
    [InlineData("[1]")]
    public void AnUnreadablePreferenceFileIsSetAsideAndNeverOverwritten(string content)
    {
        // The second round finds the first name taken and expects the next one.
        foreach (var aside in new[] { ".unreadable", ".unreadable2" })
        {
            // The bad content goes in between two runs, so that Launch is what meets it and the
            // ending run cannot write over it.
            Host.Quit();
            File.WriteAllText(PreferencesFile, content);
            Host.Launch();
            Assert.False(Prefs.Has("level"));
            Prefs.SetInt("level", 1);
            Assert.Equal(content, File.ReadAllText(PreferencesFile + aside));
        }
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndIsTriedAgain()
    {
        Prefs.SetInt("level", 1);
        Prefs.Save();
        // A directory in the place of the temporary file makes the write fail while the real file
        // stays readable.
        var obstacle = Directory.CreateDirectory(PreferencesFile + ".tmp");
        Prefs.SetInt("level", 2);
        Host.Wait(1);
        Assert.Equal(LogLevel.Error, Assert.Single(Host.Logged).Level);
        Assert.Equal("""{"level":"1"}""", File.ReadAllText(PreferencesFile));

        obstacle.Delete();
        Host.Wait(5);
        Assert.Equal("""{"level":"2"}""", File.ReadAllText(PreferencesFile));
    }

    [Fact]
    public void AFullDiskKeepsTheOldFileAndNoTemporaryOneAndIsNamedUntilThereIsRoom()
    {
        Prefs.SetInt("level", 1);
        Prefs.Save();
        Host.Disk.IsFull = true;
        Prefs.SetInt("level", 2);
        Host.Wait(30);
        Assert.Equal([PreferencesFile], Unsaved.Names);
        // Several retries fit into the 30 s, but the log gets one error for them all.
        Assert.Single(Host.Logged, entry => entry.Level == LogLevel.Error);
        Assert.Equal("""{"level":"1"}""", File.ReadAllText(PreferencesFile));
        Assert.Throws<IOException>(() => AtomicFile.Write(PreferencesFile, "{}"));
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.tmp"));
        // Changed while nothing can be saved: the later retry must write this value and not the 2
        // that failed first.
        Prefs.SetInt("level", 3);

        Host.Disk.IsFull = false;
        Host.Wait(5);
        Assert.Equal("""{"level":"3"}""", File.ReadAllText(PreferencesFile));
        Assert.Empty(Unsaved.Names);
    }

    [Fact]
    public void WhatWasNotKeptIsTriedAgainByItsLastRetryUntilItIsKeptAndOnlyItsFirstFailureIsNews()
    {
        var tries = 0;
        // True means that the failure is news. The next call under the same name returns false and
        // replaces this retry, which would fail the test if it ran.
        Assert.True(Unsaved.Failed("profile", () => Assert.Fail("A retry that was replaced ran.")));
        Assert.False(Unsaved.Failed("profile", Retry));
        // Given without a retry, so nothing clears it and it is still listed at the end.
        Assert.True(Unsaved.Failed("server"));
        Host.Wait(4.9);
        Assert.Equal(0, tries);

        Host.Wait(30);
        // Two retries fail and the third reports success, after which no more follow in the
        // remaining time.
        Assert.Equal(3, tries);
        Assert.Equal(["server"], Unsaved.Names);
        // Once kept, the same name counts as news again. RetryNow then runs the fourth try without
        // any waiting.
        Assert.True(Unsaved.Failed("profile", Retry));
        Unsaved.RetryNow();
        Assert.Equal(4, tries);

        void Retry()
        {
            if (++tries < 3)
                Unsaved.Failed("profile", Retry);
            else
                Unsaved.Kept("profile");
        }
    }

    // Pauses of 10 s doubling up to 5 min; once kept, the next spell starts again from the shortest. A failure that the player
    // was told of in another way is still tried again, and is not for the notice until one fails untold.
    [Fact]
    public void AGrowingPauseDoublesWithEachFailureUpToTheLongestAndStartsAgainOnceKept()
    {
        var pause = new RetryPause(10, 300);
        var start = Clock.RealTime;
        var tries = new List<int>();
        // Told already, so it is listed in Names but not in Untold; the failures reported by Retry
        // leave that flag out and bring it there.
        Assert.True(Unsaved.Failed("server", Retry, pause, isTold: true));
        Assert.Equal(["server"], Unsaved.Names);
        Assert.Empty(Unsaved.Untold);
        Host.Wait(1000);
        // The pauses are 10, 20, 40, 80, 160, then 300 twice, as 320 exceeds the limit; the next
        // try would come at 1210, after the wait.
        Assert.Equal([10, 30, 70, 150, 310, 610, 910], tries);
        Assert.Equal(["server"], Unsaved.Untold);

        Unsaved.Kept("server");
        tries.Clear();
        // Retry reads this variable when it runs, so its times now count from here.
        start = Clock.RealTime;
        Unsaved.Failed("server", Retry, pause);
        Host.Wait(35);
        Assert.Equal([10, 30], tries);

        void Retry()
        {
            tries.Add((int)Math.Round(Clock.RealTime - start));
            Unsaved.Failed("server", Retry, pause);
        }
    }

    [Fact]
    public void APrivateFileStaysPrivateWhateverACrashLeftBehind()
    {
        var path = Path.Combine(Host.DataFolder, "login");
        // A leftover temporary file has ordinary permissions, which must not pass to the private
        // file written after it.
        File.WriteAllText(path + ".tmp", "half of something older");
        AtomicFile.Write(path, "token", ownerOnly: true);

        // Expecting a single file also proves that the temporary one is gone.
        Assert.Equal("token", File.ReadAllText(Assert.Single(Directory.GetFiles(Host.DataFolder))));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }
}
