namespace Orrery.Game.Modes;

/// <summary>The reward popup of the side modes and of prizes. A large reward may be doubled by a video.</summary>
public sealed class PopupMeteorResult : RewardPopup
{
    /// <summary>Held in reserve: the tiles of the rewards size themselves.</summary>
    public const float ROW_HEIGHT = 130;

    const string Path = "Pop-ups/Meteor Result/Popup MeteorResult";

    PillButton btnWatchAdsX2 = null!;

    /// <summary>Tells the caller's action that it runs for a finished doubling video, with the popup still open.</summary>
    public static ref bool meteorWatchAdsX2 => ref PerRun.Value(false);

    public static void Show(
        string title, string okButtonTitle, DataReward reward, Action? okFunction, bool showButtonWatchAds = true)
    {
        meteorWatchAdsX2 = false;
        var popup = CheckInstance<PopupMeteorResult>(Path);
        popup.btnWatchAdsX2.Active =
            showButtonWatchAds && reward.material > DoublingThreshold && Scenes.Current != SceneName.BattlePass;
        popup.Rewards.Show(reward);
        popup.Open(title, okButtonTitle, okFunction);
    }

    public void WatchAdsX2Reward()
    {
        if (GameStatics.IsAnimating)
            return;

        GoogleMobileAdsManager.Instance.ShowRewardedVideo(() =>
        {
            meteorWatchAdsX2 = true;
            okButtonClick?.Invoke();
        });
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupMeteorResult();
        popup.btnWatchAdsX2 = Button("x2", popup.WatchAdsX2Reward, ButtonStyle.Success).WithGlyph(Glyphs.Video);
        return popup.Layout(Icons.Chest, popup.btnWatchAdsX2);
    }
}
