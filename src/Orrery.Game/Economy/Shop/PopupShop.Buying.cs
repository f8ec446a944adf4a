/*
 * Routes the number of a buy button to its way of paying. Rows of ShopData.Material and Planet
 * Cores are paid at once through TryPay, store items go to IAPManager with a callback for when
 * they are granted, and the VIP pass goes to BattlePass. After each of these OnBuy recolours the
 * buttons, clicks and saves, without waiting for a store's answer.
 */
namespace Orrery.Game.Economy;

// What is paid for with diamonds or through the store.
public sealed partial class PopupShop
{
    /// <param name="itemType">A <see cref="TypeShopItem"/>.</param>
    public void OnBuy(int itemType)
    {
        switch ((TypeShopItem)itemType)
        {
            case var item when ShopData.Material.TryGetValue(item, out var row):
                BuyRow(item, row);
                break;
            // Must stand before the range below, which would also take Diamond_4 and sell it as a
            // pack of diamonds.
            case TypeShopItem.Diamond_4 or TypeShopItem.BattlePass:
                BuyVip();
                break;
            case >= TypeShopItem.Diamond_1 and <= TypeShopItem.Diamond_6 and var pack:
                BuyInStore(StoreItemOf(pack), product => TrackBuy(pack.ToString().ToLowerInvariant(), product));
                break;
            case TypeShopItem.AutoRestoreIAP:
                BuyInStore(IAPItem.Diamond_7, _ => AnnounceAutoRestore());
                break;
            case TypeShopItem.AutoRestore:
                BuyInStore(IAPItem.AutoRestore, product =>
                {
                    AnnounceAutoRestore();
                    TrackBuy("auto_restore", product);
                });
                break;
            case TypeShopItem.PlanetCore:
                BuyPlanetCores();
                break;
        }

        SetItemButtonUI();
        Sounds.PlayClick();
        DataGameSave.Save();
    }

    /// <summary>
    /// Relies on both enums listing the packs in the same order: Diamond_5 is 10 and Diamond_1 is
    /// 6, which gives store item 4, the one with 4000 in DiamondValue.
    /// </summary>
    static IAPItem StoreItemOf(TypeShopItem pack) => (IAPItem)(pack - TypeShopItem.Diamond_1);

    static void BuyInStore(IAPItem item, Action<StoreProduct> bought) =>
        IAPManager.Instance.Purchase(item, bought, IAPManager.ShowPurchaseFailed);

    static void AnnounceAutoRestore() => Congratulate(TextMan.Get("You activated auto restore for 2 hour."));

    static void Congratulate(string text) => PopupConfirm.ShowOK(TextMan.Get("Congratulations"), text, TextMan.Get("Great"));

    static void BuyVip()
    {
        if (BattlePassProgress.IsVip)
            PopupConfirm.Tell("Information", "Battle Pass vip is already activated");
        else
            BattlePass.BuyVipBattlePass();
    }

    /// <summary>
    /// Takes the whole price or nothing. A balance equal to the price is enough and falls to 0.
    /// </summary>
    static bool TryPay(int diamonds)
    {
        if (Wallet.Diamond < diamonds)
            return false;

        Wallet.Diamond -= diamonds;
        return true;
    }

    /// <summary>
    /// A short balance turns the shop to the diamonds tab. X2 is a flag and not an amount, so it
    /// must be caught before the cast, which holds only for the six items that share their numbers
    /// with TypeMaterial.
    /// </summary>
    void BuyRow(TypeShopItem item, ShopMaterial row)
    {
        if (!TryPay(row.Cost))
            OnChooseShop(isDiamond: true);
        else if (item == TypeShopItem.X2)
            Wallet.itemX2.IsActived = true;
        else
            Wallet[(TypeMaterial)item] += row.NumberItem;
    }

    void BuyPlanetCores()
    {
        if (!TryPay(ShopData.AutoRestoreDiamondPrice))
        {
            // The shop shows again under the closing message and slides back to the tab it opened on, so this slide cannot wait.
            PopupConfirm.Tell("Purchased Failed!", "You don't have enough diamond", then: () => Slide(toDiamonds: true));
            return;
        }

        Amounts.Add(ref Wallet.M_ColorfulStone, ShopData.PackSize);
        // The text spells out the amount, so it has to change along with PackSize.
        PopupConfirm.Tell("Item Purchased!", "You purchased 10 Planet Cores");
    }
}
