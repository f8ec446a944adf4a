namespace Orrery.Game.Social;

/// <summary>
/// One achievement by itself, over the list. It keeps what it is shown for, and its labels stay as the template has them:
/// nothing in the game opens it.
/// </summary>
public sealed class PopupAchievementDetail : DetailPopup
{
    const string Path = "Pop-ups/Achievement/PopupAchievementDetail";

    readonly Label counter = Note(), achievementName = Heading(), achievementDisc = Note(), progressText = Note(), rewardValue = Value();
    readonly ProgressBar slider = Bar();

    public AchievementViewRowData? _data { get; private set; }

    public static void Show(AchievementViewRowData data)
    {
        var popup = CheckInstance<PopupAchievementDetail>(Path, CanvasPopup2);
        popup._data = data;
        popup.Appear();
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupAchievementDetail();
        return Dialog(popup, "Achievement", popup.Close,
            popup.counter,
            Column(
                    Row(Glyph(Glyphs.Star, 48, Palette.Gold), Column(popup.achievementName, popup.achievementDisc).Gap(0).FillWidth())
                        .Gap(18).FillWidth(),
                    Row(popup.slider, popup.progressText).Gap(16).FillWidth(),
                    Row(Picture(Icons.Material, 32), popup.rewardValue).Gap(8))
                .Gap(18).Padded(22, 14).Backed(Theme.Card).FillWidth());
    }
}
