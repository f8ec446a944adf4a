namespace Orrery.Game.Social;

public sealed partial class PopupMailbox : Popups
{
    public static void Show()
    {
    }
}
