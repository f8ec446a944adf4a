namespace Orrery.Game.Gameplay;

// A shot moves one step a frame, bent by whatever it passes.
public sealed partial class PlanetController
{
    public const int MY_GRAVITY_MIN_LEVEL = 5;
    public const float MY_GRAVITY_RANGE_START = 15;
    public const float MY_GRAVITY_RANGE_INCREASE_BY_LEVEL = 5;
    public const float MY_GRAVITY_FORCE_START = 400;
    public const float MY_GRAVITY_FORCE_INCREASE = 200;
    public const float BOSS_DIRECT_ATTACK_FORCE = 60;

    const float LongestFlight = 20;
    const float FieldEdge = 600;

    /// <summary>Whether the flight goes straight at its goal, as an opponent's does.</summary>
    public bool attackDirect;

    /// <summary>The opponent's planet on which this shot is homing in.</summary>
    PlanetController? target;
    Vector2 dir;

    public bool isFlying { get; private set; }

    /// <summary>The length of a step of the flight.</summary>
    public float Speed { get; private set; }

    /// <summary>How strongly this planet, as an opponent's, bends the shots that home in on it.</summary>
    public float Gravitation { get; private set; }

    static float SunPull => PlayerSystem.grav / 200f;

    static float MeteorPull => PlayerSystem.grav / 450f;

    Attractor HomingField => new(Node.Position, planetCollider.Radius, Gravitation);

    /// <summary>Gives an opponent's planet its pull on shots.</summary>
    public void SetHomingField(float gravitation, float radius)
    {
        Gravitation = gravitation;
        planetCollider.Radius = radius;
    }

    /// <summary>The flight, which lasts until <see cref="EndFlight"/>.</summary>
    public IEnumerator<Wait> Shoot()
    {
        var goal = Launch();
        for (var seconds = 0f; isFlying; seconds += Clock.DeltaTime)
        {
            if (!Node.IsShown)
                EndFlight();
            else if (seconds > LongestFlight && !Playing.InBelt)
                RunOut();
            else if (MeteorBelt.InstanceOrNull is { } belt && belt.HasStrayed(this))
                belt.LosePlanet(this);
            else if (Clock.DeltaTime > 0)
                Fly(goal);
            yield return Wait.EndOfFrame;
        }
    }

    public void EndFlight()
    {
        if (IsAimed && PointPull.current == this)
            ShowAim(null);
        isFlying = false;
        IEShoot = null;
        GameStatics.IsAnimating = false;
    }

    Vector2 Launch()
    {
        HPinBattle = DataPlanet.HP;
        isFlying = true;

        // In a battle the body of a planet at rest is twice as large as that of a shot.
        if (Playing.InFight)
            planetCollider.Radius /= 2;

        if (owner == Owner.Enemy)
        {
            var miss = GameManager.battlePassAttackMissRange;
            return PlayerSystem.Node.Position + new Vector2(Dice.Range(-miss, miss), GameManager.BATTLE_PASS_ATTACK_Y_RANGE);
        }

        PlayerSystem.HideFxBack();

        // What is seen to touch must hit, so a shot that is drawn larger than life is as large as it is drawn. A planet fired as it
        // arrives has yet to take its size from its record.
        var scale = DataPlanet.GetSize() * ScalePerSize;
        planetCollider.Radius = Math.Max(planetCollider.Radius, RadiusInFullView(scale) / scale);
        if (MeteorBelt.InstanceOrNull is { } belt)
        {
            belt.ShootMeteorBeltStart(Node);
            belt.shootingIndex = Manager.IndexSpace;
        }

        return SpaceEnemyManager.EnemyPosition;
    }

    void Fly(Vector2 goal)
    {
        if (attackDirect)
        {
            var way = goal - Node.Position;
            Node.Position += way.Normalized() * Math.Min(way.Length(), BOSS_DIRECT_ATTACK_FORCE * Clock.DeltaTime);
            return;
        }

        if (Playing.InBelt)
            PassMeteors();
        else if (owner == Owner.Player)
            PassOpponent();
        Node.Position += dir;
    }

    void PassOpponent()
    {
        var sun = SunField(SunPull);
        if (sun.Holds(Node.Position))
            dir = sun.Bend(Node.Position, dir, Speed);

        if (target is { DataPlanet: { HP: <= 0 } or { IsDestroyed: true } })
            target = null;
        if (target is not null)
            dir = target.HomingField.Bend(Node.Position, dir, Speed);
    }

    /// <summary>The nearest meteor bends the flight, and a planet of a high tier draws in those around it.</summary>
    void PassMeteors()
    {
        var tiers = (int)DataPlanet.Name + 1 - MY_GRAVITY_MIN_LEVEL;
        var range = tiers < 0 ? 0 : MY_GRAVITY_RANGE_START + MY_GRAVITY_RANGE_INCREASE_BY_LEVEL * tiers;
        var force = MY_GRAVITY_FORCE_START + MY_GRAVITY_FORCE_INCREASE * tiers;
        var position = Node.Position;
        MeteorBeltItem? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var meteor in MeteorBelt.listMeteors)
        {
            if (!meteor.Node.IsShown)
                continue;

            var towards = position - meteor.Node.Position;
            var distance = towards.Length();
            if (distance < least)
                (nearest, least) = (meteor, distance);
            if (distance < range)
                meteor.Node.Get<Body>()?.AddForce(towards.Normalized() * force);
        }

        if (least < nearest?.gravityRange)
            dir = new Attractor(nearest.Node.Position, nearest.gravityRange, MeteorPull).Bend(position, dir, Speed);
    }

    void CheckField()
    {
        if (Type != TypePlanet.Destroy && Math.Max(Math.Abs(Node.Position.X), Math.Abs(Node.Position.Y)) >= FieldEdge)
            AfterHitSun();
    }

    void Lose()
    {
        MarkDestroyed();
        Vanish();
    }

    // A planet that the clock takes begins its time to be restored only in a battle.
    void RunOut()
    {
        MarkDestroyed(startsRestore: Playing.InBattle);
        Vanish();
    }

    void MarkDestroyed(bool startsRestore = true)
    {
        SetType(TypePlanet.Destroy);
        if (startsRestore)
            DataPlanet.ShootTime = GameManager.UtcNow;
        Zone.Node.Active = false;
    }

    void Vanish()
    {
        Halt();
        Node.Active = false;
        EndFlight();
    }
}
