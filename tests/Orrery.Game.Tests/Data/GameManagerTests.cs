/*
 * Checks rules around GameManager that depend on time or on the state of the game: its clock, the
 * daily missions, the conditions for an attack, and scene changes. Time is moved by game.Wait, by
 * the device clock or by a later visit, and the outcome is read from static state such as
 * DataGameSave, Scenes and GameManager itself. Missions() gives the progress of the daily missions
 * in list order, with the login mission first and the battle mission second.
 */
using static Orrery.Game.Tests.Data.StartUpTests;

namespace Orrery.Game.Tests.Data;

public class GameManagerTests
{
    [Fact]
    public void TheClockAndTheUploadsKeepRealTimeButNotTimeSpentAsleep()
    {
        using var game = LoggedIn(new() { UtcOffset = 5.5 });
        // With scaled time at a standstill, whatever still moves must be running on real time.
        Clock.Scale = 0;
        game.Wait(60);
        Assert.InRange((GameManager.Now - Clock.Now).TotalSeconds, 0, 1);
        // One upload every 10 seconds makes six in the 60 seconds.
        Assert.Equal(6, game.Network.SentTo(ServerConstants.SAVE_USER_DATA).Count);

        game.DeviceClock.Advance(TimeSpan.FromMinutes(10));
        game.Wait(60);
        // The leap of 600 seconds is missing from GameManager.Now, which was up to 1 second ahead
        // before, hence 599 to 600.
        Assert.InRange((Clock.Now - GameManager.Now).TotalSeconds, 599, 600);
    }

    /// <summary>
    /// 0.1 days is 2.4 hours and stays within the date. 31 and 365 days catch a comparison of the
    /// day number alone, since 31 days after a date in a month of 31 days the number is the same.
    /// </summary>
    [Theory]
    [InlineData(0.1, false)]
    [InlineData(1, true)]
    [InlineData(31, true)]
    [InlineData(365, true)]
    public void AnotherDateStartsNewMissionsOnce(double daysLater, bool isNewDay)
    {
        using var game = LoggedIn();
        DailyMissions.Advance(DailyQuests.Battle);
        GameManager.DailyBattleAttackCount--;
        Revisit(game, TimeSpan.FromDays(daysLater));

        // The login mission stands at 1 either way, because the visit on a new day counts as a
        // login again.
        Assert.Equal([1, isNewDay ? 0 : 1, 0, 0, 0, 0], Missions());
        Assert.Equal(isNewDay ? 5 : 4, GameManager.DailyBattleAttackCount);

        DailyMissions.Advance(DailyQuests.DestroyPlanet);
        DataGameSave.Save();
        game.Crash(toHome: false);
        game.LogIn();
        // A second login on the same date must keep this progress, or the missions would start
        // anew at each login.
        Assert.Equal(1, DailyMissions.Of(DailyQuests.DestroyPlanet).currentProgress);
    }

    [Fact]
    public void MidnightStartsNewMissionsWhileTheGameRuns()
    {
        // Twelve seconds from 23:59:50 cross midnight, and the offset of -9 hours keeps local
        // midnight well apart from that of UTC.
        using var game = LoggedIn(new() { Date = new(2026, 3, 10, 23, 59, 50), UtcOffset = -9 });
        DailyMissions.Advance(DailyQuests.Battle);
        game.Wait(12);

        Assert.Equal([1, 0, 0, 0, 0, 0], Missions());
    }

    [Fact]
    public void AnAttackNeedsAnOpponentAPlanetAndFreeInput()
    {
        using var game = LoggedIn();
        var enemy = DataGameSave.listDataEnemies[0];
        var failures = 0;

        GameManager.Instance.Revenge(424_242_424, () => failures++);
        game.WaitForText("Something wrong with your enemy");
        game.Tap("OK");
        game.Wait(1);

        game.Profile.ListPlanet[0].Type = TypePlanet.Destroy;
        GameManager.Instance.Revenge(enemy.userid, () => failures++);
        game.WaitForId("No Planet");

        game.Profile.ListPlanet[0].Type = TypePlanet.Default;
        GameStatics.IsAnimating = true;
        GameManager.Instance.AttackEnemy(enemy);
        // Blocked input refuses the attack without a callback, so the two failures are those of
        // the unknown opponent and of the missing planet.
        Assert.Equal((SceneName.CustomLoading, 2), (Scenes.Current, failures));

        GameStatics.IsAnimating = false;
        GameManager.Instance.AttackEnemy(enemy);
        Assert.Equal((SceneName.Battle, enemy), (Scenes.Current, DataGameSave.dataEnemy));
        Assert.Equal([1, 1, 0, 0, 0, 0], Missions());
    }

    [Fact]
    public void ALateAnswerToARevengeLeavesTheBattleThatHasBegunAlone()
    {
        using var game = TestGame.StartAtHome();
        var opponent = game.Opponent(level: 3);
        // The answer is due after 20 seconds, when the battle against the other opponent has long
        // begun.
        game.Network.Inject(ServerConstants.GET_REVENGE_ENEMY_DATA, Faults.Late(20), times: 1);
        GameManager.Instance.Revenge(GameManager.BOSS_USER_ID);
        game.Attack(opponent);
        game.Wait(20);

        Assert.Same(opponent, DataGameSave.dataEnemy);
    }

    [Fact]
    public void OnlyTheSceneThatIsStillThereCanGoBack()
    {
        using var game = TestGame.StartAtHome();
        var homeId = Scenes.CurrentSceneId;
        Scenes.ChangeScene(SceneName.Gameplay);
        Scenes.ChangeSceneForced(SceneName.Gameplay);
        // The home scene is Gameplay already, so asking for it again, even forced, replaces
        // neither the scene nor the memory of the last one.
        Assert.Equal((homeId, SceneName.CustomLoading), (Scenes.CurrentSceneId, Scenes.LastScene));

        Scenes.ChangeScene(SceneName.CustomLoading);
        game.Step();
        // This id belongs to a scene that has been left, so the call is ignored; the same call
        // with the current id goes back.
        Scenes.ReturnToLastScene(homeId);
        Assert.Equal(SceneName.CustomLoading, Scenes.Current);
        Scenes.ReturnToLastScene(Scenes.CurrentSceneId);
        Assert.Equal(SceneName.Gameplay, Scenes.Current);
    }

    static IEnumerable<int> Missions() => DataGameSave.dataLocal.dailyMissions.Select(mission => mission.currentProgress);
}
