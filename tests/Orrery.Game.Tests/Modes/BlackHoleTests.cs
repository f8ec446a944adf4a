/*
 * Follows stones into the black hole and checks what they pay, both on screen and in bulk. The
 * played tests go through Open, which seeds the wallet before entering the scene, and then use
 * Drop to drag a stone from its holder to a point in the world. The odds tests need no scene:
 * RollMany calls StoneOdds.Roll many times under an empty host and compares counts with the
 * expected chances. Several tests turn on the few seconds between the last stone and the end of
 * the visit, so their waits are part of what is tested.
 */
using static Orrery.Game.Modes.BlackHole;

namespace Orrery.Game.Tests.Modes;

public class BlackHoleTests
{
    /// <summary>
    /// The sample decides how sharp the odds tests are: a chance of 1/101 gives about 3960 hits,
    /// and the allowed error is then about 250.
    /// </summary>
    const int Rolls = 400_000;

    [Fact]
    public void TheLastStoneEndsTheVisitWhichPaysWhatItShows()
    {
        using var game = Open(game => (game.Local.M_FireStone, game.Local.M_ToyStone5) = (1, 1));
        Assert.False(game.CanTap(nameof(Kind_Of_Stone.Toy1)));

        Drop(game, Kind_Of_Stone.FireStone, new(-390, 700));
        Assert.True(game.Local.M_Material >= 20_000);
        // The wallet was credited above without waiting for the pieces; this lets them land before
        // the next drop.
        game.WaitUntil(() => flyingRewards.Count == 0, seconds: 10);
        // The one fire stone is already spent, so this drop must bring the notice instead of a
        // reward.
        Drop(game, Kind_Of_Stone.FireStone, new(0, 0));
        game.WaitForId(TextConstants.NO_STONE);
        game.TapId("OK");

        // The visit ends five seconds after its last stone, though a stone has come meanwhile.
        Drop(game, Kind_Of_Stone.Toy5, new(100, 0));
        game.Wait(1);
        game.Local.M_IceStone = 2;
        // This makes 4.8 seconds since the last stone with no popup yet; the result must follow
        // within one more, although ice stones are now in the wallet.
        game.Wait(3.8);
        Assert.False(Popups.IsShowed);
        game.WaitForId("You found", seconds: 1);
        var shown = Popups.Existing<PopupBlackHoleResult>()!.Rewards.Prizes
            .ToDictionary(prize => prize.Picture, prize => prize.Amount);
        game.Tap("OK");
        game.WaitForScene(SceneName.Gameplay);
        game.WaitUntil(() => !DataGameSave.IsSaving);
        // The crash comes after the save has finished, so the figures below are those that were
        // stored, not those left in memory.
        game.Crash();

        Assert.Equal((shown[Icons.Material], shown[Icons.Diamond]), (game.Local.M_Material, game.Local.Diamond));
        Assert.Equal((0, 0), (game.Local.M_FireStone, game.Local.M_ToyStone5));
        // Less on the sun than the visit paid shows that the reward was not also left there to be
        // collected a second time.
        Assert.InRange(SpaceManager.Instance.MainPlanet.MoneyCollect, 0, shown[Icons.Material] - 1);
    }

    [Fact]
    public void AVisitThatWasLeftDoesNotEndTheNextOne()
    {
        using var game = Open(game => game.Local.M_AirStone = 1);
        // The last stone starts the countdown to the end of the visit, and the player leaves while
        // it runs.
        Drop(game, Kind_Of_Stone.AirStone, new(300, -300));
        game.Tap("Back");
        game.TapId("Yes");
        game.Tap("OK");
        game.WaitForScene(SceneName.Gameplay);

        Scenes.ChangeScene(SceneName.BlackHole);
        // Six seconds outlast the five of the first visit, so a countdown that survived the exit
        // would show its popup here.
        game.Wait(6);
        Assert.Equal((SceneName.BlackHole, false), (Scenes.Current, Popups.IsShowed));
    }

    [Fact]
    public void AStoneThatWasFallingAtTheQuitIsPaidOnceAndAnnouncedOnce()
    {
        using var game = Open(game => game.Local.M_IceStone = 2);
        Drop(game, Kind_Of_Stone.IceStone, new(300, -300));
        // Taken right after the drop, so it already includes the pay of the stone that is still
        // falling.
        var material = game.Local.M_Material;

        game.Restart();
        Enter(game);
        // The announcement after the restart must name the amount already in the wallet, which
        // shows that it reports the pay and does not add to it.
        game.WaitForText($"{material}");
        game.Tap("OK");
        game.Tap("Back");
        game.TapId("Yes");
        game.WaitForScene(SceneName.Gameplay);

        game.Restart();
        Enter(game);
        // The second return brings no popup and no more material, and one of the two stones is
        // left.
        Assert.Equal((false, material, 1), (Popups.IsShowed, game.Local.M_Material, game.Local.M_IceStone));
    }

    // A developer's "tmp" sets the seconds of the hand's move, in whole seconds: a value with a fraction leaves the one second.
    [Theory]
    [InlineData(@"tmp\2", 2)]
    [InlineData(@"tmp\1.5", 1)]
    public void ADevelopersValueTimesTheHintHandInWholeSeconds(string line, double seconds)
    {
        using var game = TestGame.StartAtHome(level: 4, game =>
        {
            game.Local.M_AirStone = 1;
            TutMan.SetNotWasTut(TutMan.TutHandBlackHole_TutKey);
        });
        // Set before the scene is entered, since entering it brings up the hand.
        Cheat.Lines = [line];
        Enter(game);
        var hand = Scene.Find<BlackHoleHandTut>()!.Node;
        var start = hand.Position;
        // The hand goes out and comes back within the set time, so it must be away from its start
        // at the halfway point.
        game.Wait(seconds / 2);
        Assert.NotEqual(start, hand.Position);
        // Half a frame is taken off so that rounding cannot carry the wait one frame past the
        // return.
        game.Wait(seconds / 2 - Clock.Step / 2);
        Assert.InRange(hand.Position.DistanceTo(start), 0, 3);
    }

    // The carousel starts at the first kind, whatever is held, and shows pictures and counts alone.
    [Fact]
    public void TheHintHandGoesForGoodAtTheFirstTouchAndTheCarouselWraps()
    {
        using var game = Open(game =>
        {
            game.Local.M_IceStone = 1;
            TutMan.SetNotWasTut(TutMan.TutHandBlackHole_TutKey);
        });
        Assert.True(Scene.Find<BlackHoleHandTut>()!.IsRunning);
        Assert.Equal(Kind_Of_Stone.AirStone, BlackHole.Instance.current);
        // After the title and the level come the counts alone, and the single 1 is the ice stone
        // held.
        Assert.Equal("Black Hole|Lv.4|0|0|0|0|1|0|0|0", string.Join("|", game.Texts));

        // One tap has three effects checked here: the carousel wraps from the first kind to the
        // last, the hand disappears, and the lesson is marked as seen.
        game.Tap("Previous stone");
        Assert.Equal(Kind_Of_Stone.Toy5, BlackHole.Instance.current);
        Assert.Null(Scene.Find<BlackHoleHandTut>());
        Assert.True(TutMan.WasTut(TutMan.TutHandBlackHole_TutKey));
        game.Tap("Next stone");
        Assert.Equal(Kind_Of_Stone.AirStone, BlackHole.Instance.current);
    }

    [Fact]
    public void AStoneIsUsedUpOnceAndTheElementItGivesGoesToTheWallet()
    {
        const int Held = 1000;
        using var game = Open(game => game.Local.M_FireStone = Held);
        var (hole, before) = (BlackHole.Instance, game.Local.M_Fire);
        // Chosen directly rather than by turning the carousel, because ConsumeStone takes the
        // current kind.
        hole.current = Kind_Of_Stone.FireStone;
        var (fire, used) = (0, 0);
        // Most stones give no fire, so stones are spent until one does. The count also goes up
        // after the lucky one: fire from the third stone leaves used at 3 and 997 in the wallet.
        for (; fire == 0 && used < Held; used++)
            fire = hole.ConsumeStone().fire;

        Assert.Equal((before + fire, Held - used), (game.Local.M_Fire, game.Local.M_FireStone));
        Assert.True(fire > 0);
    }

    /// <summary>
    /// The rows sit on the edges of the sizes: 4999 stays one pile, 5000 splits into two of 2500
    /// and 20,000 into five of 4000. Gems grow in value with the amount: 600 diamonds make 12 of
    /// 50, while 100 make 100 of one.
    /// </summary>
    [Theory]
    [InlineData(4999, 1, 600, 12)]
    [InlineData(5000, 2, 500, 50)]
    [InlineData(20_000, 5, 100, 100)]
    public void ARewardBurstsIntoPickUpsBySizeThatStartNearTheHole(int material, int piles, int diamonds, int gems)
    {
        using var game = Open(game => game.Local.M_AirStone = 1);
        BlackHole.Instance.SpawnRewardVisual(new DataReward { material = material, diamond = diamonds });
        Dictionary<Node, Vector2> starts = [];
        // Pick-ups appear over several frames and then move, so each frame is searched and TryAdd
        // keeps the place where a node was first seen.
        for (var frame = 0; frame * Clock.Step < 1.3; frame++)
        {
            game.Step();
            foreach (var node in Scene.Root.GetAll<Node>().Where(node => node is { IsShown: true, Name: "Pick-up" or "Diamond pick-up" }))
                starts.TryAdd(node, Camera.Main!.CanvasToWorld(node.Position) - BlackHole.Instance.Node.Position);
        }

        Assert.Equal(piles + gems, starts.Count);
        Assert.All(starts.Values, start => Assert.True(Math.Max(Math.Abs(start.X), Math.Abs(start.Y)) <= 2.05f, $"{start}"));

        var shown = Scene.Root.GetAll<Node>().Where(node => node.IsShown).ToList();
        var labels = shown.Where(node => node.Name == "Pick-up").Select(node => node.GetInChildren<Label>()!.ShownText.Split(' ')[0]);
        Assert.Equal(Enumerable.Repeat($"{material / piles}", piles), labels);
        Assert.Equal(gems, shown.Count(node => node.Name == "Diamond pick-up"));
    }

    [Fact]
    public void CommonStonesPayAtTheirOdds()
    {
        using var host = HeadlessHost.Empty();
        var fire = RollMany(Kind_Of_Stone.FireStone);
        // These thresholds overlap: the 6 in 101 above 200,000 include the 1 above 400,000, and
        // the 16 above 100,000 include both.
        Expect(fire, 1 / 101.0, reward => reward.material > 400_000);
        Expect(fire, 6 / 101.0, reward => reward.material > 200_000);
        Expect(fire, 16 / 101.0, reward => reward.material > 100_000);
        Expect(fire, 70 / 101.0 * 3 / 8, reward => reward.material < 50_000);
        Expect(fire, 1 / 11.0, reward => reward.diamond > 0);
        // The product of the two chances says that diamonds are rolled independently of the size
        // of the material.
        Expect(fire, 70 / 101.0 / 11, reward => reward.diamond == 1);
        Expect(fire, 1 / 101.0 / 11, reward => reward.diamond >= 500);
        Expect(fire, 8 / 101.0 / 5, reward => reward.fire == 1);
        Expect(fire, 1 / 101.0 / 5, reward => reward.fire >= 20);
        // A chance of zero also makes the tolerance zero, so a single foreign element fails the
        // test.
        Expect(fire, 0, reward => reward.air + reward.ice + reward.gravity + reward.antimater > 0);

        // The shares add up to 101 and follow the order of Kinds.Elements. A share of 35 gives
        // 11/101 / 5 * 35/101, or about 3019 hits in the sample.
        var colourful = RollMany(Kind_Of_Stone.ColorfulStone);
        foreach (var (element, share) in Kinds.Elements.Zip([1, 15, 35, 35, 15]))
            Expect(colourful, 11 / 101.0 / 5 * share / 101, reward => reward.Count(element) > 0);

        // Within four standard deviations.
        static void Expect(DataReward[] rolls, double chance, Func<DataReward, bool> outcome) =>
            Assert.Equal(chance * Rolls, rolls.Count(outcome), tolerance: 4 * Math.Sqrt(Rolls * chance * (1 - chance)));
    }

    [Theory]
    [InlineData(Kind_Of_Stone.Toy1, 20_000, 600_000, 0, 1000)]
    [InlineData(Kind_Of_Stone.Toy3, 20_000, 50_000, 20, 100)]
    [InlineData(Kind_Of_Stone.Toy4, 50_000, 100_000, 50, 200)]
    [InlineData(Kind_Of_Stone.Toy5, 100_000, 999_999, 100, 1000)]
    public void ToysFillTheirRangesAndGiveNoElements(Kind_Of_Stone toy, int least, int most, int fewestGems, int mostGems)
    {
        using var host = HeadlessHost.Empty();
        var rolls = RollMany(toy);
        // Both ends of the range must be reached as well as kept: the smallest Toy1 pays between
        // 20,000 and 20,200, the largest between 594,000 and 600,000.
        Assert.InRange(rolls.Min(reward => reward.material), least, least * 1.01);
        Assert.InRange(rolls.Max(reward => reward.material), most * 0.99, most);
        Assert.Equal(fewestGems, rolls.Min(reward => reward.diamond));
        Assert.InRange(rolls.Max(reward => reward.diamond), mostGems * 0.99, mostGems);
        Assert.DoesNotContain(rolls, reward => Kinds.Elements.Any(element => reward.Count(element) > 0));
    }

    static DataReward[] RollMany(Kind_Of_Stone kind) => [.. Enumerable.Range(0, Rolls).Select(_ => StoneOdds.Roll(kind))];

    internal static TestGame Open(Action<TestGame> prepare)
    {
        var game = TestGame.StartAtHome(level: 4, prepare);
        Enter(game);
        return game;
    }

    static void Enter(TestGame game)
    {
        game.Tap("Black Hole key");
        game.WaitForScene(SceneName.BlackHole);
        game.Step();
    }

    internal static void Drop(TestGame game, Kind_Of_Stone kind, Vector2 at)
    {
        // A holder may not be ready while the scene opens or an earlier stone is handled, and its
        // id is the kind's enum name.
        game.WaitUntil(() => game.CanTap($"{kind}"));
        game.Drag(game.Find<DItemHolder>($"{kind}").Position, at);
    }
}
