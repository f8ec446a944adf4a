namespace Orrery.Game.Modes;

/// <summary>What a level pays. The coloured planets are skin pieces of one rarity each.</summary>
public enum BattlePassRewardType
{
    DIAMOND,
    BLACK_HOLE_STONES_RANDOM,
    PLANET_RANDOM,
    EFFECT_STONES_RANDOM,
    AUTO_RESTORE_PLANET,
    PLANET_ORANGE,
    PLANET_YELLOW,
    PLANET_PUPPLE,
}

/// <summary>A level of the Battle Pass: its prize, the amounts on the two tracks, and its difficulty from 1 to 5.</summary>
public sealed record BattlePassCellData(
    int level = 0,
    Sprite? boxContainer = null,
    BattlePassRewardType rewardType = default,
    int rewardNormal = 0,
    int rewardBattlePass = 0,
    int difficulty = 0)
{
    /// <summary>Which skins the prize is drawn from; none for a prize of another kind.</summary>
    public int? SkinRarity => rewardType switch
    {
        BattlePassRewardType.PLANET_RANDOM => SkinDataReader.AnyRarity,
        BattlePassRewardType.PLANET_PUPPLE => 2,
        BattlePassRewardType.PLANET_YELLOW => 3,
        BattlePassRewardType.PLANET_ORANGE => 4,
        _ => null,
    };
}
