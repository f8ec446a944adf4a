/*
 * Declares a popup whose Show does nothing when it is called.
 */
namespace Orrery.Game.Social;

public sealed partial class PopupLeaderboard : Popups
{
    public static void Show()
    {
    }
}
