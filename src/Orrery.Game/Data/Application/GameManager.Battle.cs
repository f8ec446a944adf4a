namespace Orrery.Game.Data;

// The way into a battle, and what a battle or side mode carries from scene to scene.
public partial class GameManager
{
    const string DailyBattleDayKey = "DailyBattleSavedDay", DailyBattleCountKey = "DailyBattleAttackCount";
    const string BigMeteor1Key = "BigMeteorHp1", BigMeteor2Key = "bigMeteorHp2";

    /// <summary>What has been won and not yet paid. Whoever pays it replaces it with an empty one.</summary>
    public static ref DataReward reward => ref PerRun.Object(() => new DataReward());

    /// <summary>The player's sun in a meteor fall or a boss fight.</summary>
    public static ref float sunHp => ref PerRun.Value(0f);

    public static ref float battlePassAttackMissRange => ref PerRun.Value(0f);

    public static ref int meteorBeltLevel => ref PerRun.Value(1);

    /// <summary>The meteor fall has ended.</summary>
    public static ref bool executeFinish => ref PerRun.Value(false);

    public static ref bool isFromDailyBattle => ref PerRun.Value(false);

    /// <summary>A daily battle has ended today and its prize waits. The profile keeps it, so that it outlives a restart.</summary>
    public static bool isClaimableDailyBattle
    {
        get => DataGameSave.dataLocal?.dailyBattlePrizeDay == DataGameSave.Today;
        set => DataGameSave.dataLocal.dailyBattlePrizeDay = value ? DataGameSave.Today : 0;
    }

    public static ref bool isFromRank => ref PerRun.Value(false);

    /// <summary>The points that the server gave last.</summary>
    public static ref int rankPoint => ref PerRun.Value(0);

    public static ref int rankPointChange => ref PerRun.Value(0);

    public static float bigMeteorHp1
    {
        get => Prefs.GetFloat(BigMeteor1Key, BIG_METEOR_MAX_HP);
        set => Prefs.SetFloat(BigMeteor1Key, value);
    }

    public static float bigMeteorHp2
    {
        get => Prefs.GetFloat(BigMeteor2Key, BIG_METEOR_MAX_HP);
        set => Prefs.SetFloat(BigMeteor2Key, value);
    }

    /// <summary>The daily battles that are left; the first reading of a day refills them.</summary>
    public static int DailyBattleAttackCount
    {
        get
        {
            var today = DataGameSave.Today;
            if (Prefs.GetInt(DailyBattleDayKey, -1) != today)
            {
                Prefs.SetInt(DailyBattleDayKey, today);
                Prefs.SetInt(DailyBattleCountKey, MAX_DAILY_ATTACK_COUNT);
            }

            return Prefs.GetInt(DailyBattleCountKey);
        }
        set => Prefs.SetInt(DailyBattleCountKey, value);
    }

    /// <summary>Fetches a player and attacks, unless the scene has been left by then.</summary>
    /// <param name="failAction">Runs when no battle comes of it.</param>
    public void Revenge(int id, Action? failAction = null)
    {
        DataGameSave.GetEnemyData(id, Attack, failAction);

        void Attack(DataGameServer enemy)
        {
            AttackEnemy(enemy);
            if (DataGameSave.dataEnemy != enemy)
                failAction?.Invoke();
        }
    }

    public void AttackEnemy(DataGameServer enemyData)
    {
        if (GameStatics.IsAnimating || !CheckHasPlanet())
        {
            isFromRank = isFromDailyBattle = false;
            return;
        }

        SoundPlayer.PlayInterface(Sounds.ButtonClick);
        DailyMissions.Advance(DailyQuests.Battle);
        DataGameSave.dataEnemy = enemyData;
        Scenes.ChangeScene(SceneName.Battle);
    }

    /// <summary>Whether the player has a planet left to fight with; if not, a message says so.</summary>
    public static bool CheckHasPlanet()
    {
        if (!DataGameSave.IsAllPlanetDestroyed())
            return true;

        PopupConfirm.ShowOK(TextConstants.NO_PLANET, TextConstants.NO_PLANET_MESSAGE, "OK", null);
        return false;
    }
}
