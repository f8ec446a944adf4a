namespace Orrery.Game.Modes;

/// <summary>The general reward popup: a reward, which a video may double, or the skin pieces that were drawn.</summary>
public sealed class PopupBattleResult2 : RewardPopup
{
    const string Path = "Pop-ups/Meteor Result/Popup BattleResult";
    const int SkinColumns = 5;

    /// <summary>The log line of a reward that is shown.</summary>
    public const string ShownLog = "A reward is shown";

    /// <summary>The log line of a finished doubling video, just before it pays; it tells of a doubled fight.</summary>
    public const string DoubledLog = "WATCH ADS BATTLE x2 TRUE";

    /// <summary>The reward that was shown last.</summary>
    public static ref DataReward? reward => ref PerRun.Value<DataReward?>(null);

    /// <param name="doubled">Pays the reward once more when a video has been watched; with none, no video is offered.</param>
    public static void Show(string title, string okButtonTitle, DataReward reward, Action? okFunction, Action? doubled = null)
    {
        Log.Info(ShownLog);
        PopupBattleResult2.reward = reward;
        var popup = CheckInstance<PopupBattleResult2>(Path);
        popup.OfferDoubling(reward, doubled, DoubledLog);
        popup.Rewards.Show(reward);
        popup.Open(title, okButtonTitle, okFunction);
    }

    public static void Show(string title, string okButtonTitle, Dictionary<PLanetName, int> dic, Action? okFunction)
    {
        Log.Info("THIS IS POPUP BATTLE RESULT SHOW");
        var popup = CheckInstance<PopupBattleResult2>(Path);
        popup.OfferDoubling(null, null, DoubledLog);
        popup.Rewards.Show(dic.Select(won => Prize.Skin(won.Key, won.Value)), SkinColumns);
        popup.PLayEffect();
        popup.Open(title, okButtonTitle, okFunction);
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupBattleResult2();
        return popup.Layout(Icons.Chest, popup.DoublingButton());
    }
}
