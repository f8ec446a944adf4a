namespace Orrery.Game.Gameplay;

// The two ends of a fight.
public sealed partial class MainPlanetController
{
    const float ReturnAfterLossSeconds = 5;
    const int LeastBossDiamonds = 50, MostBossDiamonds = 200;

    /// <summary>Pays the running reward and returns; after a video, shows it doubled first.</summary>
    public static void RewardPlayer(int currentSceneID)
    {
        if (PopupBattleResult2.watchAdsX2)
        {
            GameManager.reward.Add(GameManager.reward);
            PopupBattleResult2.Show("Congratulation", "Return", GameManager.reward, Grant, false);
        }
        else
        {
            Grant();
        }

        void Grant()
        {
            DataGameSave.dataLocal.destroyedSolars++;
            DataGameSave.dataRank.destroyed_solars++;
            DataGameSave.dataLocal.Grant(GameManager.reward);
            GameManager.reward = new DataReward();
            DataGameSave.SaveToLocal();
            DataGameSave.SaveToServer();
            Scenes.ReturnToLastScene(currentSceneID);
        }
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

        StartRoutine(DestroyTime(() =>
        {
            var sceneId = Scenes.CurrentSceneId;
            var received = $"{TextMan.Get("You have received")}\n{GameManager.reward.material}";
            SoundPlayer.PlayEffect(Sounds.Win);
            PopupBattleResult2.Show(TextMan.Get("Reward"), received, shown, () => RewardPlayer(sceneId), true);
        }));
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
        if (BattlePassGameplay.Kind == FightKind.BattlePass)
            BattlePassProgress.Wins--;
        ReportRankFight(ServerConstants.LOSE_RANK);

        var sceneId = Scenes.CurrentSceneId;
        SoundPlayer.PlayEffect(Sounds.Lose);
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
