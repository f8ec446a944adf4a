/*
 * Opens a fight with a panel that is filled with the opponent's profile before it appears, then
 * plays its entrance, and on OK closes into the first-shot lesson.
 */
namespace Orrery.Game.Modes;

/// <summary>The versus panel with which a fight opens.</summary>
public sealed partial class PopupBattle : VersusPopup
{
    const string Path = "Pop-ups/Battle/Popup Battle";

    public override float? ScaleFactor => 1;

    public static void Show(DataGameServer enemyData)
    {
        var popup = CheckInstance<PopupBattle>(Path);
        popup.SetData(enemyData);
        popup.Appear();
    }

    public void OnOk() => CloseThen(StartTutorial);

    public override void UpdateAvatar()
    {
        base.UpdateAvatar();
        // Comes after the base call so that the boss's picture is the one that stays.
        if (BattlePassGameplay.Kind == FightKind.Boss)
            theirs.Avatar.Sprite = bossAvatar;
    }

    public override void Appear()
    {
        base.Appear();
        PlayClash();
    }

    static void StartTutorial()
    {
        if (!DataHelper.GetBool(TextConstants.IsTutorial))
            DTutorial.instance?.TeachFirstShot();
    }
}
