/*
 * Sets one planet against one other and measures what each element does to a strike, to the sun
 * and to the space around it. Duel starts the fight with 1000 HP on both sides, and FireAt stands
 * the halted guard before its sun and plays until the first strike. Damage is read as lost HP: the
 * guard's from DataPlanet.HP, the shot's from HPinBattle, the sun's from DataGameSave.dataEnemy.
 * Other tests open a zone directly, or place the planets by hand, to take flight and aim out of
 * the result.
 */
using static Orrery.Game.Data.TypePlanet;

namespace Orrery.Game.Tests.Gameplay;

// Both sides have one plain Moon's damage, 30. At element level 0 fire multiplies by 2.5 and air by 0.5.
public class ElementTests
{
    /// <summary>
    /// Large enough that single strikes of 30 or 75 kill neither planet, so each loss can be read
    /// as a difference from it.
    /// </summary>
    const float Plenty = 1000;

    /// <summary>
    /// An element counts differently on each side. A fire target costs the shot 30 * 2.5 = 75, yet
    /// a fire attacker deals a plain 30 and leaves a zone. Air takes 15 off rather than halving:
    /// against fire the shot loses 75 - 15 = 60, not 37.5.
    /// </summary>
    [Theory]
    [InlineData(Default, Default, 30, 30, null)]
    [InlineData(Gravity, Default, 30, 30, null)]
    [InlineData(Air, Default, 30, 15, null)]
    [InlineData(Fire, Default, 30, 30, Fire)]
    [InlineData(Ice, Default, 30, 30, Ice)]
    [InlineData(Antimatter, Default, 30, 30, Antimatter)]
    [InlineData(Default, Gravity, 30, 30, null)]
    [InlineData(Default, Air, 15, 30, null)]
    [InlineData(Default, Fire, 30, 75, null)]
    [InlineData(Default, Ice, 30, 30, null)]
    [InlineData(Default, Antimatter, 0, 30, null)]
    [InlineData(Air, Fire, 30, 60, null)]
    public void AStrikeCostsBothPlanetsAndMayLeaveAZone(
        TypePlanet attacker, TypePlanet target, float dealt, float taken, TypePlanet? zone)
    {
        using var game = Duel(attacker, target, out var shot, out var guard);
        FireAt(game, shot, guard);

        Assert.Equal((dealt, taken), (Plenty - guard.DataPlanet.HP, Plenty - shot.HPinBattle));
        // With no zone in the scene the left side is null too, which is what the null rows expect.
        Assert.Equal(zone, Scene.Find<IceAttackZone>()?.Type);
        Assert.Equal(target == Ice ? 0.45f : 1, shot.SlowSpeed);
        Assert.True(shot.isFlying);
    }

    [Theory]
    [InlineData(Default, 30, null)]
    [InlineData(Gravity, 30, null)]
    [InlineData(Air, 30, null)]
    [InlineData(Fire, 75, Fire)]
    [InlineData(Ice, 0, Ice)]
    [InlineData(Antimatter, 0, Antimatter)]
    public void AHitOnTheSunEndsTheShot(TypePlanet attacker, float dealt, TypePlanet? zone)
    {
        using var game = Duel(attacker, Default, out var shot, out var guard);
        // The guard is halted and moved aside so that the shot meets only the sun.
        guard.Halt();
        guard.Node.LocalPosition = new(0, 60);
        game.Shoot(shot);

        // Here fire's 2.5 does apply to the damage, 30 * 2.5 = 75, while ice and antimatter deal
        // nothing on impact and leave just their zones.
        Assert.Equal(dealt, DataGameSave.dataEnemy.Sun.Hp - DataGameSave.dataEnemy.sunHp);
        Assert.Equal(zone, Scene.Find<IceAttackZone>()?.Type);
        Assert.True(shot.DataPlanet.IsDestroyed && !shot.Node.IsShown);
    }

    [Fact]
    public void AShotGrindsOnUntilOneOfTheTwoIsSpent()
    {
        using var game = Duel(Default, Default, out var shot, out var guard);
        // Strikes of 30 bring 80 down to 50, then 20, then below zero. The shot pays 30 for each
        // of the three, 90 in all, and flies on to cost the sun 30.
        guard.DataPlanet.HP = 80;
        FireAt(game, shot, guard);
        game.WaitUntil(() => !shot.isFlying);

        Assert.True(guard.DataPlanet.IsDestroyed);
        Assert.Equal((Plenty - 90, 10), (shot.HPinBattle, GameManager.reward.material));
        Assert.Equal(30, DataGameSave.dataEnemy.Sun.Hp - DataGameSave.dataEnemy.sunHp);
    }

    // Only a strike shows a planet's HP bar; a burn does not.
    [Fact]
    public void FireBurnsEachSecondUntilItsZoneEnds()
    {
        using var game = Duel(Default, Default, out var shot, out var guard);
        IceAttackZone.Open(Fire, guard.Node.Position);
        // Six seconds outlast a zone's five, so the two burns counted below are final.
        game.Wait(6);

        Assert.Equal(Plenty - 2 * Damage.Burn, guard.DataPlanet.HP);
        Assert.False(HPBar(guard).Enabled);

        FireAt(game, shot, guard);
        Assert.True(HPBar(guard).Enabled);
    }

    // Ice lets a planet make two hundred more steps of its orbit before it holds it, more than a zone's five seconds take.
    [Fact]
    public void IceHoldsAPlanetOnlyAfterTwoHundredStepsOfItsOrbit()
    {
        using var game = Duel(Default, Default, out _, out var guard);
        IceAttackZone.Open(Ice, guard.Node.Position);
        game.Wait(2);
        Assert.True(game.SeesMoving(guard));
        game.Wait(3);
        Assert.True(game.SeesMoving(guard));
    }

    /// <summary>A hole that closes half a second into its pull leaves the planet a sixteenth of the way in, stranded.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2.5, false)]
    public void AHoleSwallowsAPlanetUnlessItClosesFirst(double age, bool dies)
    {
        using var game = Duel(Default, Antimatter, out _, out var guard);
        var hole = IceAttackZone.Open(Antimatter, default);
        // The hole ages at the centre before it is moved beside the guard, so the age decides how
        // much of its life is left for the pull.
        game.Wait(age);
        var (point, middle) = (guard.Index, guard.Node.Position + new Vector2(3, 0));
        hole.Node.Position = middle;
        // One frame lets the pull begin before the starting distance is taken; the 1.2 seconds
        // after it are enough for a young hole to finish.
        game.Wait(1 / 60.0);
        var before = Vector2.Distance(guard.Node.Position, middle);
        game.Wait(1.2);

        Assert.Equal(dies, guard.DataPlanet.IsDestroyed);
        Assert.False(game.SeesMoving(guard));
        // It finished the step that it had begun.
        Assert.NotEqual(point, guard.Index);
        // From a distance of 3, a sixteenth of the way in leaves 2.81.
        if (!dies)
            Assert.Equal(before * 15 / 16, Vector2.Distance(guard.Node.Position, middle), 0.02f);
    }

    [Fact]
    public void ABlastStrikesThePlanetsAndTheSunInItsReach()
    {
        using var game = Duel(Antimatter, Default, out var shot, out var guard);
        // Aiming alone brings the blast zone into the scene. The shot is not released, so the
        // damage below comes from DameEnemy.
        game.Aim(shot, SpaceEnemyManager.EnemyPosition);
        var blast = Scene.Find<PlanetBombZone>()!;
        // Sized from the radius of the guard's orbit and centred on its sun, so that the zone
        // takes in the guard wherever it is on that orbit.
        blast.Node.Scaled(3 * guard.Manager.SpaceRadius / shot.ScaleSize).Position = SpaceEnemyManager.EnemyPosition;
        game.Wait(0.1);
        blast.DameEnemy();

        Assert.Equal(Plenty - 30, guard.DataPlanet.HP);
        Assert.Equal(Elements.Antimatter(0).UpDame, DataGameSave.dataEnemy.Sun.Hp - DataGameSave.dataEnemy.sunHp);
    }

    /// <summary>
    /// Gravity widens the field by a share that grows with its level: 24 becomes 28.8 at level 0
    /// and 36 at level 2.
    /// </summary>
    [Theory]
    [InlineData(Default, 0, 24)]
    [InlineData(Gravity, 0, 24 * 1.2f)]
    [InlineData(Gravity, 2, 24 * 1.5f)]
    public void AGuardsFieldReachesTwentyFourOfItsOwnUnitsAndGravityWidensIt(TypePlanet target, int level, float field)
    {
        using var game = TestGame.StartAtHome(level: 1);
        var opponent = game.Opponent(level: 5);
        opponent.ListPlanet = [new() { type = target, LevelElement = level, HP = Plenty }];
        game.Attack(opponent);
        var guard = game.EnemyPlanets[0];

        Assert.Equal(field, guard.Node.Get<CircleCollider>()!.Radius, 0.001f);
    }

    [Theory]
    [InlineData(15, true)]
    [InlineData(40, false)]
    public void AShotPassingWithinAGuardsFieldIsDrawnTowardsIt(float miss, bool isCaught)
    {
        using var game = Duel(Default, Default, out var shot, out var guard);
        var pulledTo = game.Aim(shot, SpaceEnemyManager.EnemyPosition);
        var way = (SpaceEnemyManager.EnemyPosition - shot.Node.Position).Normalized();
        guard.Halt();
        // The guard stands 30 units along the line of flight and "miss" units to its side, so an
        // undisturbed shot would pass it at exactly "miss".
        guard.Node.Position = shot.Node.Position + way * 30 + new Vector2(-way.Y, way.X) * miss;
        game.Release(pulledTo);
        var nearest = float.PositiveInfinity;
        // A distance is not negative, so the condition stays false and the wait runs its three
        // seconds, keeping the smallest distance on the way. A shot then counts as caught if it
        // came more than one unit closer than its straight path.
        game.TryWaitUntil(() => (nearest = Math.Min(nearest, shot.Node.Position.DistanceTo(guard.Node.Position))) < 0, seconds: 3);

        Assert.Equal(isCaught, nearest < miss - 1);
    }

    /// <summary>
    /// Replaces both planet lists before the attack, because the fight's controllers are built from
    /// them. The caller owns the returned game and must dispose of it.
    /// </summary>
    static TestGame Duel(TypePlanet attacker, TypePlanet target, out PlanetController shot, out PlanetController guard)
    {
        var game = TestGame.StartAtHome(level: 1, game => game.Profile.ListPlanet = [new() { type = attacker, HP = Plenty }]);
        var opponent = game.Opponent(level: 5);
        opponent.ListPlanet = [new() { type = target, HP = Plenty }];
        game.Attack(opponent);
        (shot, guard) = (game.Planets[0], game.EnemyPlanets[0]);
        return game;
    }

    static Gauge HPBar(PlanetController planet) => planet.Node.Find("Overhead")!.Get<Gauge>()!;

    /// <summary>Stands the guard in the way to its sun, and plays until the first strike.</summary>
    static void FireAt(TestGame game, PlanetController shot, PlanetController guard)
    {
        var pulledTo = game.Aim(shot, SpaceEnemyManager.EnemyPosition);
        guard.Halt();
        // Halting comes first, or the orbit would carry the guard off again. The 0.15 is measured
        // from the enemy sun: with 100 units between sun and shot, the guard stands 15 in front of
        // the sun.
        guard.Node.Position = Vector2.Lerp(SpaceEnemyManager.EnemyPosition, shot.Node.Position, 0.15f);
        game.Release(pulledTo);
        // The shot's data is marked destroyed at its first strike, although the shot itself flies
        // on with what is left in HPinBattle.
        game.WaitUntil(() => shot.DataPlanet.IsDestroyed);
    }
}
