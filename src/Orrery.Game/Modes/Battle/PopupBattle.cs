namespace Orrery.Game.Modes;

/// <summary>The versus panel with which a fight opens.</summary>
public sealed partial class PopupBattle : Popups
{
    const string Path = "Pop-ups/Battle/Popup Battle";

    DataGameServer enemy_Data = null!;

    public override float? ScaleFactor => 1;

    public static void Show(DataGameServer enemyData)
    {
        var popup = CheckInstance<PopupBattle>(Path);
        popup.SetData(enemyData);
        popup.Appear();
    }

    public void SetData(DataGameServer enemyData)
    {
        enemy_Data = enemyData;
        mine.Show(DataGameSave.dataServer);
        theirs.Show(enemyData);
        UpdateAvatar();
    }

    public void UpdateAvatar()
    {
        mine.Avatar.Sprite = Avatars.At(DataGameSave.dataServer.rankChartId);
        theirs.Avatar.Sprite = BattlePassGameplay.Kind == FightKind.Boss ? bossAvatar : Avatars.At(enemy_Data.rankChartId);
    }

    public void OnOk() => CloseThen(StartTutorial);

    public override void Appear()
    {
        UpdateAvatar();
        base.Appear();
        PlayClash();
    }

    static void StartTutorial()
    {
        if (!DataHelper.GetBool(TextConstants.IsTutorial))
            DTutorial.instance?.TeachFirstShot();
    }
}
