namespace Orrery.Game.Tests.Data;

// The embedded server keeps its database on the same disk as the player's files, so both fail at once.
[Lasts(8)]
public class FullDiskTests
{
    [Theory]
    [InlineData(false, Halt.Quit)]
    [InlineData(false, Halt.Crash)]
    [InlineData(true, Halt.Quit)]
    [InlineData(true, Halt.Crash)]
    public void WhatCannotBeSavedIsToldOnceAndTheFirstWriteWithRoomKeepsIt(bool isServerFull, Halt halt) =>
        FullDisk.ToldOnceAndKeptByTheFirstWriteWithRoom(isDiskFull: true, isServerFull, halt);

    // Without its login record, the next start would make a new account, and leave the old one and all of its progress behind.
    [Fact]
    public void ALoginRecordThatCannotBeWrittenIsToldAndWrittenOnceThereIsRoom()
    {
        using var game = FullDisk.LoggedInOnAFullDisk();
        var account = DataGameSave.dataLogin.userid;

        game.Disk.IsFull = false;
        game.Wait(5);
        game.Crash(toHome: false);
        game.LogIn();
        Assert.Equal(account, DataGameSave.dataLogin.userid);
    }
}

[Lasts(8)]
public class FullServerTests
{
    [Theory]
    [InlineData(Halt.Quit)]
    [InlineData(Halt.Crash)]
    public void WhatCannotBeSavedIsToldOnceAndTheFirstWriteWithRoomKeepsIt(Halt halt) =>
        FullDisk.ToldOnceAndKeptByTheFirstWriteWithRoom(isDiskFull: false, isServerFull: true, halt);

    // A server that stays full keeps the save on this computer, across any number of starts, until it can take it.
    [Fact]
    public void ASaveThatTheServerCannotStoreIsKeptAcrossRestartsUntilItCan()
    {
        using var game = FullDisk.AfterAnHourAway();
        FullDisk.Fill(game, isDiskFull: false, isServerFull: true);
        game.Tap("Collect all");
        var earned = game.Local.M_Material;
        game.WaitForId(FullDisk.Title, seconds: 2);

        game.Crash();
        game.Restart();
        Assert.Equal(earned, game.Local.M_Material);
        game.WaitForId(FullDisk.Title, seconds: 11);

        FullDisk.Fill(game, isDiskFull: false, isServerFull: false);
        FullDisk.SentOnAndKept(game, earned);
    }

    // A hosted server takes a moment to answer, and the game may stop in it: what was on its way is kept, and sent again.
    [Theory]
    [InlineData(Halt.Quit)]
    [InlineData(Halt.Crash)]
    public void ASaveStillOnItsWayWhenTheGameStopsIsKeptAndSentAgain(Halt halt)
    {
        using var game = FullDisk.AfterAnHourAway();
        game.Network.Inject(ServerConstants.SAVE_UNIVERSE_DATA, Faults.Hung);
        game.Tap("Collect all");
        var earned = game.Local.M_Material;
        Assert.True(earned > 0);

        game.Network.ClearFaults();
        game.Stop(halt);
        Assert.Equal(earned, game.Local.M_Material);
        FullDisk.SentOnAndKept(game, earned);
    }
}

// What was earned while nothing could be written is lost if the game ends, so closing the window asks first; a signal to end
// cannot wait for an answer.
[Lasts(3)]
public class ClosingWithAFullDiskTests
{
    const string QuitAnyway = "Quit anyway";

    [Fact]
    public void AClosingWindowAsksAndStayingUntilThereIsRoomKeepsEverything()
    {
        using var game = EarnedOnAFullDisk();
        var earned = game.Local.M_Material;
        Assert.False(game.Close());
        game.WaitForId(QuitAnyway, seconds: 1);
        Assert.True(game.SeesId(FullDisk.Title) && game.Sees(game.DataFolder));
        game.TapId(FullDisk.Stay);
        game.WaitUntil(() => !Popups.IsShowed);
        Assert.False(game.TryWaitUntil(() => game.SeesId(FullDisk.Title), seconds: 10), "The player was told again.");

        FullDisk.Fill(game, isDiskFull: false, isServerFull: false);
        game.Wait(6);
        Assert.True(game.Close(), "The game asked although everything was kept.");
        FullDisk.Relaunch(game);
        Assert.Equal(earned, game.Local.M_Material);
    }

    // Quitting anyway, or a signal while the question is open, loses only what the player was warned of.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingAnywayOrASignalEndsTheGameAtOnce(bool bySignal)
    {
        using var game = EarnedOnAFullDisk();
        var earned = game.Local.M_Material;
        Assert.False(game.Close());
        game.WaitForId(QuitAnyway, seconds: 1);
        if (bySignal)
        {
            game.EndBySignal();
        }
        else
        {
            game.TapId(QuitAnyway);
            game.WaitUntil(() => game.Runtime.QuitRequested, seconds: 2);
            game.Quit();
        }

        FullDisk.Fill(game, isDiskFull: false, isServerFull: false);
        FullDisk.Relaunch(game);
        Assert.True(game.Local.M_Material < earned);
    }

    // The last try before the end writes all that had failed, here the login record, without which the next start would make
    // a new account.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RoomMadeJustBeforeTheEndIsUsedByALastTryWithoutAQuestion(bool bySignal)
    {
        using var game = FullDisk.LoggedInOnAFullDisk();
        var account = DataGameSave.dataLogin.userid;

        game.Disk.IsFull = false;
        if (bySignal)
            game.EndBySignal();
        else
            Assert.True(game.Close(), "The game asked although the last try kept everything.");

        game.Launch();
        game.LogIn();
        Assert.Equal(account, DataGameSave.dataLogin.userid);
    }

    static TestGame EarnedOnAFullDisk()
    {
        var game = FullDisk.AfterAnHourAway();
        FullDisk.Fill(game, isDiskFull: true, isServerFull: true);
        game.Tap("Collect all");
        Assert.True(game.Local.M_Material > 0);
        FullDisk.SwitchAway(game);
        return game;
    }
}

public class RealFullDiskTests
{
    const string SmallDisk = "ORRERY_SMALL_DISK";

    // The same for real: the player's files and the server's database on a small disk that fills up. Only .ci/full-disk, which
    // can mount one, names it.
    [FactWhereSet(SmallDisk)]
    public void OnARealFullDiskNothingIsLostThatWasEarnedWhileItWasFull()
    {
        var disk = Environment.GetEnvironmentVariable(SmallDisk)!;
        using var game = FullDisk.AfterAnHourAway(onFolder: disk);
        var filler = Path.Combine(disk, "filler");
        FullDisk.FillUp(filler);
        game.Tap("Collect all");
        FullDisk.SwitchAway(game);
        var earned = game.Local.M_Material;
        Assert.True(earned > 0);
        game.WaitForId(FullDisk.Title, seconds: 2);
        Assert.True(game.Sees(game.DataFolder));
        game.TapId("OK");
        game.Wait(30);
        Assert.False(game.SeesId(FullDisk.Title));
        Assert.Empty(Directory.GetFiles(disk, "*.tmp", SearchOption.AllDirectories));
        Assert.False(game.Close());
        game.TapId(FullDisk.Stay);

        File.Delete(filler);
        game.Wait(6);
        game.Crash();
        Assert.Equal(earned, game.Local.M_Material);
        FullDisk.SentOnAndKept(game, earned);
    }
}

static class FullDisk
{
    public const string Title = "Progress not saved";
    public const string Stay = "Stay";
    const string StorageFailure = """{"result":"fail","detail":"the server cannot use its storage just now"}""";

    /// <summary>The save kept for the server reaches it soon after, and what was earned outlives a crash without the copy.</summary>
    public static void SentOnAndKept(TestGame game, long earned)
    {
        game.Wait(11);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "unsent*"));
        game.Crash();
        Assert.Equal(earned, game.Local.M_Material);
    }

    public static void ToldOnceAndKeptByTheFirstWriteWithRoom(bool isDiskFull, bool isServerFull, Halt halt)
    {
        using var game = AfterAnHourAway();
        Fill(game, isDiskFull, isServerFull);
        game.Tap("Collect all");
        var earned = game.Local.M_Material;
        Assert.True(earned > 0);

        SwitchAway(game);
        game.WaitForId(Title, seconds: 2);
        Assert.Equal(isDiskFull, game.Sees(game.DataFolder));
        game.TapId("OK");
        game.WaitUntil(() => !Popups.IsShowed);
        Assert.False(game.TryWaitUntil(() => game.SeesId(Title), seconds: 60), "The message came again.");

        game.Tap("Collect all");
        SwitchAway(game);
        Assert.True(game.Local.M_Material > earned);
        earned = game.Local.M_Material;
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp", SearchOption.AllDirectories));

        Fill(game, isDiskFull: false, isServerFull: false);
        game.Wait(6);
        game.Stop(halt, toHome: false);
        game.Step();
        Assert.Equal(earned, game.Local.M_Material);
        game.EnterHome();
        Assert.Equal(earned, game.Local.M_Material);
        game.Wait(11);
        game.Crash();
        Assert.Equal(earned, game.Local.M_Material);
        Assert.False(game.SeesId(Title));
    }

    /// <summary>A first start up to the login, whose record could not be written, of which the player has been told.</summary>
    public static TestGame LoggedInOnAFullDisk()
    {
        var game = TestGame.Start();
        game.Disk.IsFull = true;
        game.LogIn();
        game.WaitForId(Title, seconds: 2);
        game.TapId("OK");
        return game;
    }

    public static void FillUp(string path)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        foreach (var block in new[] { new byte[1 << 16], new byte[1 << 12], new byte[1] })
        {
            try
            {
                while (true)
                    file.Write(block);
            }
            catch (IOException)
            {
            }
        }
    }

    public static TestGame AfterAnHourAway(string? onFolder = null)
    {
        var game = onFolder is null ? TestGame.StartAtHome() : MadeIn(onFolder, () => TestGame.StartAtHome());
        game.Restart(after: TimeSpan.FromHours(1));
        game.WaitForPlanets();
        return game;
    }

    /// <summary>Starts again after the game has ended, up to the home scene.</summary>
    public static void Relaunch(TestGame game)
    {
        game.Launch();
        game.EnterHome();
    }

    // Which writes the profile.
    public static void SwitchAway(TestGame game)
    {
        game.Runtime.SetFocus(false);
        game.Runtime.SetFocus(true);
    }

    public static void Fill(TestGame game, bool isDiskFull, bool isServerFull)
    {
        game.Disk.IsFull = isDiskFull;
        game.Network.ClearFaults();
        if (isServerFull)
            game.Network.Inject(ServerConstants.SAVE_UNIVERSE_DATA, Faults.Answer(StorageFailure, status: 503));
    }

    // The game's folder and the server's are temporary ones.
    static T MadeIn<T>(string folder, Func<T> make)
    {
        var temporary = Environment.GetEnvironmentVariable("TMPDIR");
        Environment.SetEnvironmentVariable("TMPDIR", folder);
        try
        {
            return make();
        }
        finally
        {
            Environment.SetEnvironmentVariable("TMPDIR", temporary);
        }
    }
}
