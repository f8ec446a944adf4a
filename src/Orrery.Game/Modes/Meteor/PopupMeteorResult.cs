namespace Orrery.Game.Modes;

/// <summary>The reward popup of the side modes and of prizes. A large reward may be doubled by a video.</summary>
public sealed class PopupMeteorResult : RewardPopup
{
    /// <summary>Held in reserve: the tiles of the rewards size themselves.</summary>
    public const float ROW_HEIGHT = 130;

    /// <summary>The log line of a finished doubling video, just before it pays. Only the Meteor Belt offers one here.</summary>
    public const string DoubledLog = "WATCH ADS METEOR BELT x2 TRUE";

    const string Path = "Pop-ups/Meteor Result/Popup MeteorResult";

    /// <param name="doubled">Pays the reward once more when a video has been watched; with none, no video is offered.</param>
    public static void Show(string title, string okButtonTitle, DataReward reward, Action? okFunction, Action? doubled = null)
    {
        var popup = CheckInstance<PopupMeteorResult>(Path);
        popup.OfferDoubling(reward, Scenes.Current != SceneName.BattlePass ? doubled : null, DoubledLog);
        popup.Rewards.Show(reward);
        popup.Open(title, okButtonTitle, okFunction);
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupMeteorResult();
        return popup.Layout(Icons.Chest, popup.DoublingButton());
    }
}
