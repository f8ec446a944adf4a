/*
 * Plays battles from the first pull to the return home and checks aiming, flight, volleys, pause,
 * loot and loss. A test starts at home, picks an opponent, attacks, and then either handles the
 * pointer itself or uses helpers such as Shoot and WinFight. Much of a fight's state is static, in
 * GameManager, GameStatics and DataGameSave, so several tests check that it is cleared or kept
 * when the fight ends. Some set such a value by hand first to reach a rare case. Flights last up
 * to twenty seconds of game time, which explains the long waits.
 */
namespace Orrery.Game.Tests.Gameplay;

public class BattleTests
{
    [Fact]
    public void AWonBattlePaysIntoTheWalletAndSurvivesARestart()
    {
        using var game = TestGame.StartAtHome(level: 4, Strengthen);
        Scenes.ChangeScene(SceneName.Neightbor);
        game.WaitForScene(SceneName.Neightbor);
        game.Tap("Attack");
        game.OpenFight();
        // Both are read before the win: the count is about to rise, and the victim's id is needed
        // to check the report sent to the server.
        var (victim, solars) = (DataGameSave.dataEnemy, game.Local.destroyedSolars);

        game.WinFight(fairly: true);
        var loot = game.Local.M_Material;
        Assert.True(loot > 0);
        Assert.Equal($"{victim.userid}", game.Network.SentTo(ServerConstants.UPDATE_IS_ATTACKED_CODE).Single()["user_id"]);

        game.Tap("OK");
        game.WaitForScene(SceneName.Neightbor);
        // Back on the map the pending reward has to be empty, since it has already gone into the
        // wallet and would otherwise be there to pay again.
        Assert.True(GameManager.reward.IsEmpy());
        game.Restart();
        Assert.Equal((loot, solars + 1), (game.Local.M_Material, game.Local.destroyedSolars));
        // The planets spent in the attack stay destroyed across the restart, so the cost of the
        // fight is saved as well as its loot.
        Assert.Contains(game.Profile.ListPlanet, planet => planet.IsDestroyed);
    }

    [Fact]
    public void TheSameSeedAndInputsGiveTheSameFight()
    {
        // Two runs with one seed must match in every number. The run with seed 8 guards against a
        // result that would be equal whatever happened.
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));

        static List<string> Play(int seed)
        {
            using var game = TestGame.StartAtHome(level: 6, setup: new() { Seed = seed });
            game.Attack(game.Opponent(level: 8));
            // Aims 9 units beside the enemy sun, so the shot passes through its surroundings
            // before the volley follows.
            game.Shoot(game.Planets[2], SpaceEnemyManager.EnemyPosition + new Vector2(9, 0));
            game.Tap("Auto");
            game.Wait(8);
            var planets = game.EnemyPlanets.Select(planet => $"{planet.DataPlanet.HP} {planet.Node.Position}");
            // Writes hit points and positions out as text, so even a tiny drift between two runs
            // makes the lists differ.
            return [$"{DataGameSave.dataEnemy.sunHp}", .. planets];
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOpponentWithoutPlanetsGetsOneAndCanBeBeaten(bool isNull)
    {
        using var game = TestGame.StartAtHome(level: 3);
        var opponent = game.Opponent(level: 3);
        // An empty list and no list at all are both possible inputs, and the fight has to supply
        // one planet for either.
        opponent.ListPlanet = isNull ? null! : [];
        game.Attack(opponent);

        Assert.Single(game.EnemyPlanets);
        game.WinFight();
    }

    [Fact]
    public void TheAimPathPromisesTwiceTheBendOfTheFlight()
    {
        using var game = TestGame.StartAtHome(level: 1);
        // With the flag at 1 the first shot is aimed by the game, which would hide the path that
        // this pull should give.
        Prefs.SetInt(PlanetController.FirstShotFlag, 0);
        game.Attack(game.Opponent(level: 1));
        game.Tap("Pause");
        var planet = game.Planets[0];
        game.Aim(planet, SpaceEnemyManager.EnemyPosition + new Vector2(-15, 0));
        game.Wait(0.1);

        var path = Scene.Find<DottedLine>()!;
        // The array is longer than the path; only its first Count points belong to what is drawn.
        var dots = path.Points[..path.Count];
        var pull = SpaceManager.Instance.grav / 200f;
        // The drawn path ends where a flight under twice the pull would end. Under the plain pull
        // the end lies more than one unit away, so the two cases cannot be confused.
        Assert.InRange(Foreseen(2 * pull).DistanceTo(dots[^1]), 0, 0.1f);
        Assert.True(Foreseen(pull).DistanceTo(dots[^1]) > 1);

        // Plots the flight again from the first dot in the direction of the second and returns its
        // last point. Plot may stop before the array is full, hence the count.
        Vector2 Foreseen(float gravity)
        {
            var sun = new Attractor(SpaceEnemyManager.EnemyPosition, SpaceEnemyManager.GravityRadius, gravity);
            var foreseen = new Vector2[path.Points.Length];
            var count = Trajectory.Plot(foreseen, dots[0], dots[1] - dots[0], planet.Speed, sun);
            return foreseen[count - 1];
        }
    }

    [Fact]
    public void APlanetLeavesOppositeToThePullAndIsLostAfterTwentySeconds()
    {
        using var game = TestGame.StartAtHome(level: 2);
        game.Attack(game.Opponent(level: 2));
        var planet = game.Planets[1];

        // Aim takes the point to shoot at and returns where the pointer had to be pulled to, which
        // Release needs later.
        var pulledTo = game.Aim(planet, planet.Node.Position + new Vector2(-1000, 0));
        var start = planet.Node.Position;
        game.Wait(1);
        // While it is aimed the planet stands still, however long the pointer is held.
        Assert.Equal(start, planet.Node.Position);

        game.Release(pulledTo);
        game.Wait(19);
        Assert.InRange((planet.Node.Position - start).Normalized().X, -1, -0.99f);
        Assert.False(planet.DataPlanet.IsDestroyed);
        // Brings the flight to 20.2 seconds. The planet was still whole at 19, so the limit lies
        // between the two.
        game.Wait(1.2);
        Assert.True(planet.DataPlanet.IsDestroyed);
        // ShootTime is within a second of now although the shot began more than twenty seconds
        // ago, so it marks the loss of the planet and not its launch.
        Assert.InRange((GameManager.UtcNow - planet.DataPlanet.ShootTime).TotalSeconds, 0, 1);
    }

    [Fact]
    public void TheFirstShotIsAimedAtTheSunForThePlayer()
    {
        using var game = TestGame.StartAtHome(level: 1);
        Prefs.SetInt(PlanetController.FirstShotFlag, 1);
        game.Attack(game.Opponent(level: 1));
        DataGameSave.dataEnemy.ListPlanet[0].HP = 1;
        game.Tap("Pause");
        game.Wait(0.2);
        var place = game.CanvasPoint(game.Planets[0].Node.Position);

        // The pull is an arbitrary diagonal. That the enemy sun falls all the same shows that the
        // game chose the direction.
        game.Drag(place, place + new Vector2(90, 90));
        game.WaitUntil(() => MainPlanetController.HasAnyFallen, seconds: 8);
        // The hit counts as a sun destroyed with one shot, and the flag drops to 0, so the help is
        // given once.
        Assert.Equal(1, game.Local.DestroySolarByOneHit);
        Assert.Equal(0, Prefs.GetInt(PlanetController.FirstShotFlag));
    }

    // A click is a pull too, however short: it throws the planet away from where on it the pointer came down.
    [Theory]
    [InlineData("click", 8, 8, 0)]
    [InlineData("click at the rim", -12, 3, 0)]
    [InlineData("press beside it", 60, 0, 20)]
    public void AShotLeavesOppositeToThePullHoweverShort(string how, float x, float y, int frames)
    {
        using var game = TestGame.StartAtHome(level: 1);
        game.Attack(game.Opponent(level: 1));
        game.Tap("Pause");
        game.Wait(0.2);
        var planet = game.Planets[0];
        var (start, press) = (planet.Node.Position, game.CanvasPoint(planet.Node.Position) + new Vector2(x, y));

        game.Press(press);
        // With 0 frames the press is released at once, as in a click. With 20 the pointer is held
        // in place, so the shot does not depend on a movement.
        for (var frame = 0; frame < frames; frame++)
            game.MoveTo(press);
        // Measured in the world while the pointer is still down, from the planet's place before
        // the shot.
        var pull = Pointer.WorldPosition - start;
        game.Release(press);
        game.Wait(0.3);

        Assert.True(planet.isFlying, how);
        // The dot product of two unit vectors is 1 when they point the same way; 0.99 allows about
        // 8 degrees, which leaves room for the sun's pull during the flight.
        Assert.InRange(Vector2.Dot((planet.Node.Position - start).Normalized(), -pull.Normalized()), 0.99f, 1);
        Assert.False(MainPlanetController.HasAnyFallen);
    }

    // A press right on a planet's centre is no pull: the shot is fired and counted, and it stands still until its time is up.
    [Fact]
    public void APressRightOnAPlanetsCentreFiresAShotThatGoesNowhere()
    {
        using var game = TestGame.StartAtHome(level: 1);
        game.Attack(game.Opponent(level: 1));
        var planet = game.Planets[0];
        var centre = game.CanvasPoint(planet.Node.Position);

        game.Press(centre);
        Assert.True(planet.IsAimed);

        // The pointer's round trip through the canvas is seldom exact, so the planet is set right under it.
        planet.Node.Position = Pointer.WorldPosition;
        var start = planet.Node.Position;
        game.MoveTo(centre);
        game.Release(centre);
        game.Wait(1);

        Assert.True(planet.isFlying);
        Assert.Equal(1, GameStatics.ShootTimes);
        Assert.Equal(start, planet.Node.Position);
        // A pull of length zero has no direction, and dividing by that length would give values
        // that are not numbers and spread to the rotation and speed.
        Assert.True(float.IsFinite(planet.Node.Rotation) && float.IsFinite(planet.Speed));
        // Together with the second above this makes 21, past the twenty that a shot may last.
        game.Wait(20);
        Assert.True(planet.DataPlanet.IsDestroyed && !planet.isFlying);
        Assert.False(MainPlanetController.HasAnyFallen);
    }

    [Fact]
    public void AVolleyFiresTheWholePlanetsAndAVideoRefillsTheVolleys()
    {
        // Wrecks the planet at index 1, which is the one that stays behind in the volley below.
        using var game = TestGame.StartAtHome(level: 3, game => game.Profile.Wreck(1));
        // With no volleys left, Auto leads to the video and its refill instead of firing.
        DataGameSave.autoShootCount = 0;
        game.Attack(game.Opponent(level: 9));
        game.Tap("Auto");
        game.WaitForId("Congratulations");
        Assert.Equal(GameManager.MAX_AUTO_SHOOT_COUNT, DataGameSave.autoShootCount);

        game.Tap("OK");
        game.Tap("Auto");
        Assert.Equal([true, false, true], game.Planets.Select(planet => planet.isFlying));
        // One volley was taken from the full 10. ShootTimes stays at 0, because planets sent by a
        // volley do not count as the player's own shots.
        Assert.Equal((9, 0), (DataGameSave.autoShootCount, GameStatics.ShootTimes));
    }

    [Fact]
    public void ASpentVolleyComesBackOnTheNextDayAndNotAtTheNextStart()
    {
        using var game = TestGame.StartAtHome(level: 2);
        DataGameSave.Save();
        game.Restart(after: TimeSpan.FromDays(1));
        game.Attack(game.Opponent(level: 9));
        game.Wait(3);
        game.Tap("Auto");
        game.Tap("Back");
        game.Tap("Yes");
        game.WaitForScene(SceneName.Gameplay);

        game.Restart();
        // A restart on the same day must not refill the count, or restarting would give free
        // volleys. Only the day that passes below brings it back to 10.
        Assert.Equal(9, DataGameSave.autoShootCount);
        game.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal(10, DataGameSave.autoShootCount);
    }

    [Fact]
    public void PauseHoldsOnlyThePlayersPlanets()
    {
        using var game = TestGame.StartAtHome(level: 2);
        game.Attack(game.Opponent(level: 2));

        game.Tap("Pause");
        game.Wait(0.2);
        // The first value is the player's planet, held by the pause, and the second the enemy's,
        // which goes on moving.
        Assert.Equal((false, true), (game.SeesMoving(game.Planets[0]), game.SeesMoving(game.EnemyPlanets[0])));
        game.Tap("Pause");
        Assert.True(game.SeesMoving(game.Planets[0]));
    }

    [Fact]
    public void LeavingEndsTheKindOfFightAndTheNextCountsItsOwnShots()
    {
        using var game = TestGame.StartAtHome(level: 3);
        game.Attack(game.Opponent(level: 9));
        // Marks the fight as both a rank fight and a daily battle, so that leaving has two flags
        // to clear. A flag left over would make the next fight count as the wrong kind.
        GameManager.isFromRank = GameManager.isFromDailyBattle = true;
        game.Shoot(game.Planets[0]);

        game.Tap("Back");
        game.Tap("Yes");
        game.WaitForScene(SceneName.Gameplay);
        Assert.Equal((false, false, 1), (GameManager.isFromRank, GameManager.isFromDailyBattle, game.Local.StartBattle));

        var opponent = game.Opponent(level: 2);
        opponent.ListPlanet.Clear();
        game.Attack(opponent);
        Assert.Single(game.EnemyPlanets);
        // The shot of the abandoned fight must not be carried over into this one.
        Assert.Equal(0, GameStatics.ShootTimes);
    }

    [Fact]
    public void PlanetsKilledInTheFightPayAgainWhenTheirSunFalls()
    {
        using var game = TestGame.StartAtHome(level: 3);
        var opponent = game.Opponent(level: 3);
        // Gives each planet the same element and level, so that the loot comes in one currency and
        // can be added up.
        opponent.ListPlanet.ForEach(planet => (planet.type, planet.LevelElement) = (TypePlanet.Ice, 10));
        opponent.Wreck(2);
        game.Attack(opponent);
        var kills = game.Local.DestroyPlanet;

        // The second call finds the planet already dead and must change nothing.
        game.EnemyPlanets[0].SetDie(null);
        game.EnemyPlanets[0].SetDie(null);
        SpaceEnemyManager.Instance.MainPlanet.GetDamage(1e6f, PlanetController.Owner.Player);
        game.Tap("Back");
        game.Tap("OK");
        game.WaitForScene(SceneName.Gameplay);

        Assert.InRange(game.Local.M_Ice, 30, 33);
        // Of three planets one was wrecked beforehand. The count rises by 2, so neither the
        // wrecked planet nor the repeated SetDie appears as a third kill.
        Assert.Equal(kills + 2, game.Local.DestroyPlanet);
    }

    [Theory]
    [InlineData("37", 37)]
    [InlineData("<html>", 20)]
    public void ALostRankFightIsReportedAndPaysNothing(string reply, int points)
    {
        using var game = TestGame.StartAtHome(level: 3);
        // The server answers with the new rank points. "37" is taken over, a change of 37 - 20 =
        // 17; a reply that is no number leaves the 20 points, a change of 0.
        game.Network.Inject(ServerConstants.LOSE_RANK, Faults.Answer(reply));
        game.Attack(game.Opponent(level: 3));
        TextMan.SetLanguage(1);
        (GameManager.isFromRank, GameManager.rankPoint, GameManager.reward.fire) = (true, 20, 4);

        SpaceManager.Instance.MainPlanet.GetDamage(1e6f, PlanetController.Owner.Enemy);
        game.WaitForId("YOU LOSE!");
        game.Wait(1);
        Assert.Equal((points, points - 20, false), (GameManager.rankPoint, GameManager.rankPointChange, GameManager.isFromRank));

        game.WaitForScene(SceneName.Gameplay, seconds: 6);
        // The 4 fire set above are still in the reward, while the wallet has none: a lost fight
        // does not pay out what was pending.
        Assert.Equal((0, 4, 0), (GameManager.reward.material, GameManager.reward.fire, game.Local.M_Fire));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(10, 10)]
    [InlineData(1, 50)]
    public void BothSystemsAreInViewApartAndLargeEnoughToRead(int level, int opponentsLevel)
    {
        using var game = TestGame.StartAtHome(level);
        game.Attack(game.Opponent(opponentsLevel));
        var (own, theirs, camera) = (SpaceManager.Instance, SpaceEnemyManager.Instance, Camera.Main!);

        // The player's system lies below the enemy's. The top of its outermost orbit must stay
        // more than 20 units under the bottom of the other's.
        Assert.True(own.Node.Position.Y + own.LastPlanetRadius + 20 < theirs.Node.Position.Y - theirs.LastPlanetRadius);
        Assert.All(game.Planets.Concat(game.EnemyPlanets), planet =>
        {
            Assert.True(planet.Radius * camera.Zoom >= 12);
            // Canvas points are measured from the centre, so the distance from it is compared with
            // half the viewport, less a margin of 30 at the sides and 80 at the top and bottom.
            var offCentre = Vector2.Abs(game.CanvasPoint(planet.Node.Position));
            Assert.True(Vector2.LessThanAll(offCentre, Viewport.Size / 2 - new Vector2(30, 80)));
        });
    }

    /// <summary>
    /// Passed to StartAtHome as its preparation, so the planets are already Jupiters with default
    /// data when the fight is sought.
    /// </summary>
    static void Strengthen(TestGame game) => game.Profile.ListPlanet.ForEach(planet =>
    {
        planet.Name = PLanetName.Jupiter;
        planet.SetDataToDefault(DateTime.MinValue);
    });
}
