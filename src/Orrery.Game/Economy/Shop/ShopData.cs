namespace Orrery.Game.Economy;

/// <summary>The shop's buy buttons. The first six have the numbers of their <see cref="TypeMaterial"/>.</summary>
public enum TypeShopItem
{
    Antimatter, Gravity, Ice, Fire, Air, Default,
    Diamond_1, Diamond_2, Diamond_3, Diamond_4, Diamond_5, Diamond_6,
    AutoRestoreIAP, X2, PlanetCore, AutoRestore, BattlePass,
}

/// <summary>An amount of something, and its price in diamonds.</summary>
public readonly record struct ShopMaterial(int NumberItem, int Cost);

/// <summary>The shop's pack sizes, and its prices in diamonds.</summary>
public static class ShopData
{
    /// <summary>The price of <see cref="PackSize"/> Planet Cores.</summary>
    public const int AutoRestoreDiamondPrice = 200;

    public const int PackSize = 10;
    public const int RandomStonesPrice = 100, RandomElementsPrice = 500, RandomSkinsPrice = 2000;

    /// <summary>The diamonds in the store's packs, by <see cref="IAPItem"/>. The fourth item is no pack.</summary>
    public static readonly IReadOnlyList<int> DiamondValue = [300, 1000, 1800, 0, 4000, 9000];

    /// <summary>What diamonds buy outright. A chosen element costs a fifth more than a random one.</summary>
    public static readonly IReadOnlyDictionary<TypeShopItem, ShopMaterial> Material = new Dictionary<TypeShopItem, ShopMaterial>
    {
        [TypeShopItem.Default] = new(1_000_000, 250),
        [TypeShopItem.Fire] = new(5, 300),
        [TypeShopItem.Ice] = new(5, 300),
        [TypeShopItem.Air] = new(5, 300),
        [TypeShopItem.Antimatter] = new(5, 300),
        [TypeShopItem.Gravity] = new(5, 300),
        [TypeShopItem.X2] = new(1, 400),
    };
}
