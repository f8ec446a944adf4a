/*
 * Names the entries that the game keeps in one flat dictionary of strings and sends with the
 * player's save. Writers and readers meet only through these texts, so each must be unique, and
 * changing one leaves the value in an existing save under a key that is no longer read.
 */
namespace Orrery.Game.Data;

/// <summary>The keys of <see cref="DataGameSave.metaData"/>. Beside each daily count is the day of its last refill.</summary>
public static class MetaDataKey
{
    public const string SKIN_PIECE = "skin_piece";
    public const string SKIN_LEVEL = "skin_level";
    public const string MAIL_READ = "mailread";
    public const string FULL_SKIN_RECEIVED = "full_skin_received";
    public const string GIFT_LETTER = "gift_letter";
    public const string GRANTED_PURCHASES = "granted_purchases";

    /// <summary>
    /// The setter of DataGameSave.autoShootCount writes this entry at each change, so setting the
    /// count there keeps the two in step.
    /// </summary>
    public const string AUTO_SHOOT_COUNT = "autoshoot_count";
    public const string AUTO_SHOOT_DAYCODE = "autoshoot_daycode";
    public const string AUTO_RESTORE_TIME = "auto_restore_time";

    /// <summary>"1" when the ticks of the save are universal time; an older save held local ticks.</summary>
    public const string UNIVERSAL_TICKS = "utc_ticks";

    /// <summary>
    /// The three visit counts share the one day below them, while each shop count has a day of its
    /// own under the same text with "_c" added. The prefix alone keeps "mb_1" apart from "mf_1".
    /// </summary>
    public const string METEOR_BELT_VISIT_COUNT_1 = "mb_1";
    public const string METEOR_BELT_VISIT_COUNT_2 = "mb_2";
    public const string METEOR_BELT_VISIT_COUNT_3 = "mb_3";
    public const string METEOR_BELT_DAYCODE = "mb_daycode";

    public const string SHOP_GET_DIAMOND_COUNT = "s_diamond";
    public const string SHOP_GET_DIAMOND_DAYCODE = "s_diamond_c";
    public const string SHOP_AUTO_RESTORE_COUNT = "s_restore";
    public const string SHOP_AUTO_RESTORE_DAYCODE = "s_restore_c";
    public const string SHOP_TOTAL_ATTACK_COUNT = "s_total";
    public const string SHOP_TOTAL_ATTACK_DAYCODE = "s_total_c";

    public const string BATTLE_PASS_WIN_COUNT = "bp_win";
    public const string BATTLE_PASS_PRIZE_RECEIVED_NORMAL = "bp_nor";
    public const string BATTLE_PASS_PRIZE_RECEIVED_BATTLE_PASS = "bp_bat";
    public const string BATTLE_PASS_VIP_ENABLED = "bp_vip";
    public const string BATTLE_PASS_LAST_ENEMY_ID = "bp_id";
    public const string BATTLE_PASS_LAST_WON_ID = "bp_won";

    public const string RANK_LAST_DAYCODE = "r_dc";
    public const string RANK_LAST_RECEIVED_DAYCODE = "r_rc";

    public const string METEOR_FALL_WIN_1 = "mf_1";
    public const string METEOR_FALL_WIN_2 = "mf_2";
    public const string METEOR_FALL_WIN_3 = "mf_3";
    public const string METEOR_FALL_WIN_4 = "mf_4";
    public const string METEOR_FALL_WIN_MAX_COUNT = "mf_m";
}
