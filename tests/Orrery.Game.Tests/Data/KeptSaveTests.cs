using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;
using static Orrery.Game.Data.ServerConstants;
using static Orrery.Game.Tests.Data.StartUpTests;

namespace Orrery.Game.Tests.Data;

/// <summary>The save that the server has not stored: how long it may be, when it is told, and whose it is.</summary>
[Lasts(8)]
public class KeptSaveTests(ITestOutputHelper output)
{
    const string Title = "Progress not saved";

    // Some ten years of a hundred attacks a day, in one field of about 8 MB.
    [Fact]
    public void ASaveWithAHundredThousandHistoryRecordsIsStoredAndComesBack()
    {
        const int Records = 100_000;

        using var game = LoggedIn();
        game.Local.battleHistory =
        [
            .. Enumerable.Range(0, Records).Select(i => new OfflineHistory
            {
                listEnemyName = ["Ada", "Bo", $"Cy {i % 97}", "Dora"],
                totalMaterialLose = i,
            }),
        ];
        var clock = Stopwatch.StartNew();
        DataGameSave.Save();
        game.WaitUntil(() => !DataGameSave.IsSaving);
        var stored = clock.Elapsed;
        var size = game.Network.SentTo(SAVE_UNIVERSE_DATA)[^1]["data"].Length;

        Assert.Empty(Directory.GetFiles(game.DataFolder, "unsent*"));
        Assert.False(game.SeesId(Title));
        clock.Restart();
        game.Crash(toHome: false);
        game.LogIn();
        output.WriteLine($"{size:N0} characters of save, stored in {stored.TotalSeconds:F2} s, loaded in {clock.Elapsed.TotalSeconds:F2} s");
        Assert.Equal(Records, game.Local.battleHistory.Count);
        Assert.Equal((Records - 1, "Cy 89"), (game.Local.battleHistory[^1].totalMaterialLose, game.Local.battleHistory[^1].listEnemyName[2]));
    }

    // A refusal is an answer, and the same save would get it again: the player hears of it once, and nothing of the save is
    // dropped until a server has stored it. A token that no longer opens the account is for the next login to find out.
    [Theory]
    [InlineData("refused", true)]
    [InlineData("too large", true)]
    [InlineData("wrong token", false)]
    public void ARefusedSaveIsToldOnceKeptAndSentAgainAtTheNextStart(string refusal, bool isTold)
    {
        using var game = TestGame.StartAtHome();
        game.Network.Inject(SAVE_UNIVERSE_DATA, refusal switch
        {
            "too large" => Faults.Answer("""{"result":"fail","detail":"the body must be at most 30000000 bytes"}""", 413),
            "wrong token" => Faults.Refused(ServerReply.NoValidToken),
            _ => Faults.Refused("'level' must be from 1 to 100"),
        });
        game.Local.Diamond = 77;
        DataGameSave.Save();

        Assert.Equal(isTold, game.TryWaitUntil(() => game.SeesId(Title), seconds: 3));
        if (isTold)
        {
            game.TapId("OK");
            game.WaitUntil(() => !Popups.IsShowed);
        }
        Assert.False(game.TryWaitUntil(() => game.SeesId(Title), seconds: 25), "The message came again.");
        Assert.True(game.Network.SentTo(SAVE_UNIVERSE_DATA).Count > 2);
        Assert.Single(Directory.GetFiles(game.DataFolder, "unsent*"));

        game.Network.ClearFaults();
        var sent = game.Network.SentTo(SAVE_UNIVERSE_DATA).Count;
        game.Crash();
        Assert.Equal(77L, game.Local.Diamond);
        game.Wait(11);
        Assert.Equal(77, GameJson.Read<UniverseModel>(game.Network.SentTo(SAVE_UNIVERSE_DATA)[sent]["data"]).diamond);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "unsent*"));
        game.Crash(toHome: false);
        game.LogIn();
        Assert.Equal(77L, game.Local.Diamond);
        Assert.False(game.SeesId(Title));
    }

    // The second computer stores a newer save while the first still keeps one that followed the older: the newer wins.
    [Fact]
    public void AKeptCopyThatANewerSaveFromAnotherComputerHasOvertakenIsSetAsideAndTheNewerWins()
    {
        using var first = TestGame.StartAtHome(level: 3);
        var account = first.Profile.userid;
        first.Network.Inject(SAVE_UNIVERSE_DATA, Faults.Hung);
        first.Local.M_Material = 2_000;
        DataGameSave.Save();
        Assert.Single(Directory.GetFiles(first.DataFolder, "unsent*"));

        using var second = OnAnotherComputer(first);
        Assert.Equal(account, second.Profile.userid);
        second.Local.M_Material = 9_000_000;
        second.Profile.level = 6;
        DataGameSave.Save();
        second.WaitUntil(() => !DataGameSave.IsSaving);

        first.Network.ClearFaults();
        first.Crash(toHome: false);
        first.LogIn();
        Assert.Equal((9_000_000L, 6), (first.Local.M_Material, first.Profile.level));
        Assert.Single(Directory.GetFiles(first.DataFolder, "unsent*.stale"));
        Assert.Contains(first.Logged, entry => entry.Text.Contains("newer save", StringComparison.Ordinal));

        first.Wait(11);
        second.Crash(toHome: false);
        second.LogIn();
        Assert.Equal((9_000_000L, 6), (second.Local.M_Material, second.Profile.level));
    }

    // Its own saves that may have reached the server before the game stopped are no newer save: the copy holds all of them.
    [Fact]
    public void AKeptCopyStillWinsOverASaveOfItsOwnRunWhoseAnswerWasLost()
    {
        using var game = TestGame.StartAtHome();
        game.Network.Inject(SAVE_UNIVERSE_DATA, Faults.AnswerLost);
        game.Local.Diamond = 5;
        DataGameSave.Save();
        game.Step(2);
        game.Local.Diamond = 6;
        DataGameSave.Save();

        game.Network.ClearFaults();
        game.Crash(toHome: false);
        game.LogIn();
        Assert.Equal(6L, game.Local.Diamond);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "unsent*.stale"));
    }

    // Two accounts take turns on one computer: neither's session uses or removes what the other keeps.
    [Fact]
    public void AnotherAccountsSessionNeitherUsesNorRemovesTheKeptCopy()
    {
        using var game = TestGame.StartAtHome();
        var ada = File.ReadAllText(LoginFile(game));
        game.Network.Inject(SAVE_UNIVERSE_DATA, Faults.Hung);
        game.Local.M_Material = 5_555;
        DataGameSave.Save();
        var kept = Assert.Single(Directory.GetFiles(game.DataFolder, "unsent*"));

        using var other = TestGame.StartAtHome(setup: new() { Server = game.Server, Seed = 2, Name = "Bo" });
        var bo = File.ReadAllText(LoginFile(other));
        game.Network.ClearFaults();
        game.Kill();
        File.WriteAllText(LoginFile(game), bo);
        game.Launch();
        game.LogIn();
        Assert.Equal(other.Use().Profile.userid, game.Use().Profile.userid);
        Assert.NotEqual(5_555L, game.Local.M_Material);
        game.Local.Diamond = 3;
        DataGameSave.Save();
        game.Wait(11);
        Assert.Equal(kept, Assert.Single(Directory.GetFiles(game.DataFolder, "unsent*")));

        game.Quit();
        File.WriteAllText(LoginFile(game), ada);
        game.Launch();
        game.LogIn();
        Assert.Equal(5_555L, game.Local.M_Material);
        game.Wait(11);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "unsent*"));
    }

    // Copies as the game kept them before they knew their account, and one of now. Another account's copy is left for it; one
    // with another account's profile inside, or from before the server counted its saves, which have been counted since, is set
    // aside, and the login goes on with the server's save.
    [Theory]
    [InlineData("another account's", "unsent-save.json", null)]
    [InlineData("another account inside", "unsent-save.json", "foreign")]
    [InlineData("another account inside", "unsent-save-{0}.json", "foreign")]
    [InlineData("from before revisions", "unsent-save.json", "stale")]
    public void AKeptCopyOfAnotherAccountOrOfAnOlderGameNeverBlocksALogin(string shape, string name, string? aside)
    {
        using var game = TestGame.StartAtHome();
        var account = game.Profile.userid;
        var diamonds = game.Local.Diamond;
        var save = DataGameSave.GetUniverseModel();
        var profile = GameJson.Read<DataGameServer>(save.jsonserver);
        profile.userid = shape == "from before revisions" ? account : account + 1;
        save.jsonserver = GameJson.Write(profile);
        save.diamond = 999;
        if (shape == "another account's")
            save.userid = profile.userid;
        object content = name.Contains('{') ? new UnsentSave { account = account, after = 1, save = save } : save;
        var path = Path.Combine(game.DataFolder, string.Format(CultureInfo.InvariantCulture, name, account));
        File.WriteAllText(path, GameJson.Write(content));

        game.Crash(toHome: false);
        game.LogIn();
        Assert.Equal((account, diamonds), (game.Profile.userid, game.Local.Diamond));
        Assert.Equal(aside is null, File.Exists(path));
        var setAside = $"{DataGameSave.UnsentSavePath(account)}.{aside}";
        Assert.Equal(aside is not null, File.Exists(setAside));
    }

    static string LoginFile(TestGame game) => Path.Combine(game.DataFolder, Settings.LoginFileName);

    // The same account, by its login record, in a data folder of its own.
    static TestGame OnAnotherComputer(TestGame first)
    {
        var login = File.ReadAllText(LoginFile(first));
        var second = TestGame.Start(new() { Server = first.Server, Seed = 2 });
        File.WriteAllText(LoginFile(second), login);
        second.LogIn();
        return second;
    }
}
