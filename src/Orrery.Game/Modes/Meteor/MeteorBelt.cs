namespace Orrery.Game.Modes;

/// <summary>The controller of the meteor belt and of the meteor fall: one run, from the first shot to the payout.</summary>
public sealed partial class MeteorBelt(SpaceManager spaceMananger, DCamera camera) : Singleton<MeteorBelt>
{
    /// <summary>Tuning values that are held in reserve.</summary>
    public const float CAMERA_Z = -50, METEORITE_GRAVITY_FORCE = 100, BIG_METEOR_EXPLODE_DURATION = 5;

    const float ResultDelay = 5;

    /// <summary>While set, the planets stand still.</summary>
    public bool pausing;

    /// <summary>The orbit of the planet that was launched last.</summary>
    public int shootingIndex;

    bool hasEnded;

    public static ref bool isMeteorFall => ref PerRun.Value(true);

    /// <summary>The planet on which the camera rides.</summary>
    public Node? shootingPlanet { get; private set; }

    Node sun => spaceMananger.MainPlanet.Node;

    public void ShootMeteorBeltStart(Node shootPlanet)
    {
        shootingPlanet = shootPlanet;
        camera.Ride(shootPlanet);
    }

    /// <summary>Banks what has been won so far, and sends the camera home if it was riding on this planet.</summary>
    public void ShootMeteorBeltEnd(Node? planet)
    {
        reward.Add(shootRewardCount);
        shootRewardCount = new();
        if (planet is null || planet != shootingPlanet)
            return;

        shootingPlanet = null;
        camera.GlideHome();
    }

    /// <summary>Whether a planet is out of range. The camera notices that only of the one on which it rides.</summary>
    public bool HasStrayed(PlanetController planet) => planet.Node.Position.DistanceTo(sun.Position) > DCamera.MAX_SHOOT_RADIUS;

    /// <summary>Destroys a planet that was stopped by a meteor or given up. The belt ends soon after the last one.</summary>
    public void LosePlanet(PlanetController planet)
    {
        ShootMeteorBeltEnd(planet.Node);
        planet.AfterHitSun();
        if (!isMeteorFall && DataGameSave.IsAllPlanetDestroyed())
            Node.Delay(ResultDelay, ShowFinalResult);
    }

    /// <summary>Ends the run, once, however many things ask for that, and pays it before its popup tells of it.</summary>
    public void ShowFinalResult()
    {
        if (hasEnded)
            return;

        hasEnded = true;
        waves?.Stop();
        EndFlights();
        ring.Active = false;
        if (reward.IsEmpy())
        {
            Scenes.ChangeScene(SceneName.Gameplay);
            return;
        }

        DataGameSave.GrantAndSave(reward);
        ShowResult(mayDouble: true);
        camera.Enabled = false;
        StopCameraControl();
    }

    public void SwitchToMainGameplay()
    {
        if (!GameStatics.IsAnimating)
            PopupConfirm.Ask("Return", TextMan.Get("Do you want to leave Meter Belt?"), ShowFinalResult);
    }

    public void Pressed_Pause()
    {
        pausing = !pausing;
        if (!pausing)
            spaceMananger.ResumePlanet();
    }

    public void StopCameraControl() => CameraManager.Instance.Enabled = false;

    protected override void OnStart()
    {
        GameStatics.IsAnimating = false;
        if (isMeteorFall)
            PlanetController.RestoreDestroyedPlanets();
    }

    protected override void OnUpdate()
    {
        if (spawnMeteor || hasEnded || spaceMananger.ListSpace is not [.., { Planet: not null }])
            return;

        SetupMeteorBeltLevel();
        CreateMeteorBelt();
        spawnMeteor = true;
        if (isMeteorFall)
            waves = StartRoutine(RunWaves());
    }

    void EndFlights()
    {
        ShootMeteorBeltEnd(shootingPlanet);
        foreach (var planet in spaceMananger.Planets.Where(planet => planet.IEShoot is not null))
            planet.EndFlight();
    }

    // The run has been paid, and the button only leads home.
    void ShowResult(bool mayDouble) => PopupMeteorResult.Show(
        "Congratulation", "Return", reward, () => Scenes.ChangeScene(SceneName.Gameplay), mayDouble ? PayAgain : null);

    // A finished video pays the run once more, and its popup then tells of the doubled run.
    void PayAgain()
    {
        DataGameSave.GrantAndSave(reward);
        reward.Add(reward);
        ShowResult(mayDouble: false);
    }
}
