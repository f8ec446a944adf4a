namespace Orrery.Game.Social;

public sealed partial class PopupDailyMission : Popups
{
    public static void Show(string selectedTabName)
    {
    }
}
