namespace Orrery.Game.Tests.Data;

public class FullDiskTests
{
    const string Title = "Progress not saved";
    const string StorageFailure = """{"result":"fail","detail":"the server cannot use its storage just now"}""";

    // The embedded server keeps its database on the same disk as the player's files, so both fail at once.
    [Theory]
    [InlineData(true, false, Halt.Quit)]
    [InlineData(true, false, Halt.Crash)]
    [InlineData(false, true, Halt.Quit)]
    [InlineData(false, true, Halt.Crash)]
    [InlineData(true, true, Halt.Quit)]
    [InlineData(true, true, Halt.Crash)]
    public void WhatCannotBeSavedIsToldOnceAndTheFirstWriteWithRoomKeepsIt(bool isDiskFull, bool isServerFull, Halt halt)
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

    // Without its login record, the next start would make a new account, and leave the old one and all of its progress behind.
    [Fact]
    public void ALoginRecordThatCannotBeWrittenIsToldAndWrittenOnceThereIsRoom()
    {
        using var game = TestGame.Start();
        game.Disk.IsFull = true;
        game.LogIn();
        var account = DataGameSave.dataLogin.userid;
        game.WaitForId(Title, seconds: 2);
        game.TapId("OK");

        game.Disk.IsFull = false;
        game.Wait(5);
        game.Crash(toHome: false);
        game.LogIn();
        Assert.Equal(account, DataGameSave.dataLogin.userid);
    }

    // A server that stays full keeps the save on this computer, across any number of starts, until it can take it.
    [Fact]
    public void ASaveThatTheServerCannotStoreIsKeptAcrossRestartsUntilItCan()
    {
        using var game = AfterAnHourAway();
        Fill(game, isDiskFull: false, isServerFull: true);
        game.Tap("Collect all");
        var earned = game.Local.M_Material;
        game.WaitForId(Title, seconds: 2);

        game.Crash();
        game.Restart();
        Assert.Equal(earned, game.Local.M_Material);
        game.WaitForId(Title, seconds: 11);

        Fill(game, isDiskFull: false, isServerFull: false);
        game.Wait(11);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "unsent*"));
        game.Crash();
        Assert.Equal(earned, game.Local.M_Material);
    }

    // A hosted server takes a moment to answer, and the game may stop in it: what was on its way is kept, and sent again.
    [Theory]
    [InlineData(Halt.Quit)]
    [InlineData(Halt.Crash)]
    public void ASaveStillOnItsWayWhenTheGameStopsIsKeptAndSentAgain(Halt halt)
    {
        using var game = AfterAnHourAway();
        game.Network.Inject(ServerConstants.SAVE_UNIVERSE_DATA, Faults.Hung);
        game.Tap("Collect all");
        var earned = game.Local.M_Material;
        Assert.True(earned > 0);

        game.Network.ClearFaults();
        game.Stop(halt);
        Assert.Equal(earned, game.Local.M_Material);
        game.Wait(11);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "unsent*"));
        game.Crash();
        Assert.Equal(earned, game.Local.M_Material);
    }

    // The same for real: the player's files and the server's database on a small disk that fills up. Only .ci/full-disk, which
    // can mount one, names it.
    [Fact]
    public void OnARealFullDiskNothingIsLostThatWasEarnedWhileItWasFull()
    {
        if (Environment.GetEnvironmentVariable("ORRERY_SMALL_DISK") is not { } disk)
            return;

        using var game = AfterAnHourAway(onFolder: disk);
        var filler = Path.Combine(disk, "filler");
        FillUp(filler);
        game.Tap("Collect all");
        SwitchAway(game);
        var earned = game.Local.M_Material;
        Assert.True(earned > 0);
        game.WaitForId(Title, seconds: 2);
        Assert.True(game.Sees(game.DataFolder));
        game.TapId("OK");
        game.Wait(30);
        Assert.False(game.SeesId(Title));
        Assert.Empty(Directory.GetFiles(disk, "*.tmp", SearchOption.AllDirectories));

        File.Delete(filler);
        game.Wait(6);
        game.Crash();
        Assert.Equal(earned, game.Local.M_Material);
        game.Wait(11);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "unsent*"));
        game.Crash();
        Assert.Equal(earned, game.Local.M_Material);
    }

    static void FillUp(string path)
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

    static TestGame AfterAnHourAway(string? onFolder = null)
    {
        var game = onFolder is null ? TestGame.StartAtHome() : MadeIn(onFolder, () => TestGame.StartAtHome());
        game.Restart(after: TimeSpan.FromHours(1));
        game.WaitForPlanets();
        return game;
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

    // Which writes the profile.
    static void SwitchAway(TestGame game)
    {
        game.Runtime.SetFocus(false);
        game.Runtime.SetFocus(true);
    }

    static void Fill(TestGame game, bool isDiskFull, bool isServerFull)
    {
        game.Disk.IsFull = isDiskFull;
        game.Network.ClearFaults();
        if (isServerFull)
            game.Network.Inject(ServerConstants.SAVE_UNIVERSE_DATA, Faults.Answer(StorageFailure, status: 503));
    }
}
