namespace Orrery.Game.Social;

/// <summary>The battle history: who attacked each time that the player was away, and what it cost.</summary>
public sealed class PopupOfflineHistory : Popups
{
    const string Path = "Pop-ups/Offline History/Popup Offline History";

    readonly OfflineHistoryController history = new();

    public static void Show() => CheckInstance<PopupOfflineHistory>(Path).Appear();

    public void OnClose() => Close();

    public override void Appear()
    {
        history.Reload();
        base.Appear();
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupOfflineHistory();
        return Dialog(popup, "Battle history", popup.OnClose, popup.history.scroller);
    }
}
