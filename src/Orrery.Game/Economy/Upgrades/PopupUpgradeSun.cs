using System.Globalization;

namespace Orrery.Game.Economy;

/// <summary>The sun's card, from which its material is collected, and the one way in which the sun gains a level.</summary>
public sealed partial class PopupUpgradeSun : Popups
{
    const string Path = "Pop-ups/Upgrade Sun/Popup Upgrade Sun";

    public static bool Isshow => Existing<PopupUpgradeSun>() is { IsOpen: true };

    public override float? ScaleFactor => 0.9f;

    static MainPlanetController Sun => SpaceManager.Instance.MainPlanet;

    static DataGameServer Profile => DataGameSave.dataServer;

    public static void Show(int amount)
    {
        if (!TutMan.WasTut(TutMan.UpgradeSun_TutKey))
            return;

        CheckInstance<PopupUpgradeSun>(Path).Appear();
        UpdateMoney(amount);
    }

    public static void UpdateMoney(int amount) =>
        Existing<PopupUpgradeSun>()?.TxtCollect.Text = FaintZeros(amount.ToString("000", CultureInfo.InvariantCulture));

    /// <summary>Raises the sun. However far it rises it costs what its old level asks, or all the material there is.</summary>
    public static void OnUpGradeMain(int level)
    {
        var system = SpaceManager.Instance;
        var price = system.Data.MaterialNeed;
        Profile.level = level;
        Profile.sunHp = Profile.Sun.Hp;
        Sun.PlaySunUpgradeEffect();
        Sun.Node.Delay(Effects.SunLevelUpSeconds, Sun.UpdateSpriteSun);
        DataGameSave.dataLocal.M_Material -= price;
        system.UpgradeSun();
        Existing<PopupUpgradeSun>()?.SetData();
        SoundPlayer.PlayEffect(Sounds.Upgrade);
        DataGameSave.Save();
        OnAfterLevelUp();
    }

    /// <summary>Looks after every level whether the events have opened, since a quest can leap over theirs.</summary>
    public static void OnAfterLevelUp() => UIMultiScreenCanvasMan.Instance?.CheckUnlockEventBtn();

    /// <summary>Which of the four looks the card gives a sun of some level.</summary>
    public static int EffectFor(int level) => level switch { 1 or 4 or 7 => 2, 2 or 8 => 3, 3 => 1, _ => 0 };

    public void SetData()
    {
        var level = Profile.level;
        TxtLevel.Text = TextMan.Format("Level : {0}", level);
        TxtName.Text = DataGameSave.ShownName(Profile.Name, Profile.userid);
        var isTop = level >= ReadDataSun.Instance.ListDataSun.Count;
        TxtContent.Text = isTop ? TextMan.Get("You reached Max Level!") : "";
        TxtContent.Active = isTop;
        SetButtonUp(false);
        ShowSun(level);
    }

    public void SetButtonUp(bool active) => BtnUp.Interactable = active;

    public void OnUpGrade() => OnUpGradeMain(Profile.level + 1);

    public void OnCollect() => CloseThen(() => Collect(1));

    /// <summary>Asks for the video even when nothing has gathered yet: the doubled harvest is whatever there is when it ends.</summary>
    public void OnCollectDouble() => DisappearThen(() => Harvest.AskDouble(Collect));

    public override void Appear()
    {
        SetData();
        base.Appear();
    }

    protected override void OnUpdate()
    {
        if (IsOpen)
            UpdateMoney(Sun.MoneyCollect);
    }

    static void Collect(int times) => Harvest.Take(Sun, times, Camera.Main!.WorldToCanvas(Sun.Node.Position + new Vector2(0, 2)));
}
