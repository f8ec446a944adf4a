namespace Orrery.Game.UI;

/// <summary>The daily-mission button, whose red dots show while a reward waits.</summary>
public sealed class BtnDailyMission : Singleton<BtnDailyMission>
{
    public Node? RedDot, RedDot2;

    public void CheckDoneQuest()
    {
        var rewardWaits = DailyMissions.All.Any(DailyMissions.IsClaimable);
        RedDot?.Active = rewardWaits;
        RedDot2?.Active = rewardWaits;
    }

    protected override void OnStart() => CheckDoneQuest();
}
