namespace Orrery.Game.Economy;

public sealed partial class PopupShop : Popups
{
    public static void Show(bool isDiamond)
    {
    }
}
