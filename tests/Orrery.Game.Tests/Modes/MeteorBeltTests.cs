/*
 * Sends planets through the meteor belt and checks the loot, the camera, the daily visits and the
 * meteors' hit points. Tests enter either a live belt or, through EnterStillBelt, one whose
 * meteors are switched off, and then cause hits and rewards by hand with GetHit and
 * AddSpecificReward. They share static state: the MeteorBelt instance, its listMeteors, and the
 * wounds of the two big meteors kept in GameManager. Loot gathers in the belt during flights and
 * reaches the wallet when the run ends, so wallet checks come after the result. The sprite sheet
 * test stands apart and needs just an empty host.
 */
using static Orrery.Game.Modes.MeteorBeltItem;

namespace Orrery.Game.Tests.Modes;

public class MeteorBeltTests
{
    /// <summary>
    /// Looked up at each use, so it follows the belt of the current visit; it is valid only after
    /// the scene has been entered.
    /// </summary>
    static MeteorBelt Belt => MeteorBelt.Instance;

    [Fact]
    public void ARunFromHomeEndsAfterTheLastPlanetAndPaysWhatItShowsOnce()
    {
        // Without this entry the sling lesson is due again, which is why a single hand is expected
        // in the belt.
        using var game = TestGame.StartAtHome(prepare: _ => Prefs.Delete("mete-tut"));
        game.EnterBelt();
        Assert.Single(Scene.Root.GetAll<SlingHand>());
        foreach (var planet in game.Planets)
        {
            // The camera follows a flight, so the next planet waits until it is back at the
            // centre.
            game.WaitUntil(() => Camera.Main!.Node.Position == default);
            // Ten times the planet's own position is a point straight outwards, so the shot leaves
            // the sun behind.
            game.Launch(planet, at: planet.Node.Position * 10);
            game.Wait(1);
            Assert.Equal(planet.Node.Position, Camera.Main!.Node.Position);
            game.WaitUntil(() => !planet.isFlying, seconds: 200);
        }

        game.WaitUntil(() => Popups.IsShowed, seconds: 6);
        var shown = Popups.Existing<PopupMeteorResult>()!.Rewards.Prizes[0].Amount;
        Assert.Equal((shown, 0), (game.Local.M_Material, Prefs.GetInt("mete-tut")));
        game.Tap("Close");
        game.WaitForScene(SceneName.Gameplay);
        game.Restart();

        Assert.InRange(shown, 3100, 1_000_000);
        Assert.Equal(shown, game.Local.M_Material);
        // Less on the sun than the run paid shows that the loot was not also left there to be
        // collected again.
        Assert.InRange(SpaceManager.Instance.MainPlanet.MoneyCollect, 0, shown - 1);
        Assert.True(DataGameSave.IsAllPlanetDestroyed());
    }

    [Fact]
    public void PlanetsLaunchedTogetherAreAllLostOutOfRangeAndTheRunEnds()
    {
        using var game = TestGame.StartAtHome();
        EnterStillBelt(game);
        // Aiming and releasing merely sets the planets up here; the "Shoot" button sends them off
        // together.
        foreach (var planet in game.Planets)
            game.Release(game.Aim(planet, at: planet.Node.Position * 10));
        game.Tap("Shoot");
        Assert.All(game.Planets, planet => Assert.True(planet.isFlying));

        // Nothing was hit, so there is no result to close and the run goes home by itself.
        game.WaitForScene(SceneName.Gameplay, seconds: 60);
    }

    [Fact]
    public void LeavingDuringAFlightCountsItsRewardsAndAVideoDoublesThemOnce()
    {
        using var game = TestGame.StartAtHome();
        EnterStillBelt(game);
        game.Launch(game.Planets[0], at: new(0, 100));
        // "fire" and "toy3" pay stones: after doubling there are 4 fire stones, 2 toy stones and
        // still no fire element. Diamonds go from 85 to 170, and the "gold" must leave the checked
        // amounts alone.
        foreach (var (name, amount) in new[] { ("material", 60_000), ("fire", 2), ("diamond", 85), ("toy3", 1), ("gold", 7) })
            Belt.AddSpecificReward(name, amount, new(0, 20), MeteorBelt.NormalMeteor);

        game.Tap("Back");
        game.TapId("Yes");
        game.Tap("x2");
        // Twice the 60,000 shown before; the button must then be gone, so the loot cannot be
        // doubled again.
        game.WaitForText("120000");
        game.Wait(1);
        Assert.False(game.CanTap("x2"));
        game.Tap("OK");
        game.WaitForScene(SceneName.Gameplay);

        var wallet = game.Local;
        Assert.Equal((120_000, 4, 0, 170, 2),
            (wallet.M_Material, wallet.M_FireStone, wallet.M_Fire, wallet.Diamond, wallet.M_ToyStone3));
        Assert.True(GameManager.reward.IsEmpy());

        // The line of a doubled fight is the battle's own.
        Assert.Equal([PopupMeteorResult.DoubledLog],
            game.Logged.Select(entry => entry.Text).Where(text => text.StartsWith("WATCH ADS", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlanetThatIsGivenUpOrFliesOutOfRangeIsLostAndTheCameraComesHome(bool givesUp)
    {
        using var game = TestGame.StartAtHome();
        EnterStillBelt(game);
        game.Launch(game.Planets[1], at: new(0, 100));
        game.Wait(3);
        // The other case taps nothing and waits for the planet to fly out of range.
        if (givesUp)
            game.Tap("To the sun");

        game.WaitUntil(() => !game.Planets[1].isFlying);
        // Just the launched planet, the second, is lost; the two still in orbit stay whole.
        Assert.Equal([false, true, false], game.Profile.ListPlanet.Select(planet => planet.IsDestroyed));
        game.WaitUntil(() => Camera.Main!.Node.Position == default, seconds: 13);
        Assert.False(game.CanTap("To the sun"));

        game.Tap("Back");
        game.TapId("Yes");
        // Leaving with no loot skips the result popup, so two seconds are enough.
        game.WaitForScene(SceneName.Gameplay, seconds: 2);
    }

    // The display holds the level, the chest that the pieces fly to and the buttons: no advice, and no tally of the loot.
    [Fact]
    public void TheDisplayKeepsItsLabelsThroughAFlightAndThePiecesFlyStraightIntoTheChest()
    {
        using var game = TestGame.StartAtHome(level: 4);
        EnterStillBelt(game);
        Assert.Equal(["Inner Belt", "Lv.4", "Shoot"], game.Texts);

        game.Launch(game.Planets[0], at: new(0, 100));
        Belt.AddSpecificReward("material", 60_000, new(0, 20), MeteorBelt.NormalMeteor);
        game.Wait(0.5);
        // The button that gives the flight up is the one text added, although 60,000 was just won.
        Assert.Equal(["Inner Belt", "Lv.4", "Shoot", "To the sun"], game.Texts);
        // Half a second after the burst no piece is left in the scene: they have reached the
        // chest.
        Assert.Empty(Scene.Root.GetAll<ExplodeMeteorEffect>());
    }

    // The camera glides home at its own pace, whatever is clicked meanwhile.
    [Fact]
    public void AClickDuringTheGlideHomeLeavesTheCameraGliding()
    {
        using var game = TestGame.StartAtHome();
        EnterStillBelt(game);
        game.Launch(game.Planets[1], at: new(0, 100));
        game.Wait(3);
        game.Tap("To the sun");
        var camera = Camera.Main!.Node;
        var from = camera.Position;
        // A click in the world near the middle of the view, three units off in both directions.
        game.TapAt(game.CanvasPoint(from + new Vector2(3, 3)));
        game.Wait(0.2);
        // A jump home would give a length near 0, and a camera sent back out would lie beyond its
        // start; a glide lies in between.
        Assert.InRange(camera.Position.Length(), 20, from.Length());
        game.WaitUntil(() => camera.Position == default, seconds: 13);
    }

    [Fact]
    public void TheRichLevelsOpenWithThePlayersLevelAndAllowFiveVisitsADay()
    {
        using var game = TestGame.StartAtHome(level: 8);
        Visit(1);
        Visit(2);
        game.Tap("Meteor Belt key");
        game.Wait(1);
        // The visit to the first belt is not counted; the one to the second leaves four of five.
        Assert.Equal(["5/5", "4/5", "5/5"], Counts());
        Assert.True(game.SeesId("Unlock LV {0}", 15) && !game.CanTap("Visit 3") && !game.CanTap("Deep Belt"));
        Assert.Equal(
            [["Inner Belt", "5/5"], ["Outer Belt", "4/5"], ["Deep Belt", TextMan.Format("Unlock LV {0}", 15), "5/5"]],
            ((string[])["Inner Belt", "Outer Belt", "Deep Belt"]).Select(name => TestGame.TextsIn(game.Find<Tile>(name))));

        game.Tap("Close");
        // A stored count that cannot be read leaves no visits, so the level shows 0/5 instead of a
        // fresh five.
        DataGameSave.SaveMetaData(MetaDataKey.METEOR_BELT_VISIT_COUNT_2, "none");
        game.Tap("Meteor Belt key");
        game.Tap("Outer Belt");
        game.Wait(1);
        // Neither the tile nor its button may open the belt now, although the button can still be
        // tapped.
        Assert.Equal((SceneName.Gameplay, "0/5", true), (Scenes.Current, Counts()[1], game.CanTap("Visit 2")));
        game.Tap("Visit 2");
        game.Wait(1);
        Assert.Equal((SceneName.Gameplay, true), (Scenes.Current, game.CanTap("Visit 2")));

        // The new day gives the second belt its five visits back, and it also replaces the
        // unreadable count.
        game.Restart(after: TimeSpan.FromDays(1));
        game.Tap("Meteor Belt key");
        game.Wait(1);
        Assert.Equal(["5/5", "5/5", "5/5"], Counts());

        string[] Counts() => [.. Enumerable.Range(1, 3).Select(level => game.Find<PillButton>($"Visit {level}").Caption.Text)];

        void Visit(int level)
        {
            game.EnterBelt(level);
            Scenes.ChangeScene(SceneName.Gameplay);
            game.WaitForScene(SceneName.Gameplay);
        }
    }

    [Fact]
    public void TheDeepBeltHasItsMeteorsAndEachKindPaysItsOwn()
    {
        using var game = TestGame.StartAtHome(level: 15);
        EnterStillBelt(game, level: 3);
        // CountBy lists the kinds in the order in which they first appear, so this fixes the order
        // of listMeteors along with the numbers, 400 meteors in all.
        Assert.Equal([300, 50, 10, 20, 10, 10],
            MeteorBelt.listMeteors.CountBy(meteor => meteor.meteorType).Select(kind => kind.Value));
        Assert.All(MeteorBelt.listMeteors, meteor => Assert.InRange(meteor.Node.Position.Length(), 48, 302));

        // The veined meteors come in five different pictures.
        var veined = MeteorBelt.listMeteors.Where(meteor => meteor.meteorType == METEOR_TYPE.MONO_COLOR);
        Assert.Equal(5, veined.DistinctBy(meteor => meteor.Rotator.Node.Get<SpriteRenderer>()!.Sprite).Count());

        var (plain, pieces) = Break(meteor => meteor is { meteorType: METEOR_TYPE.METEORITE, startHP: 60 });
        Assert.InRange(plain.material, 24_100, 24_200);
        Assert.Equal(26, pieces);
        Assert.Equal(1, Break(meteor => meteor.effectType == "antimater").Won.antimater);
        Assert.Equal(5, Break(meteor => meteor.meteorType == METEOR_TYPE.DIAMOND).Won.diamond);
        var colours = Break(meteor => meteor.meteorType == METEOR_TYPE.MULTI_COLOR).Won;
        // Sorted, because the three elements that get one piece each are not known beforehand;
        // what matters is that they differ.
        Assert.Equal([0, 0, 1, 1, 1], Kinds.Elements.Select(element => colours.Count(element)).Order());
        var big = Break(meteor => meteor.IsBig).Won;
        Assert.True(big is { material: >= 90_000 and < 110_000, diamond: >= 80 and <= 100, ice: 1 or 2 });

        (DataReward Won, int Pieces) Break(Predicate<MeteorBeltItem> which)
        {
            // The previous flight is closed and given 3.1 seconds to clear, so the loot and pieces
            // read below belong to this one meteor.
            Belt.ShootMeteorBeltEnd(null);
            game.Wait(3.1);
            // A blow of 5000 is beyond the hit points met here, so one hit breaks the meteor, even
            // though the still belt has switched it off.
            MeteorBelt.listMeteors.FindLast(which)!.GetHit(5000, Effects.Explosions);
            return (Belt.shootRewardCount, Scene.Root.GetAll<ExplodeMeteorEffect>().Count());
        }
    }

    /// <summary>
    /// The label is the share without its fraction: 85 diamonds in 8 pieces read 10, and 12,000 in
    /// 13 read 923. A share of one leaves the piece unlabelled.
    /// </summary>
    [Theory]
    [InlineData("diamond", 85, 8, "10")]
    [InlineData("diamond", 5, 5, "")]
    [InlineData("material", 12_000, 13, "923")]
    [InlineData("fire", 2, 2, "")]
    public void EveryPieceOfABurstIsLabelledWithItsShare(string name, int amount, int pieces, string label)
    {
        using var game = TestGame.StartAtHome();
        EnterStillBelt(game);
        Belt.AddSpecificReward(name, amount, new(0, 20), MeteorBelt.NormalMeteor);

        var shown = Scene.Root.GetAll<ExplodeMeteorEffect>().Select(piece => piece.Node.Get<TextRenderer>()!);
        // A switched-off text is compared as an empty one, so leftover wording on a hidden label
        // does not matter.
        Assert.Equal(Enumerable.Repeat(label, pieces), shown.Select(text => text.Enabled ? text.Text : ""));
    }

    [Fact]
    public void BigMeteorsKeepTheirWoundsSurviveAtZeroAndCannotHurtTheSun()
    {
        // The wounds are set before the belt exists, because the big meteors take their hit points
        // from GameManager when it is entered.
        using var game = TestGame.StartAtHome(prepare: _ => (GameManager.bigMeteorHp1, GameManager.bigMeteorHp2) = (1200, 0));
        EnterStillBelt(game);
        // The two big meteors close the list, and the still belt has switched them off, so they
        // are woken by hand.
        var (first, second) = (MeteorBelt.listMeteors[^2], MeteorBelt.listMeteors[^1]);
        first.Node.Active = second.Node.Active = true;
        Assert.Equal((1200, 1f, 0f), (first.startHP, Bar(first), Bar(second)));
        first.GetHit(500, Effects.Explosions);
        Assert.Equal((700, 700f / 1200), (GameManager.bigMeteorHp1, Bar(first)));
        // 700 minus 700 leaves exactly zero, at which the meteor is still there with an empty bar.
        // It takes one more hit to break it.
        first.GetHit(700, Effects.Explosions);
        Assert.Equal((true, 0f), (first.Node.Active, Bar(first)));
        first.GetHit(1, Effects.Explosions);
        // Breaking the first big meteor puts its stored hit points back to 3000 and leaves the
        // second's alone.
        Assert.Equal((false, 3000, 0), (first.Node.Active, GameManager.bigMeteorHp1, GameManager.bigMeteorHp2));
        Assert.Empty(Scene.Root.GetAll<Callout>());

        second.Node.Scaled(1);
        // Put right on top of the sun; within a second it must have been pushed more than five
        // units away, without counting as a fall or ending the run.
        second.Rigid.Teleport(default);
        game.Wait(1);
        Assert.True(second.Node.Position.Length() > 5);
        Assert.False(MainPlanetController.HasAnyFallen || Popups.IsShowed);

        static float Bar(MeteorBeltItem meteor) => meteor.Node.GetInChildren<Gauge>()!.Fill;
    }

    // Every meteor shows its bar from the start, full, and a bar drains to empty with the hit points.
    [Fact]
    public void EveryMeteorShowsAFullBarFromTheStart()
    {
        using var game = TestGame.StartAtHome();
        game.EnterBelt();
        var bars = MeteorBelt.listMeteors.Select(meteor => meteor.Node.GetInChildren<Gauge>()!).ToList();
        Assert.All(bars, bar => Assert.Equal((true, 1f), (bar.Enabled, bar.Fill)));

        var small = MeteorBelt.listMeteors.Find(meteor => meteor.startHP == 30)!;
        small.GetHit(10, Effects.Explosions);
        // 10 of 30 hit points are gone, so two thirds of the bar remain.
        Assert.Equal(2f / 3, small.Node.GetInChildren<Gauge>()!.Fill, 0.001f);
    }

    [Fact]
    public void PauseHoldsTheOrbitsButNotAFlight()
    {
        using var game = TestGame.StartAtHome();
        EnterStillBelt(game);
        game.Launch(game.Planets[0], at: new(0, 100));
        game.Tap("Pause");
        // The launched planet goes on moving while the two in orbit stand still; a second tap on
        // "Pause" sets them going again.
        Assert.Equal([true, false, false], Moving());
        game.Tap("Pause");
        Assert.Equal([true, true, true], Moving());

        IEnumerable<bool> Moving()
        {
            game.Wait(0.5);
            // The list fixes the positions now; a lazy query would read them after the wait and
            // find no movement.
            var before = game.Planets.Select(planet => planet.Node.Position).ToList();
            game.Wait(0.5);
            return game.Planets.Zip(before, (planet, place) => planet.Node.Position != place);
        }
    }

    /// <summary>
    /// The rule outweighs looping: with DoNothing a looping sheet is back at frame 0 and a single
    /// run rests on frame 2, but the other two rules stop on frame 2 although looping is on. The
    /// last one also hides the parent, and the picture with it.
    /// </summary>
    [Theory]
    [InlineData(EndOfAnimation.DoNothing, true, 0, true)]
    [InlineData(EndOfAnimation.DoNothing, false, 2, true)]
    [InlineData(EndOfAnimation.DisableAnimation, true, 2, true)]
    [InlineData(EndOfAnimation.SetActiveFalseParent, true, 2, false)]
    public void ASheetEndsAsItsRuleSays(EndOfAnimation rule, bool loops, int lastFrame, bool staysShown)
    {
        using var host = HeadlessHost.Empty(OrreryGame.Catalog);
        Sprite[] sheet = [FxArt.Dot, FxArt.Glow, FxArt.Star];
        var (animator, renderer) = (new DAnimator(sheet) { endOfAnimation = rule, DELAY_RANGE = 0 }, new SpriteRenderer());
        Scene.Add(new Node("Parent", new Node("Sheet", animator, renderer)));
        animator.looping = loops;
        // Long enough for the three frames to run through once, so the end rule has taken effect.
        host.Wait(0.75);
        Assert.Equal((sheet[lastFrame], staysShown), (renderer.Sprite, renderer.Node.IsShown));
    }

    /// <summary>A belt in which nothing is hit by chance.</summary>
    internal static void EnterStillBelt(TestGame game, int level = 1)
    {
        game.Tap("Meteor Belt key");
        game.Tap($"Visit {level}");
        // The list of meteors is complete once spawnMeteor is set; switching them off earlier
        // would miss the late ones.
        game.WaitUntil(() => MeteorBelt.InstanceOrNull is { spawnMeteor: true });
        // Switched off but kept in the list, so tests can still count them, hit them or wake them.
        MeteorBelt.listMeteors.ForEach(meteor => meteor.Node.Active = false);
        game.WaitForPlanets();
    }
}
