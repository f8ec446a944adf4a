/*
 * Follows what a day gives and takes back: missions, login gifts, daily battles with their prize,
 * diamond offers and the chart's prize. Most tests choose a local date and hour, use something up,
 * then let the clock pass midnight or crash the game to see what is refilled and what was stored.
 * The attack count, the offers and the claimable prize are read through static members, so they
 * are those of the game just played.
 */
namespace Orrery.Game.Tests.Social;

public class DailyPlayTests
{
    static int DiamondOffers => DataGameSave.GetMetaDataNumber(MetaDataKey.SHOP_GET_DIAMOND_COUNT);

    /// <summary>
    /// Returns only when "VS" is on screen, so callers can use the popup's buttons at once.
    /// </summary>
    static void OpenDailyBattle(TestGame game)
    {
        game.Tap("Event");
        game.Tap("Daily Battle");
        game.WaitForText("VS");
    }

    /// <summary>
    /// At these hours the local date differs from the UTC date: 00:30 at +13 is 11:30 the day
    /// before, and 23:30 at -11 is 10:30 the day after. A refill that went by UTC days would come
    /// at the wrong time. The three days also cross the new year.
    /// </summary>
    [Theory]
    [InlineData(13, 0)]
    [InlineData(-11, 23)]
    public void EachOfThreeLocalDaysRefillsEverythingAndPaysTheChartOnce(int utcOffset, int hour)
    {
        using var game = RankChartTests.Ranked(wins: 2, new() { UtcOffset = utcOffset, Date = new(2026, 12, 30, hour, 30, 0) });
        var diamonds = 0;
        for (var day = 1; day <= 3; day++)
        {
            Assert.Equal((5, 6), (GameManager.DailyBattleAttackCount, DiamondOffers));
            // Both are used up each day, so the next day's 5 and 6 can only come from a refill.
            GameManager.DailyBattleAttackCount = 0;
            DataGameSave.SaveMetaData(MetaDataKey.SHOP_GET_DIAMOND_COUNT, 0);
            game.Tap("Missions");
            game.Tap("Claim Login");
            game.Tap("Close");
            RankChartTests.OpenChart(game);
            // The first day has no earlier day to be paid for, so a prize is due from the second
            // on.
            if (day > 1)
                diamonds += RankChartTests.ClaimPrize(game);

            // Ten minutes later it is still the same local day, so the crash must neither refill
            // nor offer anything again.
            game.Crash(after: TimeSpan.FromMinutes(10));
            Assert.False(ChartPrize.IsDue || DailyMissions.All.Any(DailyMissions.IsClaimable));
            Assert.Equal((0, 0), (GameManager.DailyBattleAttackCount, DiamondOffers));
            Assert.Equal((diamonds, day * 10_000, day),
                (game.Local.Diamond, game.Local.M_Material, game.Local.completeDailyQuest));
            // With the ten minutes above this makes 24 hours, so the next round starts at about
            // the same local time.
            game.Restart(after: new(23, 50, 0));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MidnightStartsTheMissionsAgainWhetherOrNotTheyWereOpened(bool opened)
    {
        // Twenty seconds before midnight, which leaves just enough time to claim the login and
        // change the tab.
        using var game = TestGame.StartAtHome(setup: new() { Date = new(2026, 3, 10, 23, 59, 40) });
        // Progress that midnight has to wipe out: the last assertion expects only the first
        // mission at 1.
        DailyMissions.Advance(DailyQuests.Battle);
        if (opened)
        {
            game.Tap("Missions");
            game.Tap("Claim Login");
            game.WaitForText("End in 0 : 03");
            game.Tap("Login gifts");
        }

        game.WaitUntil(() => GameManager.Now.Day == 11);
        game.Wait(2);
        // Without the popup neither can be seen, so both are false. The cut-off "5" stands for 50
        // to 59 seconds, the first moments of the new day.
        Assert.Equal((opened, opened), (game.CanTap("Claim Login"), game.Sees("End in 23 : 59 : 5")));
        Assert.Equal([1, 0, 0, 0, 0, 0], game.Local.dailyMissions.Select(mission => mission.currentProgress));
    }

    [Fact]
    public void FinishingEveryMissionPaysTheDaysElementAndEveryCountIsShownAsItStands()
    {
        using var game = TestGame.StartAtHome(level: 12, prepare: game =>
        {
            game.Local.randomMissionReward = (int)TypeMaterial.Fire;
            // Nine times the goal, to show that counts are not capped: 3 becomes "27/3" and 10
            // becomes "90/10". FinishAll, the last one, is left for the claims to fill.
            foreach (var mission in DailyMissions.All.SkipLast(1))
                DailyMissions.Of(mission.quest).currentProgress = mission.maxProgress * 9;
        });
        game.Tap("Missions");
        game.Wait(1);
        Assert.False(game.CanTap("Claim FinishAll"));
        Assert.True(game.Sees("27/3") && game.Sees("90/10"));
        // The order matters: FinishAll comes last and can be claimed only after the others.
        foreach (var mission in DailyMissions.All)
            game.Tap($"Claim {mission.quest}");

        // Five other missions are needed, and FinishAll's own claim counts as the sixth.
        Assert.Equal(6, DailyMissions.Of(DailyQuests.FinishAll).currentProgress);
        Assert.True(game.Sees("6/5"));
        // The five pay 24,000 each, 120,000 together; FinishAll adds the 2 Fire and no material.
        Assert.Equal((5 * 24_000, 2, 6), (game.Local.M_Material, game.Local.M_Fire, game.Local.completeDailyQuest));
    }

    // The day is in the chosen language; the unit of a length of time is written as it stands.
    [Fact]
    public void TheMissionsCountDownToTheDevicesMidnight()
    {
        using var game = TestGame.StartAtHome(setup: new() { Date = new(2026, 3, 10, 10, 0, 0) });
        // Only the device's clock moves: 10:00 becomes 11:00, so just under 13 hours are left.
        game.DeviceClock.Advance(TimeSpan.FromHours(1));
        game.Tap("Missions");
        game.WaitForText("End in 12 : 59 :");
    }

    [Fact]
    public void TheLoginGiftsAreInTheChosenLanguage()
    {
        using var game = TestGame.StartAtHome(setup: new() { Language = "ru" });
        PopupDailyMission.Show("LoginReward");
        game.WaitForText("День 14");
        Assert.True(game.Sees("120s"));
    }

    [Fact]
    public void AVideoBuysADailyBattleWhosePrizeFindsTheNextOpponent()
    {
        using var game = TestGame.StartAtHome(level: 5);
        // Taking the count from itself leaves no attacks, whatever the day started with.
        GameManager.DailyBattleAttackCount -= GameManager.DailyBattleAttackCount;
        OpenDailyBattle(game);
        Assert.Contains("0/5", game.Texts);
        Assert.False(game.CanTap("Fight"));
        game.Tap("One more attack");
        game.WaitForScene(SceneName.Battle);
        game.OpenFight();
        game.WinFight();
        game.Tap("OK");
        game.WaitForScene(SceneName.Gameplay);

        game.Tap("Daily Battle");
        game.Wait(1);
        // While the prize waits, no further attack can be bought, and the one from the video has
        // not raised the count.
        Assert.True(game.Sees("0/5") && !game.CanTap("One more attack"));
        var diamonds = game.Local.Diamond;
        game.Tap("Claim prize");
        game.Wait(5);
        // Claiming brings the next opponent into the same popup, one level above the player's 5.
        Assert.True(game.Sees(DataGameSave.dataEnemy.ShownName) && game.Sees("Lv 6") && !game.CanTap("Claim prize"));
        game.Tap("Close");
        game.Crash();
        Assert.Equal(diamonds + 20, game.Local.Diamond);
    }

    [Fact]
    public void ALostDailyBattleStillCostsAnAttackAndLeavesItsPrize()
    {
        using var game = TestGame.StartAtHome(level: 5);
        OpenDailyBattle(game);
        game.Tap("Fight");
        game.WaitForScene(SceneName.Battle);
        game.OpenFight();
        // Damage of the sun's full health to the player's own planet loses the battle at once.
        SpaceManager.Instance.MainPlanet.GetDamage(GameManager.sunHp, PlanetController.Owner.Enemy);
        game.WaitForId("YOU LOSE!");
        game.WaitForScene(SceneName.Gameplay, seconds: 10);

        var diamonds = game.Local.Diamond;
        game.Tap("Daily Battle");
        game.WaitForText("4/5");
        game.Tap("Claim prize");
        Assert.Equal((diamonds + 20, false), (game.Local.Diamond, GameManager.isClaimableDailyBattle));
    }

    /// <summary>
    /// The first prize is claimed after a crash and paid once. The second is left until 22:00 plus
    /// two hours, past local midnight, and is gone, so the diamonds stay at 20 more.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADailyBattlesPrizeOutlivesACrashUntilMidnightAndIsPaidOnce(bool won)
    {
        using var game = TestGame.StartAtHome(level: 5, setup: new() { UtcOffset = -8, Date = new(2026, 3, 10, 22, 0, 0) });
        var diamonds = game.Local.Diamond;
        Fight();
        game.Crash();
        OpenDailyBattle(game);
        game.Tap("Claim prize");
        game.Tap("Close");
        game.Crash();
        Assert.Equal((diamonds + 20, false), (game.Local.Diamond, GameManager.isClaimableDailyBattle));

        Fight();
        game.Crash(after: TimeSpan.FromHours(2));
        Assert.Equal((diamonds + 20, false), (game.Local.Diamond, GameManager.isClaimableDailyBattle));

        // Stops at the outcome without confirming it, so the crash that follows comes before the
        // player has left the battle.
        void Fight()
        {
            OpenDailyBattle(game);
            game.Tap("Fight");
            game.OpenFight();
            if (won)
            {
                game.WinFight();
                return;
            }

            SpaceManager.Instance.MainPlanet.GetDamage(GameManager.sunHp, PlanetController.Owner.Enemy);
            game.WaitForId("YOU LOSE!");
        }
    }

    [Fact]
    public void TheSearchForAStrongerOpponentEndsAfterThreeTries()
    {
        using var game = TestGame.StartAtHome(level: 5);
        // Lets the start's own requests finish before the list is emptied, so that no late answer
        // fills it again.
        game.Wait(2);
        DataGameSave.listDataEnemies = [];
        game.Network.Inject(ServerConstants.FIND_EIGHT_ENEMY, Faults.Answer("""{"result":"success","data":[]}"""));
        game.Network.Sent.Clear();
        game.Tap("Event");
        game.Tap("Daily Battle");
        game.WaitForText("No stronger opponent");
        // Leaves time for a fourth request, which the count would then show.
        game.Wait(1);

        Assert.Equal(3, game.Network.SentTo(ServerConstants.FIND_EIGHT_ENEMY).Count);
    }
}
