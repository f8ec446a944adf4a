namespace Orrery.Game.UI;

public sealed partial class TutGameplayScene : Component
{
    public static void OnRenameAndSelectAvatarDone()
    {
    }

    public static void TutFocusRestore()
    {
    }

    public static void FocusBigButtonMeteor()
    {
    }

    public static void FocusBigButtonBlackHole()
    {
    }
}
