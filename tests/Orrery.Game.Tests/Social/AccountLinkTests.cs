/*
 * Plays the linking of a save to an account by way of the game's own menus and sheets. Linked
 * gives a game in which Ada, at level 5, is signed in, and SecondComputer adds Bob, at level 2, on
 * the same server, so that two saves can meet at one account. SignIn and FillSheet only send the
 * sheet, so each test waits for the outcome it expects. Much of what is checked is read from
 * static members, so a game has to be acted on, or put in use, just before its state is read.
 */
namespace Orrery.Game.Tests.Social;

public class AccountLinkTests
{
    const string Passphrase = "three brass planets";

    /// <summary>
    /// Each label is used twice: as the choice that is tapped and as the account that Bob's
    /// computer must show afterwards.
    /// </summary>
    [Theory]
    [InlineData("Ada level 5", "Bob level 2")]
    [InlineData("Bob level 2", "Ada level 5")]
    public void TheSamePairOnASecondComputerOffersBothSaves(string kept, string givenUp)
    {
        using var ada = Linked();
        using var bob = SecondComputer(ada);
        // The id is read before signing in, because the choice can replace Bob's profile with
        // Ada's.
        var expected = (kept.StartsWith("Ada") ? ada : bob).Profile.userid;
        // The account was made as "Ada Lovelace", so this reaches it only if capitals and the
        // space in front do not count.
        SignIn(bob, " ADA LOVELACE", Passphrase);
        bob.Tap(kept);
        bob.WaitForText($"Data {givenUp} will be deleted");
        bob.Tap("Yes");
        bob.Tap("OK");
        bob.WaitForScene(SceneName.CustomLoading);
        bob.EnterHome();
        Assert.Equal((expected, kept, true), Account(bob));

        // The first computer always keeps its game, but loses the link together with the choice.
        ada.Restart();
        Assert.Equal(("Ada", kept.StartsWith("Ada")), (ada.Profile.Name, DataGameSave.IsLinkedToFacebook));

        // A change made after the choice must come back from a restart together with the chosen
        // save and its link.
        bob.Local.Diamond = 77;
        bob.Restart();
        Assert.Equal((expected, kept, true), Account(bob));
        Assert.Equal(77, bob.Local.Diamond);
    }

    [Fact]
    public void AWrongPassphraseReachesNothingAndNoSecretIsKept()
    {
        using var ada = Linked();
        // Read while Ada's is the only game running, since the service is reached through a static
        // member.
        var token = FacebookManager.Service.AccessToken!;
        using var bob = SecondComputer(ada);
        // One more character leads to an account of its own, with no choice between saves: Bob's
        // game is saved there and keeps his name.
        SignIn(bob, "Ada Lovelace", Passphrase + "?");
        bob.WaitForText("Data saved to your facebook account");
        Assert.Equal("Bob", bob.Profile.Name);
        Assert.NotEqual(ada.Profile.facebookid, bob.Profile.facebookid);

        // Bob's game was played last, so Ada's is put in use again before the static token is
        // read.
        ada.Use();
        Assert.Null(ServerSystem.SocialToken);
        ada.Quit();
        // The files are read after Quit, so whatever is written on the way out is searched
        // together with the log.
        var traces = Directory.GetFiles(ada.DataFolder).Select(File.ReadAllText).Concat(ada.Logged.Select(entry => entry.Text));
        Assert.DoesNotContain(traces, text => text.Contains(token) || text.Contains(Passphrase));
    }

    [Fact]
    public void LoggingOutOnlyRemovesTheLink()
    {
        using var ada = Linked();
        ada.Tap("Log out");
        ada.Tap("Yes");
        ada.Tap("OK");
        ada.WaitForId("Not logged it");
        // A crash gives the game no orderly end, so the removed link must have been stored
        // already.
        ada.Crash();
        Assert.Equal(("Ada", "", ""), (ada.Profile.Name, ada.Profile.facebookid, LoadingManager.userStatus));

        using var bob = SecondComputer(ada);
        // The right name and passphrase now save Bob's game without offering Ada's, which shows
        // that the account let go of her save.
        SignIn(bob, "Ada Lovelace", Passphrase);
        bob.WaitForText("Data saved to your facebook account");
    }

    /// <summary>
    /// Linking takes a lookup and then a save; refusing either one must leave no link behind.
    /// </summary>
    [Theory]
    [InlineData("lookup")]
    [InlineData("save")]
    public void ARefusedRequestIsNotReportedAsLinked(string refused)
    {
        using var game = TestGame.StartAtHome();
        var url = refused == "save" ? ServerConstants.SAVE_UNIVERSE_DATA : ServerConstants.GET_UNIVERSE_DATA_BY_FACEBOOK_ID;
        // Late holds the refusal back, which leaves time for a waiting box to show itself if there
        // is one.
        game.Network.Inject(url, ask => Faults.Late(1)(() => Faults.Refused()(ask).Result));
        SignIn(game, "Ada", Passphrase);

        // No box asks the player to wait while the server thinks it over.
        var waitedOn = false;
        // The condition records as well as stops: an open Loading box sets waitedOn and ends the
        // wait, so the assertion below fails at once. Otherwise the wait ends with the error text.
        game.WaitUntil(() => (waitedOn |= Popups.Existing<PopupConfirm>() is { IsOpen: true } box
            && box.GetConfirmType() == ConfirmType.Loading) | game.SeesId("Something wrong happened, please try again"));
        Assert.False(waitedOn);
        // The profile in memory and the stored login data are both checked, since a link kept in
        // the latter alone could return at the next start.
        Assert.Equal(("", null), (game.Profile.facebookid, DataGameLogin.LoadLoginDataFromLocal()!.facebookid));
    }

    [Fact]
    public void ANewComputerFetchesTheAccountFromTheLoadingScene()
    {
        using var ada = Linked();
        using var fresh = TestGame.Start(new() { Server = ada.Server, Seed = 2 });
        fresh.Step(2);
        // Called directly only two steps after the start, before LogIn; the press must not bring
        // up the sheet yet.
        LoadingManager.Instance.OnFacebookButtonClick();
        fresh.Step(2);
        Assert.False(fresh.Sees("stand-in"));

        fresh.LogIn();
        fresh.Tap("Log in with Facebook");
        FillSheet(fresh, "Ada Lovelace", Passphrase);
        fresh.Tap("Ada level 5");
        fresh.Tap("Yes");
        fresh.Tap("OK");
        // Choosing the account's save ends the current login. EnterHome has to come after that, so
        // that it logs in anew with the chosen id.
        fresh.WaitUntil(() => !DataGameSave.IsLoggedIn);
        fresh.EnterHome();
        Assert.Equal((ada.Profile.userid, "Ada level 5", true), Account(fresh));

        // Neither the name question nor the tutorial stands in a veteran's way.
        fresh.Wait(5);
        fresh.Tap("Buy diamonds");
        fresh.WaitForText("Daily offers");
    }

    /// <summary>
    /// The link's lookup answers with a jsonlocal of "{", which is no complete JSON. The game must
    /// then load by the stored user id, with the 77 diamonds intact and the link off.
    /// </summary>
    [Fact]
    public void ALinkedSaveThatCannotBeReadIsLoadedByTheAccountsOwnIdAtOnce()
    {
        using var ada = Linked();
        var id = ada.Profile.userid;
        ada.Local.Diamond = 77;
        var lookUp = ServerConstants.GET_UNIVERSE_DATA_BY_FACEBOOK_ID;
        ada.Network.Inject(lookUp, Faults.Answer("""{"result":"success","data":{"jsonserver":"{}","jsonlocal":"{"}}"""));
        ada.Restart(toHome: false);
        // Cleared before going home, so that the count below holds only the lookups made on the
        // way there.
        ada.Network.Sent.Clear();

        ada.EnterHome();

        Assert.Equal((id, 77, false), (ada.Profile.userid, ada.Local.Diamond, DataGameSave.IsLinkedToFacebook));
        // A single lookup means that the unreadable answer is not asked for again before the game
        // turns to its own id.
        Assert.Single(ada.Network.SentTo(lookUp));
        ada.Restart();
        Assert.Equal((id, 77), (ada.Profile.userid, ada.Local.Diamond));
    }

    /// <summary>
    /// The outcomes are collected in one list, so their order is checked too: the cancelled login,
    /// the mail address from the completed one, then the friends.
    /// </summary>
    [Fact]
    public void AFullLoginFillsTheLoginProfileForTheNextStartToo()
    {
        using var game = TestGame.StartAtHome();
        List<string> outcomes = [];
        FacebookManager.Login(outcomes.Add, () => outcomes.Add("failed"));
        game.Tap("Cancel");
        FacebookManager.Login(outcomes.Add, null);
        FillSheet(game, "Ada Lovelace", Passphrase);
        FacebookManager.GetFriend(friends => outcomes.Add($"{friends.Count} friends"), null);
        game.Step(3);
        var mail = UserLogin.Profile.Email!;
        Assert.Equal(["failed", mail, "0 friends"], outcomes);
        Assert.Equal("Ada", UserLogin.Profile.FirstName);

        game.Restart();
        Assert.True(UserLogin.Profile is { IsValidToFakeLogin: true, HasOwnAvatar: true, Username: "Ada Lovelace" });
        // The profile outlives the restart but the login does not.
        Assert.Equal((mail, false), (UserLogin.Profile.Email, FacebookManager.IsLoggedIn()));
    }

    static TestGame Linked()
    {
        var game = TestGame.StartAtHome(level: 5, setup: new() { Name = "Ada" });
        SignIn(game, "Ada Lovelace", Passphrase);
        game.Tap("OK");
        // Waiting for this text means that callers get a game whose link is complete.
        game.WaitForText("Logged in as Ada");
        return game;
    }

    /// <summary>
    /// Sharing the first game's server is what lets both saves reach one account.
    /// </summary>
    static TestGame SecondComputer(TestGame first) =>
        TestGame.StartAtHome(level: 2, setup: new() { Name = "Bob", Server = first.Server, Seed = 2 });

    static void SignIn(TestGame game, string name, string passphrase)
    {
        game.Tap("Menu");
        game.Tap("Settings");
        game.Tap("Log in");
        game.Tap("Yes");
        FillSheet(game, name, passphrase);
    }

    /// <summary>
    /// The name is typed without a tap because its field has the focus when the sheet opens. It
    /// serves both ways to the sheet, from the settings and from the loading scene.
    /// </summary>
    static void FillSheet(TestGame game, string name, string passphrase)
    {
        game.WaitForText("Do not type a real password");
        game.Type(name);
        game.Tap("Passphrase");
        game.Type(passphrase);
        game.Tap("Sign in");
    }

    /// <summary>
    /// The label is worded like the choices in the popup, so one string can be tapped and compared.
    /// </summary>
    static (int Id, string Label, bool IsLinked) Account(TestGame game) =>
        (game.Profile.userid, $"{game.Profile.Name} level {game.Profile.level}", DataGameSave.IsLinkedToFacebook);
}
