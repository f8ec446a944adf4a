using System.Globalization;

namespace Orrery.Game.Social;

/// <summary>A row of the daily rank chart, or of the list of the top ranks.</summary>
public sealed partial class EventScrollerCellView : RecordCell<EventUserData>
{
    EventUserData data = null!;

    public static bool IsMe(EventUserData entry) => IdOf(entry) == DataGameSave.dataServer.userid;

    /// <summary>On a new day the player can only claim; after that the others can be attacked until midnight.</summary>
    public static string GetButtonType(EventUserData? entry) => entry is null ? "null" : (IsMe(entry), ChartPrize.IsDue) switch
    {
        (true, true) => "getprize",
        (true, false) => "playerdisabled",
        (false, true) => "enemydisabled",
        (false, false) => "attack",
    };

    public static void OnClickChest() => PopupCustom.Show(MysteryPopup.Path);

    public override void LoadData(EventUserData data, int index)
    {
        this.data = data;
        ShowPlace(index);
        ShowPlayer(data.name is null or "" or "guest" ? TextMan.Get("User") + data.userid : data.name, data.level,
            string.IsNullOrEmpty(data.rankpoint) ? "0" : data.rankpoint, Utilities.Parse(data.rank_chart_id, 0), IsMe(data));
        ShowPrize(ChartPrize.GetPrize(index), asChest: index == 0);

        (var captionId, button.Style, button.Clicked) = GetButtonType(data) switch
        {
            "getprize" => ("Claim", ButtonStyle.Gold, Claim),
            "attack" => ("Attack", ButtonStyle.Danger, Attack),
            _ => ("", ButtonStyle.Bare, (Action?)null),
        };
        (button.Active, button.Caption.Text) = (captionId != "", TextMan.Get(captionId));
        button.Name = $"{captionId} {data.userid}";
    }

    /// <summary>Fills the row from a profile, for a list in which there is nothing to do.</summary>
    public void SetEventData(DataGameServer data, int prize)
    {
        ShowPlayer(data.Name, Digits(data.level), Digits(data.rankPoint), data.rankChartId,
            data.userid == DataGameSave.dataServer.userid);
        ShowPrize(prize, asChest: false);
        button.Parent!.Active = false;
    }

    static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    static int IdOf(EventUserData entry) => Utilities.Parse(entry.userid, -1);

    void Claim() => ChartPrize.Claim(EventScroller.playerRank, Utilities.Parse(data.daycode, 0));

    void Attack()
    {
        var sceneId = Scenes.CurrentSceneId;
        DataGameSave.GetEnemyData(IdOf(data), enemy =>
        {
            if (sceneId != Scenes.CurrentSceneId || GameStatics.IsAnimating || !GameManager.CheckHasPlanet())
                return;

            (GameManager.isFromRank, DataGameSave.dataEnemy) = (true, enemy);
            DailyMissions.Advance(DailyQuests.Battle);
            Scenes.ChangeScene(SceneName.BattlePassGameplay);
        });
    }
}
