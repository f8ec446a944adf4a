namespace Orrery.Game.Gameplay;

/// <summary>The buttons round the system. Each scene has only its own; where planets are shot, the bar fires them.</summary>
public sealed partial class HomeBottomUI : Singleton<HomeBottomUI>
{
    const float AutoShootDelay = 3;

    double startTime;

    /// <summary>Set while a volley is being launched.</summary>
    public static ref bool isAutoShooting => ref PerRun.Value(false);

    /// <summary>Fires where letting go does not.</summary>
    public PillButton? ShootBtn { get; private set; }

    /// <summary>While set, the player's planets stand still.</summary>
    public bool pausingSpins { get; private set; }

    bool canAutoShooting => Clock.GameTime - startTime > AutoShootDelay && !MainPlanetController.HasAnyFallen;

    static SpaceManager PlayerSystem => SpaceManager.Instance;

    public static void OnSetting() => Open(PopupSetting.Show);

    public static void OnAchievement() => Open(PopupAchievements.Show);

    public static void OnDailyMission() => Open(() => PopupDailyMission.Show("DailyMission"));

    public static void OnRank() => Open(PopupLeaderboard.Show);

    public void OnShoot()
    {
        GameStatics.hasShoot = true;
        GameStatics.ShootTimes++;
        Fire();
        Sounds.PlayClick();
        Utilities.SetPlayerPrefsBool(PlanetController.FirstShotFlag, false);
    }

    /// <summary>Fires every planet straight at the opponent's sun, or offers a video when no volley is left.</summary>
    public void OnAutoShoot()
    {
        if (GameStatics.IsAnimating || isAutoShooting || !canAutoShooting)
            return;

        if (DataGameSave.autoShootCount <= 0)
        {
            GoogleMobileAdsManager.Instance.ShowRewardedVideo(OfferVolleys);
            return;
        }

        isAutoShooting = true;
        foreach (var planet in PlayerSystem.Planets.Where(planet => planet.IsReady))
            planet.StartDrag(true);
        Fire();
        isAutoShooting = false;

        // Without today's date on the count, the next start would take it for yesterday's and refill it.
        DataGameSave.autoShootCount--;
        DataGameSave.SaveMetaData(MetaDataKey.AUTO_SHOOT_DAYCODE, DataGameSave.GetDayCode(GameManager.Now));
    }

    /// <summary>Lets every aimed planet orbit again.</summary>
    public void CancelAim()
    {
        foreach (var planet in PlayerSystem.Planets)
            planet.DropAim();
        PlayerSystem.HideFxBack();
        HideAim();
    }

    public void OnPressed_Pause()
    {
        pausingSpins = !pausingSpins;
        if (!pausingSpins)
            PlayerSystem.ResumePlanet();
    }

    public void OnSwitchToGameplayScene()
    {
        // Leaving while the opponent's sun blows up would throw the reward away.
        if (MainPlanetController.HasAnyFallen)
            return;

        DataGameSave.dataEnemy.beAttacked++;
        DataGameSave.Save();
        PopupExitBattle.ShowYesNo(Leave, null);
    }

    protected override void OnStart()
    {
        startTime = Clock.GameTime;
        // Shots are counted afresh in each fight, so that a sun felled by one hit is one felled by the first shot of its fight.
        if (Playing.InFight)
            GameStatics.ShootTimes = 0;
    }

    protected override void OnUpdate()
    {
        if (Playing.InFight && !Pointer.IsDown && ShootPath.IsShown)
            OnShoot();
        ShowState();
    }

    static void Open(Action show)
    {
        if (GameStatics.IsAnimating)
            return;

        show();
        Sounds.PlayClick();
    }

    // The volleys are the video's, kept as it ends; the message only tells of them.
    static void OfferVolleys()
    {
        DataGameSave.autoShootCount = Math.Max(0, DataGameSave.autoShootCount) + GameManager.MAX_AUTO_SHOOT_COUNT;
        DataGameSave.Save();
        var text = TextMan.Format("Add {0} Time Auto Shoot", GameManager.MAX_AUTO_SHOOT_COUNT);
        PopupConfirm.ShowOK(TextMan.Get("Congratulations"), text, TextMan.Get("Great"));
    }

    static void Leave()
    {
        if (MainPlanetController.HasAnyFallen)
            return;

        if (GameStatics.hasShoot)
            DataGameSave.dataLocal.StartBattle++;
        // A fight that is left is over as a daily battle and as a rank fight too, or the next plain fight would count as one.
        GameStatics.hasShoot = GameStatics.HasStartFromRank = GameManager.isFromRank = GameManager.isFromDailyBattle = false;
        Scenes.ReturnToLastScene(Scenes.CurrentSceneId);
    }

    // The flights are the bar's routines, because a planet's own would end with its node.
    void Fire()
    {
        foreach (var planet in PlayerSystem.Planets.Where(planet => planet.IsAimed))
            StartRoutine(planet.IEShoot!);
        HideAim();
    }

    void HideAim()
    {
        ShootBtn?.Interactable = false;
        PlanetController.ShowAim(null);
    }
}
