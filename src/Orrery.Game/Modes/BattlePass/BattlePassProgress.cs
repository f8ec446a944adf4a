namespace Orrery.Game.Modes;

/// <summary>What the player has won, bought and claimed of the Battle Pass. It lives in the metadata; callers save.</summary>
public static class BattlePassProgress
{
    const int Levels = GameManager.BATTLE_PASS_PRIZE_AMOUNT;

    /// <summary>The number of levels that have been reached.</summary>
    public static int Wins
    {
        get => Math.Clamp(DataGameSave.GetMetaDataNumber(MetaDataKey.BATTLE_PASS_WIN_COUNT), 0, Levels);
        set => DataGameSave.SaveMetaData(MetaDataKey.BATTLE_PASS_WIN_COUNT, Math.Clamp(value, 0, Levels));
    }

    public static bool IsVip => DataGameSave.GetMetaData(MetaDataKey.BATTLE_PASS_VIP_ENABLED) == "1";

    /// <summary>One track's flag for every level: 1 once its prize is claimed. Whatever cannot be read counts as 0.</summary>
    public static int[] Claims(bool vip)
    {
        var flags = DataGameSave.GetMetaDataObject<int[]>(KeyOf(vip));
        Array.Resize(ref flags, Levels);
        return flags;
    }

    public static bool CanClaim(int index, bool vip) => index >= 0 && index < Wins && (IsVip || !vip) && Claims(vip)[index] == 0;

    /// <summary>Sets a flag, and stores both tracks' lists whole.</summary>
    public static void MarkClaimed(int index, bool vip)
    {
        var flags = Claims(vip);
        flags[index] = 1;
        Store(vip, flags);
        Store(!vip, Claims(!vip));
    }

    static void Store(bool vip, int[] flags) => DataGameSave.SaveMetaData(KeyOf(vip), GameJson.Write(flags));

    static string KeyOf(bool vip) =>
        vip ? MetaDataKey.BATTLE_PASS_PRIZE_RECEIVED_BATTLE_PASS : MetaDataKey.BATTLE_PASS_PRIZE_RECEIVED_NORMAL;
}
