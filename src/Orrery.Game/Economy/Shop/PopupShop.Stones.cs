namespace Orrery.Game.Economy;

public sealed partial class PopupShop
{
    /// <summary>Draws stones, each of any of the five elements with equal chance.</summary>
    public static DataReward GetRewardRandomEffectStones(int amount)
    {
        var reward = new DataReward { isEffecStones = true };
        for (var i = 0; i < amount; i++)
            reward.Count(Dice.Pick(Kinds.Elements))++;
        return reward;
    }
}
