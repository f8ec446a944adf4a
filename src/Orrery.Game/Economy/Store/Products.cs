namespace Orrery.Game.Economy;

/// <summary>What the store sells. <see cref="Diamond_4"/> is the VIP track, and <see cref="Diamond_7"/> auto restore.</summary>
public enum IAPItem { Diamond_1, Diamond_2, Diamond_3, Diamond_4, Diamond_5, Diamond_6, Diamond_7, AutoRestore, BattlePass }

/// <summary>One of the store's products: how it is listed there, and what its buyer gets.</summary>
public sealed record Product(string Id, decimal Price, Func<Sprite> Picture, Func<string> Title, Action Grant);

/// <summary>The game's listing in the store.</summary>
public static class Products
{
    public const int AutoRestoreMinutes = 120;

    public static IEnumerable<Product> All => Enum.GetValues<IAPItem>().Select(Of).DistinctBy(product => product.Id);

    public static Product? Find(string id) => All.FirstOrDefault(product => product.Id == id);

    public static Product Of(IAPItem item) => item switch
    {
        IAPItem.Diamond_1 => Diamonds(item, 0.99m, pile: 1),
        IAPItem.Diamond_2 => Diamonds(item, 2.99m, pile: 3),
        IAPItem.Diamond_3 => Diamonds(item, 4.99m, pile: 4),
        IAPItem.Diamond_5 => Diamonds(item, 9.99m, pile: 5),
        IAPItem.Diamond_6 => Diamonds(item, 19.99m, pile: 6),
        IAPItem.Diamond_4 or IAPItem.BattlePass => new("orrery.battle_pass", 9.99m, () => Icons.Crown,
            () => TextMan.Get("Battle Pass VIP"), () => DataGameSave.SaveMetaData(MetaDataKey.BATTLE_PASS_VIP_ENABLED, "1")),
        _ => new("orrery.auto_restore", 1.99m, () => Icons.Restore,
            () => TextMan.Get("Auto restore for 2 hours"), () => AutoRestore.Extend(AutoRestoreMinutes)),
    };

    static Product Diamonds(IAPItem pack, decimal price, int pile)
    {
        var amount = ShopData.DiamondValue[(int)pack];
        return new($"orrery.{pack.ToString().ToLowerInvariant()}", price, () => Icons.DiamondPile(pile),
            () => TextMan.Format("{0} diamonds", amount), () => DataGameSave.dataLocal.Diamond += amount);
    }
}
