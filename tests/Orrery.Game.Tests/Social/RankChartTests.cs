/*
 * Plays the daily rank chart through the game's own screens, with requests to the server made to
 * fail or come late where a test needs it. Wins reported on one day become a prize when the game
 * is restarted a day later, and claiming it moves the player on to a new chart. Ranked sets up a
 * player with wins, and OpenChart brings the chart up, scrolled to the claim button if a prize is
 * due. The tests then tap, and read the outcome from static state such as EventScroller.playerRank
 * and ChartPrize.IsDue, which belongs to the game that is running.
 */
namespace Orrery.Game.Tests.Social;

public class RankChartTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Built anew at each use, because the button is named after the user id of the player who is
    /// signed in at that moment.
    /// </summary>
    static string Claim => $"Claim {DataGameSave.dataServer.userid}";

    /// <summary>A player who has won some rank fights today, and has seen the chart.</summary>
    internal static TestGame Ranked(int wins, Setup? setup = null)
    {
        var game = TestGame.StartAtHome(level: 5, setup: setup);
        // The wins are sent only once the chart has given the player a place, as ranks count from
        // 1.
        game.WaitUntil(() => EventScroller.playerRank > 0);
        for (var i = 0; i < wins; i++)
        {
            // Reports a win straight to the server, without playing a fight. The day code comes
            // from the game's clock, so the win counts for the day that the game is in. Each win
            // is worth 10 points, as the total of 30 after two of these and one played fight
            // shows.
            ServerSystem.SendRequest(ServerConstants.WIN_RANK, Form.OfLogin()
                .And("enemyid", DataGameSave.listDataEnemies[0].userid).And("daycode", DataGameSave.GetDayCode(GameManager.Now)));
        }

        // Leaves time for the reports to be dealt with before a caller restarts the game.
        game.Wait(0.5);
        return game;
    }

    internal static void OpenChart(TestGame game)
    {
        game.Tap("Event");
        game.Wait(3.5);
        game.Tap("Daily Rank");
        game.Wait(0.5);
        // The chart opens at its top, and the player's row may lie further down.
        if (ChartPrize.IsDue)
            game.ScrollTo(Claim);
    }

    /// <summary>Claims, and gives the diamonds that the place on show is worth.</summary>
    internal static int ClaimPrize(TestGame game)
    {
        // Ranks count from 1 and GetPrize from 0, so the first place asks for GetPrize(0). This
        // has to be read before the tap, since a claim gives the player another rank.
        var prize = EventScrollerCellView.GetPrize(EventScroller.playerRank - 1);
        game.Tap(Claim);
        game.WaitForText($"Daily ranking reward\n{prize}");
        game.TapId("Great");
        // Two popups follow each other and both are closed by a button called "Great". Without
        // this wait the second tap could fall on the first popup.
        game.WaitForId("Rank Point Reset");
        game.TapId("Great");
        game.Wait(4);
        return prize;
    }

    /// <summary>
    /// Null when no row offers an attack, which is how the tests tell a chart that waits for its
    /// claim from one that is open for fights.
    /// </summary>
    static Control? AttackButton(TestGame game) => game.Reachable.FirstOrDefault(control => control.Name.StartsWith("Attack "));

    [Fact]
    public void ARefusalPaysNothingAndASlowClaimPaysOnce()
    {
        using var game = Ranked(wins: 3);
        game.Restart(after: Day);
        OpenChart(game);
        var prize = EventScrollerCellView.GetPrize(EventScroller.playerRank - 1);
        // Nobody can be attacked while a prize waits to be claimed; the end of the test sees the
        // buttons come back.
        Assert.Null(AttackButton(game));

        // Only one claim is refused, so the later ones reach the server again. The refusal is
        // acknowledged with "OK" and must leave the diamonds at zero.
        game.Network.Inject(ServerConstants.INSERT_TO_NEW_RANK_CHART, Faults.Refused(), times: 1);
        game.Tap(Claim);
        game.Tap("OK");
        Assert.Equal(0, game.Local.Diamond);

        game.Network.Inject(ServerConstants.INSERT_TO_NEW_RANK_CHART, Faults.Late(6));
        // Forgets the refused claim, which would otherwise be counted below.
        game.Network.Sent.Clear();
        game.Tap(Claim);
        game.Wait(4);
        // The answer takes six seconds and this tap comes after four, while the first claim is
        // still under way. The eight seconds that follow go well past the answer, so a second
        // request would have shown up by then.
        game.Tap(Claim);
        game.Wait(8);
        Assert.Single(game.Network.SentTo(ServerConstants.INSERT_TO_NEW_RANK_CHART));

        // After a crash only what was stored is left, so this proves that both the diamonds and
        // the end of the claim were kept, and that the prize was added once.
        game.Crash();
        OpenChart(game);
        Assert.Equal((prize, false), (game.Local.Diamond, ChartPrize.IsDue));
        Assert.NotNull(AttackButton(game));
    }

    // A save still on its way is kept on the device and sent again. A claim whose answer was lost has moved the player on to
    // the foot of the new chart all the same, and is paid as the first place that it was made for.
    [Theory]
    [InlineData("save unreachable", true)]
    [InlineData("save hung", true)]
    [InlineData("answer lost", false)]
    public void AFirstPlaceWhoseClaimWasCutShortIsPaidOnceAsAFirstPlace(string fault, bool isKept)
    {
        using var game = Ranked(wins: 5);
        game.Restart(after: Day);
        OpenChart(game);
        Assert.Equal(1, EventScroller.playerRank);
        // The two kinds of fault strike at different steps. A lost answer means that the server
        // has carried out the claim and the game doesn't know it; a save that fails or hangs comes
        // after the claim was answered.
        if (fault == "answer lost")
            game.Network.Inject(ServerConstants.INSERT_TO_NEW_RANK_CHART, Faults.AnswerLost);
        else
            game.Network.Inject(ServerConstants.SAVE_UNIVERSE_DATA, fault == "save hung" ? Faults.Hung : Faults.Unreachable);
        game.Tap(Claim);
        game.Wait(2);

        // The network works again before the restart, so a save that was kept on the device can
        // now get through.
        game.Network.ClearFaults();
        game.Crash();
        if (isKept)
        {
            Assert.False(ChartPrize.IsDue);
            return;
        }

        OpenChart(game);
        // The lost claim did its work on the server: the player stands twentieth on the new chart,
        // yet still has a prize to claim.
        Assert.Equal(20, EventScroller.playerRank);
        game.Tap(Claim);
        game.Wait(2);
        // "Daily ranking reward" heads the message for a prize in diamonds. Another popup has to
        // be open instead, or the player would have been paid for place 20.
        Assert.True(Popups.IsShowed && !game.SeesId("Daily ranking reward"));

        game.Crash();
        Assert.False(ChartPrize.IsDue);
    }

    [Fact]
    public void ARankFightAfterARestartReportsItsOwnPointsOnce()
    {
        using var game = Ranked(wins: 2);
        // No day passes here, so no prize is due and the rows can be attacked.
        game.Restart();
        OpenChart(game);
        game.Tap(AttackButton(game)!);
        game.WaitForScene(SceneName.BattlePassGameplay);
        game.OpenFight();
        game.WinFight();
        game.Tap("OK");
        game.WaitForScene(SceneName.Gameplay);

        game.Tap("Daily Rank");
        game.WaitForText("Last rank battle result: 10");
        game.Tap("OK");
        // Leaving and opening the chart again must not bring the result up a second time. The
        // points are 2 x 10 from the reported wins and 10 from this fight, 30 in all.
        game.Tap("Home");
        game.Tap("Event");
        game.Tap("Daily Rank");
        Assert.Equal((false, 30), (Popups.IsShowed, GameManager.rankPoint));
        Assert.Equal(1, DailyMissions.Of(DailyQuests.Battle).currentProgress);
    }

    [Fact]
    public void TheChartIsSortedKeepsItsPlaceAndCountsToMidnight()
    {
        // From 10:29 to midnight are 13 hours and 31 minutes. The few seconds that pass before the
        // chart is read bring the countdown to 13:30 and some seconds.
        using var game = Ranked(wins: 0, new() { Date = new(2026, 3, 10, 10, 29, 0) });
        // Points of "x" can't be read as a number. Id 125 with 12 points and id 120 with 3 must
        // come first, and the unreadable ones after them in the order they arrived in, from id 100
        // on. The tag in the name must appear as plain text.
        var entries = Enumerable.Range(100, 30).Select(id => new EventUserData { userid = $"{id}", rankpoint = "x" }).ToList();
        entries[20].rankpoint = "3";
        entries[25].rankpoint = "12";
        entries[25].name = "<b>Ace";
        game.Network.Inject(ServerConstants.GET_CHART_DATA, Faults.Answer(GameJson.Write(entries)));
        game.Wait(3);
        OpenChart(game);
        Assert.Equal(["<b>Ace", "User120", "User100"],
            game.Texts.Where(text => text.Contains("Ace") || text.StartsWith("User")).Take(3));
        Assert.True(game.Sees("End: 13:30:"));

        game.ScrollTo("Attack 112");
        // If the list jumped back to its top during this wait, the row of id 112 would be out of
        // reach for the tap below.
        game.Wait(7);
        game.Network.Inject(ServerConstants.GET_REVENGE_ENEMY_DATA, Faults.Refused());
        game.Tap("Attack 112");
        game.WaitForText("Something wrong with your enemy");
        // The flag must not stay up after an attack that failed, or the game would go on as if a
        // rank fight had begun.
        Assert.False(GameManager.isFromRank);
    }

    // The banners carry their titles, and the chart's banner its countdown. The chart opens at its top, where each place has its
    // number, also beside a medal. The first place's chest shows its prizes and their odds, with no line of explanation.
    [Fact]
    public void TheBannersAreBareAndTheChartOpensAtItsTop()
    {
        using var game = Ranked(wins: 1, new() { Language = "ru" });
        game.Restart(after: Day);
        // Points run from 100 for id 100 down to 71 for id 129, and the player comes last with 0.
        // A chart that opened at the player's row would therefore not show the first places.
        // OpenChart isn't used here, as it scrolls to the claim.
        var entries = Enumerable.Range(100, 30).Select(id => new EventUserData { userid = $"{id}", rankpoint = $"{200 - id}" }).ToList();
        entries.Add(new() { userid = $"{game.Profile.userid}", rankpoint = "0" });
        game.Network.Inject(ServerConstants.GET_CHART_DATA, Faults.Answer(GameJson.Write(entries)));
        game.Tap("Event");
        game.Wait(3.5);
        Assert.True(ChartPrize.IsDue);
        Assert.Equal([2, 1, 1], new[] { "Daily Rank", "Daily Battle", "Battle Pass" }.Select(banner => TestGame.TextsIn(game.Find<Tile>(banner)).Length));
        // The second banner is searched only if the first has no dot, so null means that neither
        // has one, even with a prize due.
        Assert.Null(game.Find<Tile>("Daily Rank").Find("Red dot") ?? game.Find<Tile>("Daily Battle").Find("Red dot"));

        game.Tap("Daily Rank");
        game.Wait(0.5);
        var rows = Scene.Root.GetAll<EventScrollerCellView>().Where(row => row.Node.IsShown).OrderBy(row => row.dataIndex).ToList();
        Assert.Equal(["1", "User100"], TestGame.TextsIn(rows[0].Node).Take(2));
        Assert.Equal(["2", "3"], rows.Skip(1).Take(2).Select(row => TestGame.TextsIn(row.Node)[0]));
        Assert.False(game.CanTap("Back"));

        game.Tap("Mystery chest");
        game.Wait(1);
        string[] prizes =
        [
            "200 element stones", "60%", "1 piece of a top-rarity skin", "10%", "3 pieces of top-rarity skins", "10%",
            "1000 diamonds", "5%", "24 hours of auto restore", "5%", "200 auto shots", "5%", "500 element stones", "5%",
        ];
        // Compares the whole list of texts, so one line too many fails as well. The odds add up to
        // 100%: 60 + 10 + 10 + 4 x 5.
        Assert.Equal([TextMan.Get("Mystery prize"), .. prizes.Select(TextMan.GetIfId)],
            TestGame.TextsIn(Scene.Root.GetAll<PopupCustom>().Single(popup => popup.IsOpen).Root));
    }
}
