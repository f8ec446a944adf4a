namespace Orrery.Game.Gameplay;

// A planet is aimed like a sling: it will leave in the direction opposite to the pull.
public sealed partial class PlanetController
{
    /// <summary>The flag that is set until the player's first shot, which is aimed for them.</summary>
    public const string FirstShotFlag = "firstEnterBattle";

    /// <summary>The length of a flight's step for each point of the planet's speed.</summary>
    const float StepPerSpeed = 0.001f;

    /// <summary>The flight that is prepared or under way. Whoever fires starts it, once.</summary>
    public IEnumerator<Wait>? IEShoot { get; private set; }

    public bool IsAimed => IEShoot is not null && !isFlying;

    /// <summary>Stops the planet on its orbit and prepares its shot.</summary>
    /// <param name="updateByPointPull">Whether to show the path and the pull handle.</param>
    public void StartDrag(bool updateByPointPull)
    {
        if (Playing.AtHome)
            return;

        if (owner == Owner.Player)
        {
            if (!HomeBottomUI.isAutoShooting)
                RestoreSpinAroundOtherPlanetsWhenTapThis();
            HomeBottomUI.InstanceOrNull?.ShootBtn?.Interactable = true;
            PlayerSystem.SetFxBack(this);
        }

        IEShoot ??= Shoot();
        if (updateByPointPull)
            ShowAim(this);
        Aim(updateByPointPull);
        Halt();

        if (Type == TypePlanet.Antimatter)
        {
            Zone.Node.Active = true;
            Zone.SetZone(LevelElement, ScaleSize);
        }
    }

    /// <summary>Aims again from where the pointer is.</summary>
    public void UpdatePath(bool updateByPointPull)
    {
        if (!Popups.IsShowed && IsAimed)
            Aim(updateByPointPull);
    }

    /// <summary>In a battle one planet is aimed at a time.</summary>
    public void RestoreSpinAroundOtherPlanetsWhenTapThis()
    {
        if (!Playing.InBattle || !ShootPath.IsShown)
            return;

        foreach (var other in PlayerSystem.Planets.Where(planet => planet != this))
            other.DropAim();
    }

    /// <summary>Lets an aimed planet orbit again.</summary>
    public void DropAim()
    {
        if (!IsAimed)
            return;

        IEShoot = null;
        Zone.Node.Active = false;
        SpinAround();
    }

    /// <summary>Shows the path and the handle for a planet, or hides both.</summary>
    public static void ShowAim(PlanetController? planet)
    {
        PointPull.SetActive(planet);
        ShootPath.InstanceOrNull?.SetActivePath(planet is not null);
    }

    void Aim(bool movesHandle)
    {
        var heading = Heading();
        Node.Rotation = -Math.Abs((-heading).Angle());
        Speed = DataPlanet.GetSpeed() * StepPerSpeed;
        dir = heading * Speed;

        // The path promises twice the bend that the flight keeps.
        Attractor? sun = Playing.InBelt ? null : SunField(2 * SunPull);
        if (owner == Owner.Player)
            ShootPath.InstanceOrNull?.DrawPath(Node.Position, heading, Speed, sun);
        if (movesHandle)
            PointPull.InstanceOrNull?.Node.Position = Pointer.WorldPosition;
    }

    // However short the pull, the planet leaves opposite to it; only the first shot and a volley are aimed for the player. A press
    // right on the planet's centre is no pull at all: the shot is fired, but stands still until its time runs out.
    Vector2 Heading()
    {
        if (Playing.InFight && (HomeBottomUI.isAutoShooting || Utilities.GetPlayerPrefsBool(FirstShotFlag, true)))
            return (SpaceEnemyManager.EnemyPosition - Node.Position).Normalized();

        return -(Pointer.WorldPosition - Node.Position).Normalized();
    }

    static Attractor SunField(float gravity) => new(SpaceEnemyManager.EnemyPosition, SpaceEnemyManager.GravityRadius, gravity);
}
