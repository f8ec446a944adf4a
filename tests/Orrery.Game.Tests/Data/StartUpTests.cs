/*
 * Drives the game from launch to the start button and checks what a player keeps when something on
 * the way goes wrong. A typical test logs in, changes the profile or the stored login, restarts,
 * and compares the state after the next login. Trouble comes from stopping the test server,
 * publishing another configuration, injecting replies or overwriting files. LoggedIn and Revisit
 * carry the common steps, and other test classes use LoggedIn too.
 */
using static Orrery.Game.Data.ServerConstants;

namespace Orrery.Game.Tests.Data;

[Lasts(6)]
public class StartUpTests
{
    const string LoadError = "Error when loading data";

    // The version line and the button of the registration's message are written as they stand, in every language.
    [Fact]
    public void ANewPlayerPicksALanguageIsRegisteredAndMayStart()
    {
        using var game = TestGame.Start();
        game.WaitUntil(() => game.CanTap("Русский"));
        // The configuration is not requested until a language has been picked, which is why other
        // tests can still publish one after the launch.
        Assert.Empty(game.Network.SentTo(GET_REMOTE_CONFIG));

        game.Tap("Русский");
        game.WaitForId("Register successfully!");
        // The start button must stay hidden while the registration's message is open, or the
        // player could start before confirming it.
        Assert.False(game.Sees("Играть"));
        game.Tap("OK");
        game.WaitUntil(() => game.CanTap("Играть"));

        Assert.True(game.Sees("Version 6.3.2") && game.Sees("Loading done..."));
        // The first planet's collect time must be the present, give or take the two seconds the
        // start may take, so that a new player has nothing piled up.
        Assert.InRange((GameManager.UtcNow - Assert.Single(game.Profile.ListPlanet).CollectTime).TotalSeconds, 0, 2);
        Assert.Equal((8, 1, 10), (DataGameSave.listDataEnemies.Count, DataGameSave.mails.Count, DataGameSave.autoShootCount));
        Assert.Equal("temp_name", Assert.Single(game.Network.SentTo(REGISTER_NEW_USER))["username"]);
        game.Tap("Играть");
        game.WaitForScene(SceneName.Gameplay);
    }

    /// <summary>
    /// The values are chosen to strain the round trip: quotes and an ampersand in the name, the
    /// largest long as an end time, and clocks far from UTC. A second registration would mean that
    /// the account was lost.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-11)]
    [InlineData(13)]
    public void TheNextStartBringsBackTheSameState(double utcOffset)
    {
        using var game = LoggedIn(new() { UtcOffset = utcOffset, Language = "es" });
        game.Local.M_Material = 1234;
        game.Local.M_ToyStone3 = 5;
        game.Profile.Name = "Ada \"A\" & Co";
        game.Profile.level = 2;
        DataGameSave.skinPieces[2] = 4;
        DataGameSave.autoShootCount = 212;
        DataGameSave.autoRestoreEndTime = long.MaxValue;
        DataGameSave.SaveMetaData(MetaDataKey.BATTLE_PASS_WIN_COUNT, 7);
        var before = State();

        game.Restart(after: TimeSpan.FromMinutes(5), toHome: false);
        game.WaitUntil(() => game.CanTap("Empezar"));

        Assert.Equal(before, State());
        Assert.Single(game.Network.SentTo(REGISTER_NEW_USER));

        // Writing the values as JSON compares lists by their content, where comparing the objects
        // would compare references.
        string State() => GameJson.Write(new object[]
        {
            game.Profile.userid, game.Profile.Name, game.Profile.level, game.Profile.ListPlanet, game.Local.M_Material,
            game.Local.M_ToyStone3, DataGameSave.skinPieces, DataGameSave.autoShootCount, DataGameSave.autoRestoreEndTime,
            DataGameSave.GetMetaData(MetaDataKey.BATTLE_PASS_WIN_COUNT),
        });
    }

    /// <summary>
    /// A first start and a returning player get different messages. A retry while the server is
    /// still down must bring the message back, not leave the player without a way on.
    /// </summary>
    [Fact]
    public void WhileTheServerIsDownThePlayerCanTryAgain()
    {
        using var game = TestGame.Start();
        game.Server.Stop();
        game.WaitForId("Download Data Failed");
        game.Server.Start();
        game.TapId("Try Again");
        game.LogIn();

        game.Restart(toHome: false);
        game.Server.Stop();
        game.WaitForId("Server is currently maintenance");
        game.TapId("Try Again");
        game.Wait(3);
        Assert.True(game.SeesId("Server is currently maintenance"));

        game.Server.Start();
        game.TapId("Try Again");
        game.EnterHome();
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("https://store.example/orrery", 2)]
    public void AVersionThatIsTooOldCannotGetPastItsMessage(string storePage, int pagesOpened)
    {
        using var game = TestGame.Start(new() { Settings = { [nameof(Settings.StorePageUrl)] = storePage } });
        // The running version 6.3.2 compares as 632, so 633 is newer and blocks the start, while
        // the 632 published in another test lets the player in.
        game.Server.Publish("RemoteConfig.json", """{"version":"633"}""");
        game.Tap("English");
        game.Tap("OK");
        game.Tap("OK");
        game.Wait(3);

        Assert.True(game.Sees("You're using version 6.3.2"));
        // The message survives both taps on OK: with a store page each tap opens it, which makes
        // 2, and with an empty address none is opened.
        Assert.Equal(pagesOpened, game.Shell.Opened.Count);
        Assert.Empty(game.Network.SentTo(REGISTER_NEW_USER));
    }

    [Fact]
    public void TheRemoteConfigurationTunesTheGame()
    {
        using var game = TestGame.Start();
        // An unreadable number such as "lots" ends as 0 without spoiling the other settings, and
        // "FALSE" is read whatever its letter case.
        game.Server.Publish("RemoteConfig.json", """{"version":"632","soff":"lots","sto":"0.25","event":"FALSE"}""");
        game.LogIn();

        Assert.Equal((0, 0.25f), (GameManager.STEAL_MATERIAL_RATE_OFFLINE_COLLECT, GameManager.STEAL_MATERIAL_RATE_TOTAL));
        Assert.False(GameManager.SHOW_EVENT_BUTTON);
    }

    [Fact]
    public void ACorruptProfileFileIsKeptAsideAndTheServersSaveRestoresThePlayer()
    {
        using var game = LoggedIn();
        game.Local.Diamond = 77;
        var path = DataGameSave.GetLocalFilePath();
        game.Quit();
        // Written after quitting, so that the game's own last write cannot replace the damaged
        // text before the next launch reads it.
        File.WriteAllText(path, "not a profile");

        game.Launch();
        game.LogIn();

        Assert.Equal(77, game.Local.Diamond);
        Assert.Equal("not a profile", File.ReadAllText(path + ".unreadable"));
    }

    /// <summary>
    /// Covers replies that are not JSON, have the wrong shape, lack data or report a failure, at
    /// different steps of loading. Taking one of them for an empty account would let the game
    /// register anew or save over the player's progress.
    /// </summary>
    [Theory]
    [InlineData("/getRemoteConfig", "<html>")]
    [InlineData("/getRemoteConfig", """{"version":"new"}""")]
    [InlineData("/get_data", "<html>")]
    [InlineData("/get_data", """{"result":"success","data":{"ListPlanet":7}}""")]
    [InlineData("/get_data", """{"result":"success","data":{}}""")]
    [InlineData("/get_data", """{"result":"fail","detail":"busy"}""")]
    [InlineData("/universe/get_data", """{"result":"fail","detail":"busy"}""")]
    [InlineData("/universe/get_data", """{"result":"success","data":{"jsonserver":"{}","jsonlocal":"{"}}""")]
    [InlineData("/getLocalData", "")]
    [InlineData("/getAttackedCode2", "<html>")]
    [InlineData("/getMail", "{}")]
    [InlineData("/getMail", "[null]")]
    [InlineData("/enemy/find_eight", """{"result":"success","data":[null]}""")]
    [InlineData("/friend/getfriendlist", """{"result":"fail","detail":"busy"}""")]
    public void AReplyThatCannotBeUsedCostsNeitherTheAccountNorTheSave(string path, string body)
    {
        using var game = LoggedIn();
        game.Local.Diamond = 77;
        var id = game.Profile.userid;
        game.Restart(toHome: false);
        // Cleared after the restart, so that saves sent while the first run ended do not count
        // against the assertion below.
        game.Network.Sent.Clear();
        // Two faulty replies serve the two failed loads, before and after the second restart; "Try
        // Again" then gets the real one.
        game.Network.Inject(BASE_URL + path, Faults.Answer(body), times: 2);

        game.WaitForId(LoadError);
        // Longer than the ten seconds between profile uploads, so an upload that wrongly went on
        // after the failed load would show up.
        game.Wait(11);
        game.Restart(toHome: false);
        game.WaitForId(LoadError);
        Assert.DoesNotContain(game.Network.Sent, request => request.Url.Contains("save") || request.Url == REGISTER_NEW_USER);

        game.TapId("Try Again");
        game.LogIn();
        Assert.Equal((id, 77), (game.Profile.userid, game.Local.Diamond));
    }

    [Fact]
    public void ARefusedRegistrationIsTriedAgainAndALostAccountReplaced()
    {
        using var game = TestGame.Start();
        game.Network.Inject(REGISTER_NEW_USER, Faults.Refused(), times: 1);
        game.Tap("English");
        game.WaitForId("Register Fail!");
        game.TapId("Try Again");
        game.LogIn();

        // An id that the server does not know, written to disk because the restart reads the login
        // from there.
        DataGameSave.dataLogin.userid = 424_242_424;
        DataGameLogin.SaveLoginDataToLocal(DataGameSave.dataLogin);
        game.Restart(toHome: false);
        game.WaitForId("Data corrupted, create a new one");
        game.Tap("OK");
        game.LogIn();

        // The stored login must carry the new account's id, or the next start would ask for the
        // lost one again.
        Assert.Equal(game.Profile.userid, DataGameLogin.LoadLoginDataFromLocal()!.userid);
    }

    [Fact]
    public void AFacebookLoginThatTheServerDoesNotKnowFallsBackToTheUserId()
    {
        using var game = LoggedIn();
        game.Local.Diamond = 77;
        DataGameSave.dataLogin.loginType = DataGameLogin.LoginType.Facebook;
        DataGameSave.dataLogin.facebookid = "abc";
        DataGameLogin.SaveLoginDataToLocal(DataGameSave.dataLogin);
        Revisit(game);

        var login = DataGameLogin.LoadLoginDataFromLocal()!;
        // The Facebook id is cleared and the login type goes back to Normal, while the 77 diamonds
        // show that the same account was found.
        Assert.Equal(("", DataGameLogin.LoginType.Normal, 77), (login.facebookid, login.loginType, game.Local.Diamond));
    }

    /// <summary>
    /// The local metadata must outlive a refused download instead of being replaced by nothing.
    /// </summary>
    [Fact]
    public void TheMetadataSurvivesARefusalOfTheServersCopy()
    {
        using var game = LoggedIn();
        DataGameSave.SaveMetaData(MetaDataKey.BATTLE_PASS_VIP_ENABLED, "1");
        game.Network.Inject(GET_RANK_DATA, Faults.Refused());
        Revisit(game);

        Assert.Equal("1", DataGameSave.GetMetaData(MetaDataKey.BATTLE_PASS_VIP_ENABLED));
    }

    /// <summary>
    /// A new day raises the count to at least 10: 3 becomes 10, but 12 stays 12. On the same day 3
    /// stays 3.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(3, 1, 10)]
    [InlineData(12, 1, 12)]
    public void ANewDayTopsUpTheAutomaticShots(int left, int daysLater, int expected)
    {
        using var game = LoggedIn();
        DataGameSave.autoShootCount = left;
        Revisit(game, TimeSpan.FromDays(daysLater));

        Assert.Equal(expected, DataGameSave.autoShootCount);
    }

    /// <summary>A new player at the start button.</summary>
    internal static TestGame LoggedIn(Setup? setup = null)
    {
        var game = TestGame.Start(setup);
        game.LogIn();
        return game;
    }

    /// <summary>
    /// Ends the run and logs in again, by default with no time passing; changes a test made in
    /// memory survive only if the game stored them.
    /// </summary>
    internal static void Revisit(TestGame game, TimeSpan after = default)
    {
        game.Restart(after, toHome: false);
        game.LogIn();
    }
}
