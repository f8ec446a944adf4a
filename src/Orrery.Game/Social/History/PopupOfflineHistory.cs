namespace Orrery.Game.Social;

public sealed class PopupOfflineHistory : Popups
{
    public static void Show()
    {
    }
}
