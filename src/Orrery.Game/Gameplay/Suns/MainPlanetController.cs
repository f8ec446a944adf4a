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

    /// <summary>Shows the sun at once, for a new player who has seen it born before.</summary>
    public void Stand()
    {
        stands = true;
        Sun.CancelTweens();
        Sun.Alpha = 1;
    }

    /// <summary>The first thing that a new player sees.</summary>
    IEnumerator<Wait> BigBang()
    {
        GameStatics.IsAnimating = true;
        if (!stands)
        {
            Sun.Alpha = 0;
            Play(Effects.StarBurst);
            yield return Wait.Seconds(2);
        }

        if (!stands)
        {
            Sun.FadeTo(1, 0.5f);
            yield return Wait.Seconds(1);
        }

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
