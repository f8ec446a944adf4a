/*
 * Opens the achievement list in a dialog, unless an animation is running, and refills it at each
 * opening.
 */
namespace Orrery.Game.Social;

/// <summary>The list of the achievements, in a popup of its own.</summary>
public sealed class PopupAchievements : Popups
{
    const string Path = "Pop-ups/Achievement/Popup Achievements";

    readonly AchievementController list = new();

    public override float? ScaleFactor => 1;

    public static void Show()
    {
        if (!GameStatics.IsAnimating)
            CheckInstance<PopupAchievements>(Path).Appear();
    }

    public override void Appear()
    {
        // Comes before the base call, so that the popup already holds the present counters and
        // claims when it appears.
        list.Reload();
        base.Appear();
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupAchievements();
        return Dialog(popup, "Achievements", popup.Close, popup.list.scroller.High(1020));
    }
}
