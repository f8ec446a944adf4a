/*
 * Follows the home system over time: planets changing rings, arriving, being restored and
 * gathering material, and the camera that views them. AtHome prepares a profile and waits until
 * the planets have arrived; tests about the arrival itself start it again or skip that wait. Many
 * tests count seconds, so the waits are part of the expected numbers and cannot be shortened
 * alone. Where a change must last, a crash or restart follows, and the result is read from the
 * loaded game.
 */
namespace Orrery.Game.Tests.Gameplay;

[Lasts(12)]
public class HomeSystemTests
{
    /// <summary>
    /// The first row swaps planets 0 and 3. The second drops a planet on its own ring, and the
    /// third on the ring of wreck 4, so both keep the order.
    /// </summary>
    [Theory]
    [InlineData(0, 3, new[] { 3, 1, 2, 0, 4 })]
    [InlineData(3, 3, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(0, 4, new[] { 0, 1, 2, 3, 4 })]
    public void ADraggedPlanetSwapsWithTheWholeOneOnTheRingUnderThePointer(int from, int to, int[] order)
    {
        using var game = AtHome(level: 5, game =>
        {
            foreach (var (mark, planet) in game.Profile.ListPlanet.Index())
                (planet.LevelElement, planet.Name) = (mark, PLanetName.Earth);
            game.Profile.Wreck(4);
        });
        var planet = game.Planets[from];
        var ring = SpaceManager.Instance.ListSpace[to].SpaceRadius;

        game.Drag(game.CanvasPoint(planet.Node.Position), game.CanvasPoint(new(0, -ring)));
        Assert.Equal(order, game.Planets.Select(planet => planet.LevelElement));
        // The controller moves to the new ring together with its data, so its mark is still the
        // one it started with.
        Assert.Equal(from, planet.LevelElement);
        Assert.True(game.SeesMoving(planet));
        Assert.All(game.Planets, planet => Assert.Equal(planet.Manager.SpaceRadius, planet.Node.Position.Length(), 0.05f));

        game.Crash();
        Assert.Equal(order, game.Profile.ListPlanet.Select(planet => planet.LevelElement));
    }

    // The halo stays on a planet that is tapped or put back on its own orbit, and leaves one that changes orbit or is dropped astray.
    [Theory]
    [InlineData("tap", true)]
    [InlineData("own orbit", true)]
    [InlineData("between orbits", false)]
    [InlineData("other orbit", false)]
    public void TheHaloLeavesAPlanetOnlyWhenItChangesOrbitOrIsDroppedAstray(string drop, bool keepsHalo)
    {
        using var game = AtHome(level: 3);
        var planet = game.Planets[1];
        var rings = SpaceManager.Instance.ListSpace.Select(slot => slot.SpaceRadius).ToArray();
        var from = game.CanvasPoint(planet.Node.Position);
        // Negating the position gives the far side of the same orbit, a long drag that changes no
        // ring. The third case lands midway between two rings: for radii of 20 and 30, at 25.
        var to = drop switch
        {
            "tap" => from,
            "own orbit" => game.CanvasPoint(-planet.Node.Position),
            "between orbits" => game.CanvasPoint(-planet.Node.Position.Normalized() * (rings[1] + rings[2]) / 2),
            _ => game.CanvasPoint(-planet.Node.Position.Normalized() * rings[2]),
        };

        game.Drag(from, to);
        Assert.Equal(planet, SpaceManager.Instance.PlanetSelect);
        Assert.Equal(drop == "other orbit" ? 2 : 1, planet.Manager.IndexSpace);
        // "Not kept" covers a halo that is missing, hidden or attached to something other than
        // this planet.
        Assert.Equal(keepsHalo, SpaceManager.Instance.FxBack is { IsShown: true } halo && halo.Parent == planet.Look);
    }

    // The video brings every planet in again, the whole ones too, and one that is arriving can already be picked up.
    [Fact]
    public void RestoringAllReplaysEveryArrivalAndAnArrivingPlanetCanBeHeld()
    {
        using var game = AtHome(level: 3, game => game.Profile.Wreck(2));
        game.Tap("Restore all");
        game.WaitForId("Congratulations");
        Assert.All(game.Planets, planet => Assert.False(planet.IsReady));

        game.Tap("OK");
        // The press has to wait for the popup to go, yet come before the planet is ready, which
        // the assert after it confirms.
        game.WaitUntil(() => !Popups.IsShowed);
        var held = game.Planets[0];
        Assert.False(held.IsReady);
        game.Press(game.CanvasPoint(held.Node.Position));
        Assert.Equal(held, SpaceManager.Instance.PlanetSelect);
        Assert.False(game.SeesMoving(held));
        game.Release(game.CanvasPoint(held.Node.Position));
        game.WaitForPlanets();
        Assert.True(game.SeesMoving(held));
    }

    [Fact]
    public void ALevelUpOfSeveralLevelsAddsEveryOrbit()
    {
        using var game = AtHome(level: 2);
        var size = Camera.Main!.Size;
        // Jumps from level 2 to 5 in one call, so three orbits have to be added, not just the
        // last.
        PopupUpgradeSun.OnUpGradeMain(5);
        game.WaitForPlanets();

        Assert.Equal([0, 1, 2, 3, 4], game.Planets.Select(planet => planet.Manager.IndexSpace));
        Assert.Equal(5, game.Profile.ListPlanet.Count);
        Assert.True(Camera.Main.Size > size);
    }

    [Fact]
    public void ADestroyedPlanetComesBackPlainWhenItsTimeIsUp()
    {
        using var game = AtHome(level: 2, game =>
        {
            game.Profile.Wreck(1);
            (game.Profile.ListPlanet[1].addedEffectTick, game.Profile.ListPlanet[1].HP) = (Clock.UtcNow.Ticks, -5);
        });
        var planet = game.Planets[1];
        // Stops two seconds short of the restore. The six seconds allowed later cover those two
        // and the arrival.
        game.Wait(planet.restoreTime - 2);
        Assert.True(planet.DataPlanet.IsDestroyed && game.CanTap("Restore"));

        game.WaitUntil(() => planet.IsReady, seconds: 6);
        Assert.Equal((TypePlanet.Default, -1, 100), (planet.Type, planet.DataPlanet.addedEffectTick, planet.DataPlanet.HP));
        Assert.False(game.CanTap("Restore"));
    }

    /// <summary>
    /// The single restore costs 3 of the 10 diamonds; the other two buttons leave all 10.
    /// </summary>
    [Theory]
    [InlineData("Restore", 7)]
    [InlineData("Restore all", 10)]
    [InlineData("Auto restore", 10)]
    public void AnEarlyRestoreLeavesNoTimerToWipeALaterElement(string button, int diamondsLeft)
    {
        using var game = AtHome(level: 1, game =>
        {
            game.Profile.Wreck(0);
            game.Local.Diamond = 10;
        });
        var planet = game.Planets[0];
        game.Wait(2);

        game.Tap(button);
        if (button != "Restore")
        {
            game.WaitForId("Congratulations");
            game.Tap("OK");
        }

        game.WaitUntil(() => planet.IsReady, seconds: 6);
        planet.UpgradeChange(TypePlanet.Fire);
        // A restore makes a planet plain, so a timer still running from the wreck would turn Fire
        // back to Default during this wait.
        game.Wait(200);
        Assert.Equal((TypePlanet.Fire, diamondsLeft), (planet.DataPlanet.Type, game.Local.Diamond));
    }

    [Fact]
    public void WithoutTheDiamondsNothingIsRestored()
    {
        using var game = AtHome(level: 1, game => game.Profile.Wreck(0));
        game.Tap("Restore");
        game.Wait(5);
        Assert.True(game.Planets[0].DataPlanet.IsDestroyed);
    }

    [Fact]
    public void GravityCollectsEverySecondUntilItLapses()
    {
        using var game = AtHome(level: 1, game => game.Profile.ListPlanet =
            [new() { type = TypePlanet.Gravity, MaterialPerSec = 3, addedEffectTick = Clock.UtcNow.AddHours(-23).Ticks }]);
        var planet = game.Planets[0];
        // Clears what is already waiting, so that the count starts from zero.
        planet.ResetCollect(saveAfterReset: false);
        // Ten full seconds at 3 make 30; the extra 0.7 keeps the check away from the edge of a
        // second.
        game.Wait(10.7);
        Assert.Equal(30, planet.MoneyCollect);

        // The element began 23 hours ago, so this hour ends its day. Just 9 more arrive: the
        // skipped hour does not pay 3600 * 3, nor do the 11 seconds after it pay 33.
        game.PassAtOnce(TimeSpan.FromHours(1));
        game.Wait(11);
        Assert.Equal((TypePlanet.Default, 39), (planet.DataPlanet.Type, planet.MoneyCollect));
    }

    [Fact]
    public void CollectingWhileThePlanetsArriveLosesNothing()
    {
        using var game = TestGame.StartAtHome(level: 2, game =>
        {
            game.Profile.ListPlanet = [new() { MaterialPerSec = 5 }, new() { MaterialPerSec = 5 }];
            game.Profile.Wreck(1);
        });
        // Waits only until the planets exist, not until they are ready, so that the tap falls
        // within their arrival.
        game.WaitUntil(() => game.Planets.Count == 2);

        game.Tap("Collect all");
        Assert.Equal(43200, game.Local.M_Material);
        // The tap paid for planet 0 alone. The wreck's equal share must still be there once it is
        // restored, which is why the wait is so long.
        game.WaitUntil(() => game.Planets[1].MoneyCollect == 43200, seconds: 200);
    }

    [Fact]
    public void TheSunCollectsWhileThePlayerIsAwayAndBanksItAtALevelUp()
    {
        using var game = AtHome(level: 2);
        game.Restart(after: TimeSpan.FromSeconds(1000));
        game.WaitForPlanets();
        var collected = SpaceManager.Instance.MainPlanet.MoneyCollect;
        // About 2 a second at level 2; the upper bound allows 15 seconds for starting up.
        Assert.InRange(collected, 2000, 2030);

        game.Local.destroyedSolars = game.Local.destroyPlanet = game.Local.meteorPlanetHitCount = 1000;
        PopupUpgradeSun.OnUpGradeMain(3);
        game.Restart(after: TimeSpan.FromSeconds(100));
        // Level 3 gathers about 3 a second. Subtracting the earlier sum shows that the level-up
        // neither lost it nor paid the time before at the new rate.
        Assert.InRange(SpaceManager.Instance.MainPlanet.MoneyCollect - collected, 300, 315);
    }

    [Fact]
    public void TheWheelZoomsWithinLimitsAndOnlyAZoomedViewPans()
    {
        using var game = AtHome(level: 5);
        var (camera, emptySpace) = (Camera.Main!, new Vector2(-340, -330));
        var full = camera.Size;

        // The view is already at its widest, so neither the wheel nor the drag may change it.
        game.Wheel(default, -50);
        game.Drag(emptySpace, emptySpace + new Vector2(300, 0));
        Assert.Equal((full, Vector2.Zero), (camera.Size, camera.Node.Position));

        game.Wheel(default, 50);
        game.Wait(1);
        game.Drag(emptySpace, emptySpace + new Vector2(5000, 0));
        // Zooming in stops at size 16. The camera moves against the drag and is held at -17,
        // however far the pointer goes.
        Assert.Equal((16, new Vector2(-17, 0)), (camera.Size, camera.Node.Position));

        game.Wheel(default, -50);
        game.Wait(1);
        // Zooming out fully also brings the panned camera back to the centre.
        Assert.Equal((full, Vector2.Zero), (camera.Size, camera.Node.Position));
    }

    // However big a planet grows, its trail's sparks come thirty a second for each unit of its scale.
    [Fact]
    public void ATrailsSparksGrowWithThePlanetWithoutACeiling()
    {
        using var game = AtHome(level: 5, game =>
        {
            foreach (var (mark, planet) in game.Profile.ListPlanet.Index())
                (planet.LevelSize, planet.Name) = (mark * 10, PLanetName.Jupiter);
        });
        var rates = game.Planets.Select(planet => (planet.ScaleSize * 30, planet.Node.Find("Trail")!.Get<ParticleEmitter>()!.Rate)).ToList();
        Assert.All(rates, rate => Assert.Equal(rate.Item1, rate.Item2, 0.001f));
        // The equality alone could pass with small planets only; this makes sure that a rate above
        // 40 was among those compared.
        Assert.Contains(rates, rate => rate.Item2 > 40);
    }

    static TestGame AtHome(int level, Action<TestGame>? prepare = null)
    {
        var game = TestGame.StartAtHome(level, prepare);
        game.WaitForPlanets();
        return game;
    }
}
