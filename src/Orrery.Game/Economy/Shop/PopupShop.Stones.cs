namespace Orrery.Game.Economy;

// The random packs.
public sealed partial class PopupShop
{
    /// <summary>One of the five elements, each with equal chance.</summary>
    public static TypePlanet GetRandomStone() => (TypePlanet)Dice.Pick(Kinds.Elements);

    /// <summary>Draws stones, each of any of the five elements with equal chance.</summary>
    public static DataReward GetRewardRandomEffectStones(int amount)
    {
        var reward = new DataReward { isEffecStones = true };
        for (var i = 0; i < amount; i++)
            reward.Count(GetRandomStone().ToMaterial())++;
        return reward;
    }

    /// <summary>Draws Black Hole stones, with any diamonds, grants and saves them, and then shows them.</summary>
    public static void RevealStones(int amount, int diamonds, Action alsoDo)
    {
        var draw = GetRewardRandomEffectStones(amount);
        draw.diamond = diamonds;
        Reveal(draw, alsoDo);
    }

    public void CheckAndBuy10RandomStones()
    {
        if (Wallet.Diamond >= ShopData.RandomStonesPrice)
            RevealStones(ShopData.PackSize, diamonds: 0, Charge(ShopData.RandomStonesPrice));
    }

    public void CheckAndBuy10RandomEffectStones()
    {
        if (Wallet.Diamond < ShopData.RandomElementsPrice)
            return;

        var draw = GetRewardRandomEffectStones(ShopData.PackSize);
        draw.isEffecStones = false;
        Reveal(draw, Charge(ShopData.RandomElementsPrice));
    }

    public void CheckAndBuySuccessRandom10Avatars()
    {
        SkinDataReader.TryBuyRandomSkinPlanet(ShopData.PackSize, ShopData.RandomSkinsPrice, SkinDataReader.AnyRarity);
        SetItemButtonUI();
    }

    // The draw is paid for and granted before it is shown, so that closing the game on it can neither lose it nor draw again.
    // It is granted as it is shown: as stones or as materials, by what the draw says.
    static void Reveal(DataReward draw, Action alsoDo)
    {
        Wallet.Grant(draw);
        alsoDo();
        DataGameSave.Save();
        PopupBattleResult2.Show("You found", "Great", draw, okFunction: null);
    }

    Action Charge(int price) => () =>
    {
        Wallet.Diamond -= price;
        SetItemButtonUI();
    };
}
