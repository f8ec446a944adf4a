namespace Orrery.Game.Social;

public sealed partial class PopupAchievements : Popups
{
    public static void Show()
    {
    }
}
