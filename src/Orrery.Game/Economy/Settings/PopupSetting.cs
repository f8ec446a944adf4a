namespace Orrery.Game.Economy;

public sealed partial class PopupSetting : Popups
{
    public static void Show()
    {
    }
}
