/*
 * Fights a boss and a ranked rival in the battle pass scene, and checks the timing of their shots
 * and what a loss or a win changes. Enter chooses the opponent and the kind of fight through
 * static fields, then loads the scene; the tests open the fight themselves and force its end.
 */
namespace Orrery.Game.Tests.Modes;

public class ReturnFireTests
{
    [Theory]
    [InlineData(FightKind.Boss, 0)]
    [InlineData(FightKind.Rank, 10)]
    public void TheBossAndARivalFireEveryTwoSecondsAndALossCostsABattlePassLevel(FightKind kind, float spread)
    {
        // Starts with four wins, so that the loss shows as three.
        using var game = TestGame.StartAtHome(level: 2, _ => DataGameSave.SaveMetaData(MetaDataKey.BATTLE_PASS_WIN_COUNT, 4));
        Enter(game, game.Opponent(level: 9), kind);
        var start = Clock.GameTime;
        game.OpenFight();
        Assert.Equal((spread, game.Profile.Sun.Hp), (GameManager.battlePassAttackMissRange, GameManager.sunHp));
        Assert.Equal(DataGameSave.dataEnemy.Sun.Hp, DataGameSave.dataEnemy.sunHp);

        // Enough hit points to outlast both timed shots; set back to 1 below, so that the next hit
        // loses.
        GameManager.sunHp = 10_000;
        // Seconds since just before the fight opened: orbit 0 flies at 7 and orbit 1 at 9, two
        // seconds apart.
        foreach (var (orbit, due) in new[] { (0, 7), (1, 9) })
        {
            game.WaitUntil(() => game.EnemyPlanets[orbit].isFlying);
            Assert.Equal(due, Clock.GameTime - start, tolerance: 0.1);
        }

        GameManager.sunHp = 1;
        game.WaitForId("YOU LOSE!");
        game.WaitForScene(SceneName.Gameplay, seconds: 6);
        Assert.Equal(3, BattlePassProgress.Wins);
        Assert.Equal(kind == FightKind.Rank, game.Network.SentTo(ServerConstants.LOSE_RANK).Any());
    }

    [Fact]
    public void ABeatenBossPaysDiamondsAndARankPoint()
    {
        using var game = TestGame.StartAtHome(level: 6);
        Enter(game, game.Opponent(level: 2), FightKind.Boss);
        game.OpenFight();
        game.WinFight();
        game.Tap("OK");
        game.WaitForScene(SceneName.Gameplay);

        Assert.InRange(game.Local.Diamond, 50, 200);
        Assert.Equal((1, 0), (game.Profile.rankPoint, DataGameSave.GetMetaDataNumber(MetaDataKey.BATTLE_PASS_WIN_COUNT)));
    }

    /// <summary>
    /// Both fields are set before the scene changes, so that it starts with this opponent and kind.
    /// </summary>
    static void Enter(TestGame game, DataGameServer opponent, FightKind kind)
    {
        (DataGameSave.dataEnemy, GameManager.isFromRank) = (opponent, kind == FightKind.Rank);
        Scenes.ChangeScene(SceneName.BattlePassGameplay);
        game.WaitForScene(SceneName.BattlePassGameplay);
    }
}
