namespace Orrery.Game.Social;

/// <summary>One achievement by itself, over the list.</summary>
public sealed class PopupAchievementDetail : DetailPopup
{
    const string Path = "Pop-ups/Achievement/PopupAchievementDetail";

    readonly AchievementHeading heading = new();
    readonly Label counter = Note();
    readonly GoalCard card = new(onClaim: null);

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
        var card = popup.card;
        return Dialog(popup, "Achievement", popup.Close,
            popup.counter,
            card.With(Column(popup.heading, card.Progress, card.Reward).Gap(18).Padded(0, 10).FillWidth()));
    }
}
