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
        list.Reload();
        base.Appear();
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupAchievements();
        return Dialog(popup, "Achievements", popup.Close, popup.list.BuildList().High(1020));
    }
}

/// <summary>One achievement by itself, over the list.</summary>
public sealed class PopupAchievementDetail : DetailPopup
{
    const string Path = "Pop-ups/Achievement/PopupAchievementDetail";

    readonly AchievementHeading heading = new();
    readonly Label counter = Note();
    GoalCard card = null!;

    public static void Show(AchievementViewRowData data)
    {
        var popup = CheckInstance<PopupAchievementDetail>(Path, CanvasPopup2);
        popup.heading.Show(data, popup.card);
        popup.counter.Text = TextMan.Format("Step {0} of {1}", data.CurrentStep + 1, data.Ladder.Count);
        popup.Appear();
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupAchievementDetail();
        var card = popup.card = new GoalCard(onClaim: null);
        return Dialog(popup, "Achievement", popup.Close,
            popup.counter,
            card.With(Column(popup.heading, card.Progress, card.Reward).Gap(18).Padded(0, 10).FillWidth()));
    }
}
