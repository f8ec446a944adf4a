namespace Orrery.Game.Data;

// The numbers that the game is balanced by. Times are in seconds unless their names say otherwise.
public partial class GameManager
{
    public const int VERSION = 632;
    public const string VERSION_NAME = "6.3.2";

    public const int BOSS_USER_ID = 77141;
    public const float BOSS_HP = 4000, BOSS_SIZE = 2, BOSS_INCREASE_HP_RATE = 0.2f;

    /// <summary>The chance that an attack from the home screen meets the boss.</summary>
    public const float BOSS_RATIO = 0.02f;

    /// <summary>Before an opponent first fires back, and between its shots outside the Battle Pass.</summary>
    public const float BOSS_DELAY_ATTACK = 7, BOSS_ATTACK_RATE = 2;

    public const int BATTLE_PASS_PRIZE_AMOUNT = 50;
    public const float BATTLE_PASS_ATTACK_Y_RANGE = -150;
    public const float BATTLE_PASS_DAME_REDUCE = 0.3f;
    public const float BATTLE_PASS_PLAYER_HIT_RANGE = 10;

    public const int MAX_DAILY_ATTACK_COUNT = 5;
    public const int MAX_AUTO_SHOOT_COUNT = 10;
    public const int MAX_METEOR_VISIT_COUNT = 5;
    public const int MAX_WATCH_ADS_PER_DAY_LIMIT = 5;
    public const int AUTO_RESTORE_WATCH_ADS_MINUTE = 3;

    public const float CHECK_SERVER_TIME_RATE = 60;
    public const float SAVE_DATA_FOR_ENEMY_RATE = 10;

    public const float METEOR_FALL_MIN_SECONDS = 60, METEOR_FALL_MAX_SECONDS = 200;
    public const float METEOR_FALL_HP = 2500;
    public const float METEOR_FALL_WAVE_TIME_START = 10;
    public const float METEOR_FALL_WAVE_TIME_INCREASE_PER_LEVEL = 2;
    public const float METEOR_FALL_WAVE_TIME_INCREASE_PER_WAVE = 3;
    public const float BIG_METEOR_MAX_HP = 3000;

    /// <summary>For the five difficulties of the Battle Pass, easiest first: the factor on the opponent's sun.</summary>
    public static readonly IReadOnlyList<float> BATTLE_PASS_HP_INCREASE = [1, 1.1f, 1.3f, 1.5f, 1.7f];

    /// <summary>Likewise, the time between the opponent's shots.</summary>
    public static readonly IReadOnlyList<float> BATTLE_PASS_ATTACK_RATE = [4, 3.5f, 3, 2, 1.6f];

    /// <summary>Likewise, how far those shots stray.</summary>
    public static readonly IReadOnlyList<float> BATTLE_PASS_ATTACK_MISS_RANGE = [20, 15, 10, 5, 2];

    public readonly float devidePlanetDistance = 15;
    public readonly float iceAttackZoneExistTime = 5, fireAttackZoneExistTime = 3, antiMatterAttackZoneExistTime = 3;
    public readonly int planetAttacked_IceStopCountMax = 200;
    public readonly int meteorTut_NumMatReward = 8700;
    public readonly float maxCamOrthoTutZoom = 30;

    public static string LINK_OF_GAME_ON_STORE => Settings.StorePageUrl;

    /// <summary>Timed rules read the game clock, which changing the device's time does not move.</summary>
    public static ref bool USING_SERVER_TIME => ref PerRun.Value(true);

    /// <summary>Logs every reply, and with every failure where its request came from.</summary>
    public static ref bool DEBUG_MODE => ref PerRun.Value(false);

    /// <summary>The home scene lowers a level that is above the player's completed quests.</summary>
    public static ref bool LEVEL_AUTO_CORRECTION => ref PerRun.Value(true);

    // The remote configuration overrides these three.
    public static ref bool SHOW_EVENT_BUTTON => ref PerRun.Value(true);
    public static ref float STEAL_MATERIAL_RATE_OFFLINE_COLLECT => ref PerRun.Value(1f);
    public static ref float STEAL_MATERIAL_RATE_TOTAL => ref PerRun.Value(0.1f);
}
