namespace Orrery.Game.Economy;

public sealed partial class PopupShop : Popups
{
    public static void Show(bool isDiamond)
    {
    }

    /// <summary>Reports a purchase. Its name is no part of the report.</summary>
    public static void TrackBuy(string productName, StoreProduct product) => ServerSystem.TrackBuy(product);
}
