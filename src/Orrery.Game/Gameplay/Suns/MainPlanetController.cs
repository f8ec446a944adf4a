namespace Orrery.Game.Gameplay;

/// <summary>A system's sun. A fight has two, so reach one through its system unless the scene has no other.</summary>
public sealed partial class MainPlanetController : Singleton<MainPlanetController>
{
    const int TopLevel = 50;
    const float ScalePerSize = 0.05f;

    /// <summary>What a tap on the sun opens at home. The scene binds it.</summary>
    public Action<MainPlanetController>? Tapped;

    SolarSystem system = null!;

    /// <summary>The sun table's row for this sun's level.</summary>
    public DataBaseSun Data { get => field ??= system.Data; private set; }

    public bool IsEnemy => system is SpaceEnemyManager;

    public int Size
    {
        get;
        set
        {
            field = value;
            Node.Scaled(ScaleSize);
        }
    }

    public float ScaleSize => Size * ScalePerSize;

    public void SetData(DataBaseSun row)
    {
        Data = row;
        Size = row.Size;
        if (IsEnemy)
            DataGameSave.dataEnemy.sunHp = row.Hp;
    }

    public void CheckCanUpgrade() => RedDot.Active =
        Data.Level < TopLevel && DataGameSave.dataLocal.M_Material >= Data.MaterialNeed
        && DataHelper.GetBool(TextConstants.IsTutorial, false);

    /// <summary>Celebrates a level-up, once the tutorial has got that far.</summary>
    public void PlaySunUpgradeEffect()
    {
        if (TutMan.WasTut(TutMan.TutBackToGameplay_TutKey))
            Play(Effects.SunLevelUp);
    }

    protected override void OnStart()
    {
        UpdateSpriteSun();
        if (!Playing.AtHome)
            return;

        if (DataGameSave.dataServer.Name == "")
            StartRoutine(BigBang());
        else
            Collect();
    }

    /// <summary>
    /// The first thing that a player without a name sees, whether or not the tutorial shows the sun's birth. The lock is one flag,
    /// so a popup that opens meanwhile, as the name box does at a start after the window was closed before the name, gives it back
    /// at the end of its own opening.
    /// </summary>
    IEnumerator<Wait> BigBang()
    {
        GameStatics.IsAnimating = true;
        Sun.Alpha = 0;
        Play(Effects.StarBurst);
        yield return Wait.Seconds(2);
        Sun.Alpha = 1;
        yield return Wait.Seconds(1);
        GameStatics.IsAnimating = false;
        if (File.Exists(FacebookManager.LocalPathAvatar()))
            File.Delete(FacebookManager.LocalPathAvatar());
    }

    void OnTapped()
    {
        SpaceManager.Instance.HideFxBack();
        if (!Popups.IsShowed && !GameStatics.IsAnimating)
            Tapped?.Invoke(this);
    }
}
