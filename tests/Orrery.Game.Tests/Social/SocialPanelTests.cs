/*
 * Covers the opponents' scene: its rows of players, the search by id, the friend list and the
 * attack button. Open takes a running game straight to the scene, Rows reads what is on show, and
 * Search and Acknowledge work the popups. The tests inject refused, late or garbled answers and
 * count the requests sent, to see that one action asks once and that rows change only on a good
 * answer.
 */
namespace Orrery.Game.Tests.Social;

public class SocialPanelTests
{
    /// <summary>
    /// Read from the scene at each call, as rows are refilled and hidden. Sorting by dataIndex
    /// makes Rows[0] the top one, whatever the order in the tree.
    /// </summary>
    static EnemyDetailBox[] Rows =>
        [.. Scene.Root.GetAll<EnemyDetailBox>().Where(row => row.Node.IsShown).OrderBy(row => row.dataIndex)];

    /// <summary>
    /// Hands back the same game, so that the caller can open it within a using and remains the one
    /// to dispose of it.
    /// </summary>
    internal static TestGame Open(TestGame game)
    {
        game.Use();
        Scenes.ChangeScene(SceneName.Neightbor);
        game.WaitForScene(SceneName.Neightbor);
        game.Wait(1);
        return game;
    }

    internal static void Search(TestGame game, object id)
    {
        game.Tap("Search");
        game.Type($"{id}");
        game.Tap("OK");
        game.Wait(1);
    }

    /// <summary>
    /// Waits for the message before the tap, and afterwards for the popup to close, so that the
    /// next tap meets the panel behind it.
    /// </summary>
    static void Acknowledge(TestGame game, string message)
    {
        game.WaitForText(message);
        game.Tap("OK");
        game.Wait(1);
    }

    /// <summary>
    /// Amounts are cut off, not rounded: 999.9 gives 000999, where rounding would give 001000.
    /// 25,600 is written in thousands, as 25.6K.
    /// </summary>
    [Theory]
    [InlineData(523, "000523")]
    [InlineData(999.9f, "000999")]
    [InlineData(25_600, "25.6K")]
    public void MaterialIsPaddedOrShortened(float material, string text) =>
        Assert.Equal(text, EnemyDetailBox.MaterialText(material));

    [Fact]
    public void OneRefreshRunsAtATimeAndABadReplyKeepsTheRows()
    {
        using var game = Open(TestGame.StartAtHome());
        var first = Rows[0].data;
        Assert.Equal($"{first.userid}", NeighborSystem.firstRowUserID);

        game.Network.Inject(ServerConstants.FIND_EIGHT_ENEMY, Faults.Garbled, times: 1);
        game.Tap("Refresh");
        game.WaitForId("Error when loading data");
        // The very same object must still fill the top row, so the bad reply neither emptied nor
        // reloaded the list.
        Assert.Same(first, Rows[0].data);

        game.Network.Inject(ServerConstants.FIND_EIGHT_ENEMY, Faults.Late(3));
        game.Network.Sent.Clear();
        game.Tap("Try Again");
        // Pressed while the retry still waits for its answer, three seconds away, so it must not
        // send a request of its own.
        game.Tap("Refresh");
        game.WaitUntil(() => Rows[0].data != first);
        Assert.Single(game.Network.SentTo(ServerConstants.FIND_EIGHT_ENEMY));
    }

    [Fact]
    public void ASearchAsksTheServerOnlyForSomeoneElsesId()
    {
        using var game = Open(TestGame.StartAtHome());
        var wanted = Rows[3].data.userid;
        game.Network.Sent.Clear();
        // The player's own id, zero, a word, and a number beyond the int limit of 2,147,483,647.
        // Each is answered as not found without asking the server.
        foreach (var id in new object[] { game.Profile.userid, 0, "Bob", 9_999_999_999 })
        {
            Search(game, id);
            Acknowledge(game, "Search not found");
        }

        Assert.Empty(game.Network.SentTo(ServerConstants.GET_REVENGE_ENEMY_DATA));

        Search(game, 424_242);
        Acknowledge(game, "Search not found");
        Search(game, wanted);
        Assert.Equal(wanted, Rows.Single().data.userid);

        // Closing the search popup searches again, for the id of the search before.
        game.Tap("Search");
        game.Tap("Close");
        game.Wait(1);
        // One request for 424242, one for the wanted id, and one more from closing the popup. The
        // four refused ids add nothing.
        Assert.Equal(3, game.Network.SentTo(ServerConstants.GET_REVENGE_ENEMY_DATA).Count);
        Assert.Equal(wanted, Rows.Single().data.userid);
    }

    [Fact]
    public void AFriendIsAddedOnceAndReportedDeletedOnlyWhenTheServerAgrees()
    {
        using var game = Open(TestGame.StartAtHome());
        var name = Rows[0].data.Name;
        game.Tap("Add friend");
        Acknowledge(game, name + TextConstants.FRIEND_ADDED);
        game.Tap("Add friend");
        Acknowledge(game, name + TextConstants.FRIEND_EXIST);
        game.Tap("Friends");

        // A single refusal: the friend must still be listed after the error message. The next
        // attempt is answered late but accepted, and only then does the row go.
        game.Network.Inject(ServerConstants.DELETE_FRIEND, Faults.Refused(), times: 1);
        game.Tap("Delete friend");
        game.Tap("Yes");
        Acknowledge(game, TextConstants.FRIEND_ERROR);
        Assert.Single(Rows);

        game.Network.Inject(ServerConstants.DELETE_FRIEND, Faults.Late(2));
        game.Tap("Delete friend");
        game.Tap("Yes");
        Acknowledge(game, $"{name} is removed from your friend list");
        Assert.Empty(Rows);
    }

    // A row calls a player without a name by a planet's; the messages and the attack list use the name as it was stored.
    [Fact]
    public void AStoredGuestIsCalledGuestOutsideTheRows()
    {
        using var game = Open(TestGame.StartAtHome(setup: new() { Language = "ru" }));
        var row = Rows[0];
        // Refills a row on show with a stored name of "guest", keeping its id, since the planet's
        // name that replaces it is worked out from the id.
        row.LoadData(new() { userid = row.data.userid, Name = "guest" }, 0);
        Assert.True(game.Sees(DataGameSave.GetGuestName(row.data.userid)));
        game.Tap("Add friend");
        game.WaitForText("guest is added to your friend list");
        game.TapId("OK");
        game.Wait(1);

        PopupAttackedInfo.Show([new() { id = 7, name = "guest", mat = 1 }]);
        game.WaitUntil(() => game.Texts.Contains("guest"));
    }

    [Fact]
    public void ALateAnswerAboutAFriendDoesNotInterruptABattle()
    {
        using var game = Open(TestGame.StartAtHome());
        game.Network.Inject(ServerConstants.ADD_FRIEND, Faults.Late(4));
        game.Tap("Add friend");
        game.Tap("Attack");
        game.OpenFight();
        // Goes past the four seconds of the delayed answer, so that it arrives with the fight
        // already open.
        game.Wait(5);
        Assert.False(Popups.IsShowed);
    }

    [Fact]
    public void EveryFriendHasARowWhateverTheirProfileHolds()
    {
        using var game = Open(TestGame.StartAtHome());
        // Forty friends, ids 100 to 139. Two get odd profiles: a name with tags and a negative
        // rankChartId, and a nameless guest with one of 500. Neither may cost a friend a row.
        var friends = Enumerable.Range(100, 40).Select(id => new DataGameServer { userid = id, Name = $"Friend {id}" }).ToArray();
        friends[0] = new() { userid = 100, Name = "<b>Bold</b>", rankChartId = -5 };
        friends[2] = new() { userid = 102, Name = "guest", rankChartId = 500 };
        game.Network.Inject(ServerConstants.GET_FRIEND_LIST,
            Faults.Answer($$"""{"result":"success","data":{{GameJson.Write(friends)}}}"""));
        game.Tap("Friends");
        game.WaitForText("<b>Bold</b>");
        Assert.True(game.Sees("Earth") && game.Sees("ID: 000102"));

        // Scrolls far enough to reach the fortieth friend, the last one, after the odd profiles
        // further up.
        game.Wheel(default, -500);
        game.WaitForText("Friend 139");
    }

    // The way to the opponents names its places alone, and the opponents' scene shows no id of the player's own.
    [Fact]
    public void TheWayToTheOpponentsShowsNoCountOrIdOfItsOwn()
    {
        // The player owns some ice stones, so a count on the tile would have something to show.
        using var game = TestGame.StartAtHome(level: 5, prepare: game => game.Local.M_IceStone = 3);
        game.Tap("Explore");
        game.Wait(1);
        Assert.Equal([TextMan.Get("Black Hole")], TestGame.TextsIn(game.Find<Tile>("Black Hole")));

        game.Tap("Opponents");
        game.WaitForScene(SceneName.Neightbor);
        game.Wait(1);
        // Looks for the id padded to six digits, the form in which the rows write ids.
        Assert.DoesNotContain(EnemyDetailBox.FullLengthNumber(game.Profile.userid, 6), game.Texts);
    }

    [Fact]
    public void APlayerWithoutPlanetsCannotAttack()
    {
        using var game = Open(TestGame.StartAtHome());
        game.Profile.ListPlanet.ForEach(planet => planet.Type = TypePlanet.Destroy);
        game.Tap("Attack");
        Acknowledge(game, TextConstants.NO_PLANET_MESSAGE);
        // The refusal comes before anything else happens: the scene stays and the daily battle
        // mission hasn't moved.
        Assert.Equal((SceneName.Neightbor, 0),
            (Scenes.Current, game.Local.dailyMissions[(int)DailyQuests.Battle].currentProgress));
    }
}
