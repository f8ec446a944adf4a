/*
 * Plays a headless game from home and checks how meteorites arrive, fly, are caught and pay. The
 * payment and tap tests first call Started, which halts the manager's own spawning, so that the
 * meteorite they spawn is the one they follow. Catch and IsInReach then turn its place in the
 * world into a canvas point and tap there once it is in view. Flying reads the one scene that is
 * running, so its answer changes as the game goes on.
 */
namespace Orrery.Game.Tests.Gameplay;

public class MeteoriteTests
{
    /// <summary>
    /// Evaluated anew at each use, so a caught or finished meteorite drops out. A test that follows
    /// particular ones must keep them itself.
    /// </summary>
    static IEnumerable<MeteoriteController> Flying =>
        Scene.Root.GetAll<MeteoriteController>().Where(meteorite => meteorite.IsRunning);

    /// <summary>
    /// One meteorite must come unasked within 30 seconds; the 20 spawned by hand only widen the
    /// sample.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(10)]
    public void MeteoritesComeByThemselvesAndEachStaysWithinReachForSeconds(int level)
    {
        using var game = TestGame.StartAtHome(level);
        game.WaitUntil(Flying.Any, seconds: 30);
        for (var i = 0; i < 20; i++)
            MeteoriteManager.Instance!.SpawnSmall();

        // The dictionary fixes which meteorites are counted; later arrivals would have too few
        // seconds left to be judged.
        var secondsInReach = Flying.ToDictionary(meteorite => meteorite, _ => 0);
        for (var second = 0; second < 19; second++)
        {
            game.Wait(1);
            foreach (var meteorite in secondsInReach.Keys.Where(meteorite => IsInReach(game, meteorite)))
                secondsInReach[meteorite]++;
        }

        // There are 19 samples, so the upper bound cannot fail. The rule under test is the lower
        // one: at least 6 samples in reach.
        Assert.All(secondsInReach.Values, seconds => Assert.InRange(seconds, 6, 19));
    }

    [Fact]
    public void EachKindPaysOnceHoweverFastItIsTapped()
    {
        using var game = TestGame.StartAtHome(level: 3);
        var (spawner, wallet) = (Started(game), game.Local);

        // Catch taps twice, so a second payment would show as double the value. At level 3 a big
        // rock is worth 240 to 297.
        var rock = Catch(game, spawner.SpawnBig);
        Assert.InRange(rock.Value, 3 * 80, 3 * 99);
        Assert.Equal(rock.Value, wallet.M_Material);
        game.WaitForText($"{rock.Value}");

        Catch(game, spawner.SpawnDiamond);
        Assert.Equal(20, wallet.Diamond);

        // With itemX2 active one element pays 2, while the count of collected elements still rises
        // by 1 and the diamonds stay at 20.
        wallet.itemX2.IsActived = true;
        var element = Catch(game, spawner.SpawnSpec).Type;
        game.Wait(1);
        game.Crash();
        // Read through game.Local again, not the wallet taken before the crash, so the figures
        // must have survived it.
        Assert.Equal((2, 20), (game.Local[element], game.Local.Diamond));
        Assert.Equal((1, 1), (game.Local.CollectElementMeterior, game.Local.WatchAds));
    }

    [Fact]
    public void MeteoritesWaitForTheTutorialAndCannotBeTappedOnAnotherScreen()
    {
        using var game = TestGame.StartAtHome(prepare: _ => TutMan.SetNotWasTut(TutMan.FocusGameplayMeteorPlanets_TutKey));
        // Longer than the 30 seconds within which the first test demands a meteorite, so an empty
        // sky here means that they are held back.
        game.Wait(31);
        Assert.Empty(Flying);

        TutMan.SetNotWasTut(TutMan.CanPressMeteorGameplay_TutKey);
        // The taps in Catch must do nothing while this key is unset; the same diamond flies on and
        // is used for the rest of the test.
        var meteorite = Catch(game, MeteoriteManager.Instance!.SpawnDiamond);
        TutMan.SetWasTut(TutMan.CanPressMeteorGameplay_TutKey);
        game.Tap("Explore");
        game.Wait(0.5);
        // Passes when nothing lies under the point, and also when what lies there does not belong
        // to a meteorite.
        Assert.Null(PointerArea.At(game.CanvasPoint(meteorite.Node.Position))?.Node.GetInParents<MeteoriteController>());
        Assert.Equal(0, game.Local.Diamond);

        game.Tap("Home");
        game.Wait(0.5);
        game.TapWorld(meteorite.Node);
        Assert.Equal(20, game.Local.Diamond);
    }

    // A rock stops and rings twice; a diamond and an element ring once and go unseen at once, the element flying on a moment.
    // No burst marks the catch.
    [Theory]
    [InlineData("small", TypeSize.Small, 2, true)]
    [InlineData("big", TypeSize.Big, 2, true)]
    [InlineData("element", TypeSize.Small, 1, false)]
    [InlineData("diamond", TypeSize.Small, 1, false)]
    public void ATapRingsAndHidesTheMeteoriteAsItsKindIs(string kind, TypeSize size, int rings, bool staysSeen)
    {
        using var game = TestGame.StartAtHome(level: 2);
        var spawner = Started(game);
        Action spawn = kind switch
        {
            "small" => spawner.SpawnSmall,
            "big" => spawner.SpawnBig,
            "element" => spawner.SpawnSpec,
            _ => spawner.SpawnDiamond,
        };
        spawn();
        // Takes the rightmost as the one just spawned, since some launched before the routines
        // were stopped may still be flying.
        var meteorite = Flying.MaxBy(meteorite => meteorite.Node.LocalPosition.X)!;
        var (tail, rock) = (meteorite.Node.GetInChildren<CometTail>()!, meteorite.Node.Find("Rock")!.Get<SpriteRenderer>()!);
        game.WaitUntil(() => IsInReach(game, meteorite));

        var before = meteorite.Node.LocalPosition;
        game.Wait(1);
        var perSecond = meteorite.Node.LocalPosition.DistanceTo(before);
        // A size numbered 0 gives a width of 1 and 0.7 seconds of trail; one numbered 1 gives 1.5
        // and 1.4.
        Assert.Equal((1 + 0.5f * (int)size, 0.7f * ((int)size + 1)), (tail.Width, meteorite.TrailSeconds));
        // The tail is as long as the way flown in TrailSeconds: at 100 units a second and 1.4
        // seconds it is 140, give or take 5.
        Assert.Equal(perSecond * meteorite.TrailSeconds, tail.Length, perSecond * 0.05f);

        var heard = game.Listen();
        var point = game.CanvasPoint(meteorite.Node.Position);
        game.Press(point);
        // Counted between press and release, so the sound must come with the press. The same count
        // at the end shows that the release adds none.
        Assert.Equal(rings, heard.Count(Sounds.ListCollect.Contains));
        game.Release(point);
        Assert.Equal((staysSeen ? 1 : 0, staysSeen), (rock.Color.A, tail.Node.IsShown));
        Assert.Null(Scene.Root.Find(nameof(Effects.StarBurst)));

        var caught = meteorite.Node.LocalPosition;
        game.Wait(0.05);
        // Only the element may still move 0.05 seconds after the catch; by 0.25 seconds every kind
        // must have stopped running.
        Assert.Equal(kind == "element", meteorite.Node.LocalPosition != caught);
        game.Wait(0.2);
        Assert.False(meteorite.IsRunning);
        Assert.Equal(rings, heard.Count(Sounds.ListCollect.Contains));
    }

    static MeteoriteManager Started(TestGame game)
    {
        game.WaitForPlanets();
        MeteoriteManager.Instance!.StopRoutines();
        return MeteoriteManager.Instance;
    }

    /// <summary>
    /// Only X is bounded, both ends excluded. A point covered by an interface element is out of
    /// reach, as a tap there would not get to the meteorite.
    /// </summary>
    static bool IsInReach(TestGame game, MeteoriteController meteorite) =>
        game.CanvasPoint(meteorite.Node.Position) is { X: > -400 and < 300 } point && UIInput.ElementAt(point) is null;

    /// <summary>
    /// Does not check that the taps worked, so it also serves where they must be refused. Both go
    /// to the same point, without a wait between them.
    /// </summary>
    static MeteoriteController Catch(TestGame game, Action spawn)
    {
        spawn();
        var meteorite = Flying.MaxBy(meteorite => meteorite.Node.LocalPosition.X)!;
        game.WaitUntil(() => IsInReach(game, meteorite));
        var point = game.CanvasPoint(meteorite.Node.Position);
        game.TapAt(point);
        game.TapAt(point);
        game.Wait(0.2);
        return meteorite;
    }
}
