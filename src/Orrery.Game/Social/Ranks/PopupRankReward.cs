namespace Orrery.Game.Social;

/// <summary>Shows the rank reward that is waiting to be claimed, if there is one.</summary>
public sealed class PopupRankReward : Popups
{
    const string Path = "Pop-ups/Rank Reward/Popup Rank Reward";

    readonly RankRewardController rewards = new();

    public static void Show() => CheckInstance<PopupRankReward>(Path).Appear();

    public void OnClose() => Close();

    public void Reload() => rewards.Reload();

    public override void Appear()
    {
        Reload();
        base.Appear();
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupRankReward();
        return Dialog(popup, "Rank reward", popup.OnClose, popup.rewards.scroller);
    }
}
