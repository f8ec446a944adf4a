/*
 * Ties a level's data to its two cards and passes their taps on. BattlePass calls LoadData once as
 * it builds the ladder, and SetCollectableProgress at each refresh. A tap goes to ReceivePrize
 * with the cell's index and track, and that decides whether anything is paid.
 */
using static Orrery.Game.Modes.BattlePassRewardType;

namespace Orrery.Game.Modes;

/// <summary>A level on the ladder: its free prize above the rail, and its VIP prize below.</summary>
public sealed partial class BattlePassCell
{
    BattlePassCellData data = new();

    /// <summary>The cell's place on the ladder, from 0.</summary>
    public int index { get; }

    public void LoadData(BattlePassCellData data)
    {
        this.data = data;
        txtLevel.Text = $"{data.level}";
        normal.Show(data.boxContainer, GetRewardSprite(), data.rewardNormal);
        vip.Show(data.boxContainer, GetRewardSprite(), data.rewardBattlePass);
    }

    /// <summary>
    /// The order matters: PLANET_RANDOM has a SkinRarity too, so its arm must come before the
    /// general one, which shows the first skin of the rarity.
    /// </summary>
    public Sprite? GetRewardSprite() => data switch
    {
        { rewardType: DIAMOND } => Icons.Diamond,
        { rewardType: BLACK_HOLE_STONES_RANDOM } => Icons.ElementStone((int)TypeMaterial.Gravity),
        { rewardType: EFFECT_STONES_RANDOM } => Icons.EffectStone((int)TypeMaterial.Fire),
        { rewardType: AUTO_RESTORE_PLANET } => Icons.Restore,
        { rewardType: PLANET_RANDOM } => Icons.SkinPiece,
        { SkinRarity: { } rarity } => PlanetArt.Still((int)SkinDataReader.OfRarity(rarity)[0]),
        _ => null,
    };

    public void SetCollectableProgress(bool collectable, int collectedNormal, int collectedBattle)
    {
        // The rail follows wins alone, while the VIP card also needs the track to be bought.
        ShowReached(collectable);
        normal.SetState(isOpen: collectable, isClaimed: collectedNormal > 0);
        vip.SetState(isOpen: collectable && BattlePassProgress.IsVip, isClaimed: collectedBattle > 0);
    }

    public void ReceivePrizeNormal() => BattlePass.Instance.ReceivePrize(index, false);

    public void ReceivePrizeBattlePass() => BattlePass.Instance.ReceivePrize(index, true);
}
