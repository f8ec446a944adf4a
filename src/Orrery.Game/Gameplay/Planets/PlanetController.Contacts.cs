/*
 * Sorts what a planet touches by the other collider's tag and settles the outcome. Contacts are
 * ignored for planets of the enemy's manager, so the striking planet settles a collision for both
 * sides. HitPlanet lets a shot fly on while HPinBattle, filled at launch, stays above zero; Strike
 * ends the flight at a sun through AfterHitSun.
 */
namespace Orrery.Game.Gameplay;

// What happens to a planet that runs into something.
public sealed partial class PlanetController
{
    Tween slowTimer;

    /// <summary>What a shot has left to set against the planets that it strikes.</summary>
    public float HPinBattle { get; private set; }

    public Fighter Fighter => new(Type, LevelElement, Dame);

    public void HitPlanet(CircleCollider body)
    {
        var struck = body.Node.GetInParents<PlanetController>()!;
        struck.GetCollision(DataPlanet);
        // The zone opens first because it needs the element. The shot then turns plain, so it
        // leaves no second zone if it flies on, and the damage below is reckoned with the Default
        // type.
        if (OpenZone())
            SetType(TypePlanet.Default);
        struck.GetDame(this);

        // Has to come before MarkDestroyed, which changes the type that Fighter reads. A shot with
        // 100 left that loses 60 flies on with 40; another such hit takes it to -20 and it
        // vanishes.
        HPinBattle -= Damage.ToAttacker(Fighter, struck.Fighter);
        MarkDestroyed();
        Explode();
        if (struck.Type == TypePlanet.Ice)
        {
            var ice = Elements.Ice(struck.LevelElement);
            Chill(ice.Slow, ice.TimeSlow);
            Speed *= ice.Slow;
        }

        if (HPinBattle <= 0)
            Vanish();

        // Fresh contacts let a shot that flies on strike the same planet again.
        planetCollider.Enabled = false;
        planetCollider.Enabled = true;
    }

    public void HitSun(CircleCollider body) => Strike(body.Node.Get<MainPlanetController>()!);

    public void HitPlayer() => Strike(PlayerSystem.MainPlanet);

    /// <summary>Ends a flight in the planet's destruction.</summary>
    public void AfterHitSun()
    {
        Explode();
        Lose();
    }

    public void HitMeteor(CircleCollider body)
    {
        var meteor = body.Node.Get<MeteorBeltItem>()!;
        var damage = DataPlanet.GetDame();
        hpfollow ??= FollowHP.Over(this);
        CountHit(meteor.meteorType);

        meteor.GetHit(damage, Effects.Explosions);
        DataPlanet.HP -= meteor.dame;
        Effects.Play(Effects.Hit, Node.Position, Radius);
        Sounds.PlayCollect();
        // A planet is lost in two ways: its HP falls below zero, or its blow is smaller than the
        // meteor's hp as read after GetHit.
        if (DataPlanet.HP < 0 || damage < meteor.hp)
            MeteorBelt.Instance.LosePlanet(this);
    }

    protected override void OnContactBegin(CircleCollider other)
    {
        // The two systems of a fight pass through each other on the way to their places.
        if (!SpaceManager.inited || Manager.IsEnemy || !Node.IsShown)
            return;

        switch (other.Node.Tag)
        {
            // This tag marks an opponent's planet by its homing field, which only bends the
            // flight; the hit itself comes with the Planet tag.
            case Tags.Enemy:
                HomeInOn(other.Node.Get<PlanetController>()!);
                break;
            case Tags.Planet:
                HitPlanet(other);
                break;
            case Tags.Sun when other.Node.Get<MainPlanetController>() is { IsEnemy: true }:
                HitSun(other);
                break;
            case Tags.Meteor:
                HitMeteor(other);
                break;
        }
    }

    protected override void OnContactEnd(CircleCollider other)
    {
        if (other.Node.Tag == Tags.FireZone)
            StopBurning();
    }

    static void CountHit(MeteorBeltItem.METEOR_TYPE meteor)
    {
        var local = DataGameSave.dataLocal;
        local.meteorPlanetHitCount++;
        DataGameSave.dataRank.meteor_planet_hit_count++;
        // The counts overlap: a multi-coloured meteor adds to the total, the multi-colour and the
        // special count, a METEORITE only to the total.
        if (meteor == MeteorBeltItem.METEOR_TYPE.MULTI_COLOR)
            local.meteorMultiColorHitCount++;
        if (meteor != MeteorBeltItem.METEOR_TYPE.METEORITE)
            local.meteorSpecialPlanetHitCount++;
    }

    void HomeInOn(PlanetController planet)
    {
        // The nearest planet wins, and a tie goes to the newcomer. Both distances are measured
        // now, as the shot has moved since the last choice.
        if (target is null || DistanceTo(planet) <= DistanceTo(target))
            target = planet;

        float DistanceTo(PlanetController other) => other.Node.Position.DistanceTo(Node.Position);
    }

    void Strike(MainPlanetController sun)
    {
        // Antimatter and ice act on a sun's surroundings through their zone alone, while fire both
        // opens a zone and does damage.
        var doesDamage = Type is not (TypePlanet.Antimatter or TypePlanet.Ice);
        OpenZone();
        if (doesDamage)
            sun.GetDamage(this);
        AfterHitSun();
    }

    /// <summary>Leaves the zone of the planet's element here, if it has one.</summary>
    bool OpenZone()
    {
        var hasZone = Type is TypePlanet.Antimatter or TypePlanet.Fire or TypePlanet.Ice;
        if (hasZone)
            IceAttackZone.Open(Type, Node.Position);
        return hasZone;
    }

    void Chill(float slowdown, float seconds)
    {
        // Without this, the timer of an earlier chill would end the new one too soon.
        slowTimer.Cancel();
        SlowSpeed = slowdown;
        slowTimer = Node.Delay(seconds, () =>
        {
            SlowSpeed = 1;
            Change();
        });
    }
}
