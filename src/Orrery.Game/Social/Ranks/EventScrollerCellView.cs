using System.Globalization;

namespace Orrery.Game.Social;

/// <summary>A row of the daily rank chart, or of the list of the top ranks.</summary>
public sealed partial class EventScrollerCellView : RecordCell<EventUserData>
{
    const string ClaimButton = "getprize", AttackButton = "attack";

    EventUserData data = null!;

    public bool IsMe => IsOwn(data);

    /// <summary>Whether an entry is the player's.</summary>
    public static bool IsOwn(EventUserData entry) => IdOf(entry) == DataGameSave.dataServer.userid;

    /// <summary>The diamonds for a place counted from 0. The first place is paid with a mystery prize instead.</summary>
    public static int GetPrize(int indexRank) => indexRank switch { 0 => 1000, 1 => 500, 2 => 300, < 10 => 100, _ => 50 };

    /// <summary>On a new day the player can only claim; after that the others can be attacked until midnight.</summary>
    public static string GetButtonType(EventUserData? entry)
    {
        if (entry is null)
            return "null";
        if (IsOwn(entry))
            return ChartPrize.IsDue ? ClaimButton : "playerdisabled";
        return ChartPrize.IsDue ? "enemydisabled" : AttackButton;
    }

    public static void RewardFirstRank() => DataGameSave.RewardFirstRank();

    public static void OnClickChest() => PopupCustom.Show(MysteryPopup.Path);

    public override void SetData(EventUserData data, int index)
    {
        this.data = data;
        var name = PlayerNames.Shown(data.name) is not ("" or "guest") and var shown ? shown : "User" + data.userid;
        SetAvatar();
        ShowPlace(index);
        nameTxt.Text = name;
        level.Text = $"{TextMan.Get("Level")} {data.level}";
        planetNumber.Text = string.IsNullOrEmpty(data.rankpoint) ? "0" : data.rankpoint;
        Root.Background = IsMe ? Theme.Selected : Theme.Card;
        ShowPrize(GetPrize(index), asChest: index == 0);

        var buttonType = GetButtonType(data);
        button.Active = buttonType is ClaimButton or AttackButton;
        if (buttonType == ClaimButton)
            ShowButton("Claim", ButtonStyle.Gold, Claim);
        else if (buttonType == AttackButton)
            ShowButton("Attack", ButtonStyle.Danger, Attack);
    }

    /// <summary>Fills the name, the rank points and the prize from a profile, for a list in which there is nothing to do.</summary>
    public void SetEventData(DataGameServer data, int prize)
    {
        nameTxt.Text = PlayerNames.Shown(data.Name);
        planetNumber.Text = Digits(data.rankPoint);
        ShowPrize(prize, asChest: false);
        place.Active = imagePlanet.Active = level.Active = button.Parent!.Active = false;
    }

    public void SetAvatar() => imagePlanet.Sprite = Avatars.At(Utilities.Parse(data.rank_chart_id, 0));

    static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    static int IdOf(EventUserData entry) => Utilities.Parse(entry.userid, -1);

    void Claim() => ChartPrize.Claim(EventScroller.playerRank, Utilities.Parse(data.daycode, 0));

    void Attack() => DataGameSave.GetEnemyData(IdOf(data), enemy =>
    {
        if (GameStatics.IsAnimating || !GameManager.CheckHasPlanet())
            return;

        GameManager.isFromRank = true;
        DataGameSave.dataEnemy = enemy;
        DailyMissions.Advance(DailyQuests.Battle);
        Scenes.ChangeScene(SceneName.BattlePassGameplay);
    });
}
