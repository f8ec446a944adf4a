namespace Orrery.Game.Economy;

public sealed partial class PopupUpgradeSun : Popups
{
    public static void Show()
    {
    }

    /// <summary>Raises the sun to a level. It costs what the old level asks, or all that the player has if that is less.</summary>
    public static void OnUpGradeMain(int level)
    {
        var (system, player) = (SpaceManager.Instance, DataGameSave.dataServer);
        DataGameSave.dataLocal.M_Material -= system.Data.MaterialNeed;
        player.level = level;
        player.sunHp = player.Sun.Hp;
        system.MainPlanet.PlaySunUpgradeEffect();
        system.Node.Delay(Effects.SunLevelUpSeconds, system.MainPlanet.UpdateSpriteSun);
        system.UpgradeSun();
        SoundPlayer.PlayEffect(Sounds.Upgrade);
        DataGameSave.SaveToServer();
        DataGameSave.SaveToLocal();
        UIMultiScreenCanvasMan.Instance?.CheckUnlockEventBtn();
    }
}
