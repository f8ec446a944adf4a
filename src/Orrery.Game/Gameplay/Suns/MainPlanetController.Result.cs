namespace Orrery.Game.Gameplay;

// The two ends of a fight. Each is one step: what it does to the opponent and to the player is stored before any popup tells of
// it, so that a quit or a crash at any later moment has lost nothing and pays nothing twice.
public sealed partial class MainPlanetController
{
    const float ReturnAfterLossSeconds = 5;
    const int LeastBossDiamonds = 50, MostBossDiamonds = 200;

    /// <summary>Begins the log line of a won fight, which goes on with what it pays.</summary>
    public const string WonLog = "A won fight pays";

    /// <summary>What a finished doubling video does: it pays the win once more, stores it, and then says so.</summary>
    /// <param name="won">What the win paid.</param>
    public static void RewardPlayer(DataReward won, int currentSceneID)
    {
        DataGameSave.GrantAndSave(won);
        var doubled = new DataReward();
        doubled.Add(won);
        doubled.Add(won);
        PopupBattleResult2.Show("Congratulation", "Return", doubled, () => Scenes.ReturnToLastScene(currentSceneID));
    }

    void WinBattleAndRewardPlayer()
    {
        DataGameSave.SaveAttackedInfo(DataGameSave.dataServer, DataGameSave.dataEnemy);
        var shown = BattlePassGameplay.Kind switch
        {
            FightKind.BattlePass => WinBattlePassLevel(),
            FightKind.Boss => BeatBoss(),
            _ => Plunder(),
        };
        if (GameStatics.ShootTimes == 1)
            DataGameSave.dataLocal.DestroySolarByOneHit++;
        ReportRankFight(ServerConstants.WIN_RANK);
        var won = PayWin();

        StartRoutine(DestroyTime(() =>
        {
            var sceneId = Scenes.CurrentSceneId;
            var received = $"{TextMan.Get("You have received")}\n{won.material}";
            PopupBattleResult2.Show(
                TextMan.Get("Reward"), received, shown, () => Scenes.ReturnToLastScene(sceneId), () => RewardPlayer(won, sceneId));
        }));
    }

    /// <summary>Pays the running reward with the destroyed system, and stores it all.</summary>
    /// <returns>What was paid.</returns>
    static DataReward PayWin()
    {
        var won = GameManager.reward;
        GameManager.reward = new DataReward();
        Log.Info($"{WonLog} {won.material} material and {won.diamond} diamonds");
        DataGameSave.dataLocal.destroyedSolars++;
        DataGameSave.dataRank.destroyed_solars++;
        DataGameSave.GrantAndSave(won);
        return won;
    }

    /// <summary>What the opponent's planets had collected replaces the material that was gathered; the elements stay.</summary>
    static DataReward Plunder()
    {
        GameManager.reward.material = (int)DataGameSave.dataEnemy.GetAllMaterialCollect();
        DataGameSave.dataEnemy.ResetMaterialCollect();
        return new DataReward { material = GameManager.reward.material };
    }

    static DataReward WinBattlePassLevel()
    {
        GameManager.reward = new DataReward { material = DataGameSave.GetStolenMaterial(DataGameSave.dataEnemy) };
        DataGameSave.dataEnemy.ResetMaterialCollect();
        BattlePassProgress.Wins++;
        var beaten = DataGameSave.battlePassEnemy ?? DataGameSave.dataEnemy;
        DataGameSave.SaveMetaData(MetaDataKey.BATTLE_PASS_LAST_WON_ID, beaten.userid);
        DataGameSave.GetBattlePassEnemy();
        return GameManager.reward;
    }

    static DataReward BeatBoss()
    {
        DataGameSave.dataServer.rankPoint++;
        GameManager.reward = new DataReward { diamond = Dice.Between(LeastBossDiamonds, MostBossDiamonds) };
        return GameManager.reward;
    }

    void GameOver()
    {
        DataGameSave.SaveAttackedInfo(DataGameSave.dataServer, DataGameSave.dataEnemy);
        // Every fight of the scene in which the opponent shoots back counts for the ladder, the boss's and the rank fight's too.
        if (BattlePassGameplay.Kind is not null)
            BattlePassProgress.Wins--;
        ReportRankFight(ServerConstants.LOSE_RANK);
        DataGameSave.Save();

        var sceneId = Scenes.CurrentSceneId;
        PopupConfirm.Tell("Battle Result!", "YOU LOSE!", then: Return);
        Node.Delay(ReturnAfterLossSeconds, Return);

        void Return() => Scenes.ReturnToLastScene(sceneId);
    }

    static void ReportRankFight(string endpoint)
    {
        if (!GameManager.isFromRank)
            return;

        GameManager.isFromRank = false;
        var form = new Form
        {
            ["userid"] = DataGameSave.dataServer.userid,
            ["enemyid"] = DataGameSave.dataEnemy.userid,
            ["daycode"] = DataGameSave.GetDayCode(GameManager.Now),
        };
        ServerSystem.SendRequest(endpoint, form, () =>
        {
            var points = Utilities.Parse(ServerSystem.result, GameManager.rankPoint);
            GameManager.rankPointChange = points - GameManager.rankPoint;
            GameManager.rankPoint = points;
            DataGameSave.eventDatas = null;
            DataGameSave.GetRankChartData();
        });
    }
}
