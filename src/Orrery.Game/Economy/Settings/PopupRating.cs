namespace Orrery.Game.Economy;

public sealed partial class PopupRating : Popups
{
    public static void Show()
    {
    }
}
