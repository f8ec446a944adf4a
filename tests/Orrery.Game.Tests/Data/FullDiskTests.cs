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

    static TestGame AfterAnHourAway()
    {
        var game = TestGame.StartAtHome();
        game.Restart(after: TimeSpan.FromHours(1));
        game.WaitForPlanets();
        return game;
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
