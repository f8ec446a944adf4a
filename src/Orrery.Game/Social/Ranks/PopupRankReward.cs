namespace Orrery.Game.Social;

public sealed class PopupRankReward : Popups
{
    public static void Show()
    {
    }
}
