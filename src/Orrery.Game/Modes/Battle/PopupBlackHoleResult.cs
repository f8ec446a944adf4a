namespace Orrery.Game.Modes;

/// <summary>Shows a reward that cannot be doubled: what the black hole gave, or a mail's gift.</summary>
public sealed class PopupBlackHoleResult : RewardPopup
{
    const string Path = "Pop-ups/Black Hole Result/Popup BlackHoleResult";

    public static void Show(string title, string okButtonTitle, DataReward? reward, Action? okFunction = null)
    {
        var popup = CheckInstance<PopupBlackHoleResult>(Path);
        popup.Rewards.Show(reward);
        popup.Open(title, okButtonTitle, okFunction);
    }

    [Resource(Folder + Path)]
    static Node Build() => new PopupBlackHoleResult().Layout(Icons.Gift);
}
