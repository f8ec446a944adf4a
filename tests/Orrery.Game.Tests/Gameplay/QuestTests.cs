/*
 * Checks how quests drive the player's level: progress shown at home, the claim that raises the
 * level and adds planets, and the correction of a level that was not earned. The tests set the
 * counters directly and read the result from the screen and the profile. The last one parses a
 * quest table without playing.
 */
namespace Orrery.Game.Tests.Gameplay;

public class QuestTests
{
    [Fact]
    public void TheFirstQuestFollowsThePlanetAndItsClaimRaisesTheSun()
    {
        using var game = TestGame.StartAtHome(level: 1);
        game.WaitForPlanets();
        var planet = game.Profile.ListPlanet[0];
        (planet.LevelSize, planet.LevelSpeed, planet.LevelHeavier) = (10, 10, 9);
        // Two levels at 10 and one at 9 read as 9/10, so the planet's levels are not averaged or
        // added up.
        game.WaitForText("9/10");
        Assert.False(game.CanTap("Claim"));

        planet.LevelHeavier = 10;
        game.Tap("Claim");
        game.WaitForText("Destroy 25 Solars");
        Assert.False(game.CanTap("Claim"));

        game.Wait(1);
        game.Crash();
        game.WaitForPlanets();
        Assert.Equal((2, 20, 2), (game.Profile.level, game.Local.Diamond, game.Planets.Count));
    }

    [Fact]
    public void OneClaimTakesEveryLevelThatIsEarnedAndPaysForOne()
    {
        // These counters meet the quests of levels 2, 3 and 4, so one claim goes from 2 to 5,
        // where 27 of 120 falls short. Only 30 diamonds are paid.
        using var game = TestGame.StartAtHome(level: 2, game =>
            (game.Local.destroyedSolars, game.Local.meteorPlanetHitCount, game.Local.destroyPlanet) = (27, 300, 210));
        game.WaitForPlanets();
        Assert.True(game.Sees("27/25") && !game.CanTap("Event"));

        game.Tap("Claim");
        game.WaitForPlanets();
        Assert.Equal((5, 30, 5), (game.Profile.level, game.Local.Diamond, game.Planets.Count));
        Assert.True(game.Sees("27/120") && game.CanTap("Event") && game.CanTap("Gift letter"));
    }

    [Fact]
    public void ALevelThatTheQuestsHaveNotEarnedIsTakenBack()
    {
        // One hit short of the 300 that level 3 asks for, so the level falls from 5 to 3 and two
        // planets go with it.
        using var game = TestGame.StartAtHome(level: 5, game => game.Local.meteorPlanetHitCount = 299);
        game.Wait(2);
        game.WaitForPlanets();

        Assert.Equal((3, 3), (game.Profile.level, game.Planets.Count));
        Assert.True(game.Sees("Lv.3") && game.Sees("299/300"));
    }

    [Fact]
    public void TheTableIsReadInOrderWithoutRepeatedOrShortRows()
    {
        using var host = HeadlessHost.Empty();

        // The all-zero entry matches no data row. The second 7 and the short row 8 are dropped, an
        // unreadable reward becomes 0, and 2 stays after 7 because rows are not sorted.
        Assert.Equal(
            [new(0, QuestType.Free, 0, 0), new(7, QuestType.HitMeteors, 20, 40), new OneQuest(2, (QuestType)9, 1, 0)],
            OneQuest.ReadTable("id,name,type,amount,reward\n7,a,3,20,40\n7,b,2,1,1\n8,c,2\n2,d,9,1,x"));
    }
}
