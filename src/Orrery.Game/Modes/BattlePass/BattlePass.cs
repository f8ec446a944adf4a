namespace Orrery.Game.Modes;

/// <summary>The Battle Pass screen: the ladder of prizes, the next opponent, and the way into the fight.</summary>
public sealed partial class BattlePass : Singleton<BattlePass>
{
    readonly List<BattlePassCell> cells = [];

    /// <summary>Brings the destroyed planets back, while the automatic restore lasts.</summary>
    public static void CheckAutoRestore()
    {
        if (GameManager.IsAutoRestorePlanet)
            PlanetController.RestoreDestroyedPlanets();
    }

    /// <summary>Shows what has been reached, bought and claimed.</summary>
    public void CheckPrizeReceived()
    {
        var prizeNormals = BattlePassProgress.Claims(vip: false);
        var prizeBattles = BattlePassProgress.Claims(vip: true);
        foreach (var cell in cells)
            cell.SetCollectableProgress(cell.index < BattlePassProgress.Wins, prizeNormals[cell.index], prizeBattles[cell.index]);
        vipBlackCover.Active = butonBuyVipBattlePass.Active = !BattlePassProgress.IsVip;
    }

    /// <summary>Builds the ladder, scrolls it to the player's level, and says so if a prize waits there.</summary>
    public void SetupCells()
    {
        Log.Info("BATTLE PASS VIP : " + DataGameSave.GetMetaData(MetaDataKey.BATTLE_PASS_VIP_ENABLED));
        foreach (var (index, level) in BattlePassLevels.All.Index())
        {
            var cell = ladder.Content.Add(new BattlePassCell(index));
            cell.LoadData(level);
            cells.Add(cell);
        }

        CheckPrizeReceived();
        var current = BattlePassProgress.Wins - 1;
        ladder.Offset = BattlePassCell.LEVEL_GROUP_WIDTH * current;
        if (BattlePassProgress.CanClaim(current, vip: false) || BattlePassProgress.CanClaim(current, vip: true))
            PopupConfirm.Tell("Information", "New reward unlocked!");
    }

    /// <summary>Keeps the next opponent on show. After a win the beaten one may still be loaded for a moment.</summary>
    public IEnumerator<Wait> UpdateEnemyDisplay()
    {
        if (DataGameSave.battlePassEnemy is null)
            DataGameSave.GetBattlePassEnemy();

        while (true)
        {
            var shown = DataGameSave.battlePassEnemy;
            ShowOpponent(shown);
            yield return Wait.Until(() => DataGameSave.battlePassEnemy != shown);
        }
    }

    public void OpenBattlePassGamePlay()
    {
        if (!GameManager.CheckHasPlanet())
            return;

        if ((DataGameSave.battlePassEnemy ?? DrawNeighbour()) is not { } opponent)
        {
            LoadingManager.ShowLoadError(OpenBattlePassGamePlay);
            return;
        }

        DataGameSave.dataEnemy = opponent;
        DailyMissions.Advance(DailyQuests.Battle);
        BattlePassGameplay.data = BattlePassLevels.FightAfter(BattlePassProgress.Wins);
        Scenes.ChangeScene(SceneName.BattlePassGameplay);
    }

    public static void BackToGameplay() => Scenes.ChangeScene(SceneName.Gameplay);

    protected override void OnStart()
    {
        CheckAutoRestore();
        SetupCells();
        StartRoutine(UpdateEnemyDisplay());
    }

    /// <summary>Makes do with one of the opponent list, and asks for the proper opponent again.</summary>
    static DataGameServer? DrawNeighbour()
    {
        DataGameSave.GetBattlePassEnemy();
        return DataGameSave.AnyListedEnemy();
    }
}
