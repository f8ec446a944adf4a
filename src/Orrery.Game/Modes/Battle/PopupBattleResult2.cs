namespace Orrery.Game.Modes;

/// <summary>The general reward popup: a reward, which a video may double, or the skin pieces that were drawn.</summary>
public sealed class PopupBattleResult2 : RewardPopup
{
    const string Path = "Pop-ups/Meteor Result/Popup BattleResult";
    const int SkinColumns = 5;

    /// <summary>The log line of a finished doubling video, just before the caller's action runs.</summary>
    public const string DoubledLog = "WATCH ADS BATTLE x2 TRUE";

    /// <summary>The log line of a reward that is shown.</summary>
    public const string ShownLog = "A reward is shown";

    PillButton btnWatchAdsX2 = null!;

    /// <summary>Tells the caller's action that it runs for a finished doubling video, with the popup still open.</summary>
    public static ref bool watchAdsX2 => ref PerRun.Value(false);

    /// <summary>The reward that was shown last.</summary>
    public static ref DataReward? reward => ref PerRun.Value<DataReward?>(null);

    public static void Show(
        string title, string okButtonTitle, DataReward reward, Action? okFunction, bool showButtonWatchAds = true)
    {
        Log.Info(ShownLog);
        PopupBattleResult2.reward = reward;
        var popup = Prepare(offersDoubling: showButtonWatchAds && reward.material > DoublingThreshold);
        popup.Rewards.Show(reward);
        popup.Open(title, okButtonTitle, okFunction);
    }

    public static void Show(string title, string okButtonTitle, Dictionary<PLanetName, int> dic, Action? okFunction)
    {
        Log.Info("THIS IS POPUP BATTLE RESULT SHOW");
        var popup = Prepare(offersDoubling: false);
        popup.Rewards.Show(dic.Select(won => Prize.Skin(won.Key, won.Value)), SkinColumns);
        popup.Open(title, okButtonTitle, okFunction);
    }

    public void WatchAdsX2Reward()
    {
        if (GameStatics.IsAnimating)
            return;

        GoogleMobileAdsManager.Instance.ShowRewardedVideo(() =>
        {
            Log.Info(DoubledLog);
            watchAdsX2 = true;
            okButtonClick?.Invoke();
        });
    }

    static PopupBattleResult2 Prepare(bool offersDoubling)
    {
        watchAdsX2 = false;
        var popup = CheckInstance<PopupBattleResult2>(Path);
        popup.btnWatchAdsX2.Active = offersDoubling;
        return popup;
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupBattleResult2();
        popup.btnWatchAdsX2 = Button("x2", popup.WatchAdsX2Reward, ButtonStyle.Success).WithGlyph(Glyphs.Video);
        return popup.Layout(Icons.Chest, popup.btnWatchAdsX2);
    }
}
