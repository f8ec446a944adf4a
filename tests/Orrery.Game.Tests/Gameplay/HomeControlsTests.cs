/*
 * Works the home screen as a player would: dragging planets between rings, pausing, restoring
 * wrecks and opening the element rows. Paused gives the drag tests a system that stands still, and
 * DragToRing turns an orbit and a radius into a pointer movement. Results are read from the
 * planets, the profile and the texts on screen, after a crash or restart where they have to last.
 * The final test measures the memory that an idle frame allocates.
 */
namespace Orrery.Game.Tests.Gameplay;

public class HomeControlsTests
{
    [Theory]
    [InlineData(3, 0, 2)]
    [InlineData(10, 9, 4)]
    public void APlanetDraggedOntoAnotherRingChangesPlacesForGood(int level, int from, int to)
    {
        // A speed level of 7 serves as a mark, by which the planet is found again after the
        // reload.
        using var game = Paused(level, game => game.Profile.ListPlanet[from].LevelSpeed = 7);
        DragToRing(game, from, SpaceManager.Instance.ListSpace[to].SpaceRadius);
        game.Wait(1);
        game.Crash();

        Assert.Equal(to, game.Profile.ListPlanet.FindIndex(planet => planet.LevelSpeed == 7));
    }

    [Fact]
    public void APlanetDroppedInEmptySpaceOrOnAWreckGoesBack()
    {
        using var game = Paused(level: 3, game => game.Profile.Wreck(1));
        var (before, slots) = (game.Planets, SpaceManager.Instance.ListSpace);
        DragToRing(game, 0, slots[1].SpaceRadius);
        // Eight units beyond the outermost of the three rings is empty space; the drag before it
        // ended on the wreck's ring.
        DragToRing(game, 2, slots[2].SpaceRadius + 8);

        Assert.Equal(before, game.Planets);
        Assert.All(slots, slot => Assert.Equal(slot.SpaceRadius, slot.Planet.Node.Position.Length(), tolerance: 0.2));
    }

    [Fact]
    public void PauseHoldsThePlanetsUntilItIsPressedAgain()
    {
        using var game = Paused(level: 3);
        var places = Places();
        game.Wait(1);
        Assert.Equal(places, Places());

        game.Tap("Pause");
        game.Wait(1);
        // An empty intersection means that each planet has moved, not just some of them.
        Assert.Empty(places.Intersect(Places()));

        Vector2[] Places() => [.. game.Planets.Select(planet => planet.Node.Position)];
    }

    [Fact]
    public void DestroyedPlanetsComeBackForDiamondsOrForAVideo()
    {
        using var game = TestGame.StartAtHome(level: 3, game =>
        {
            game.Profile.Wreck(0, 2);
            game.Local.Diamond = 10;
        });
        game.WaitForPlanets();
        // Read before the tap, as the cost is checked against the item's own price. The first
        // "Restore" belongs to planet 0, so planet 2 stays destroyed until the video.
        var price = SpaceManager.Instance.restoreTimeItems[0].Price;
        game.Tap("Restore");
        game.WaitUntil(() => game.Planets[0].IsReady);
        Assert.Equal(10 - price, game.Local.Diamond);
        Assert.True(game.Profile.ListPlanet[2].IsDestroyed);

        game.Tap("Restore all");
        game.Tap("OK");
        game.WaitUntil(() => game.Planets[2].IsReady);
        // The balance has not changed since the first restore, so the second one was not paid in
        // diamonds.
        Assert.Equal(10 - price, game.Local.Diamond);
        Assert.False(game.Sees("Restore all"));
    }

    [Fact]
    public void AutomaticRestoreTakesOneOfTheDaysVideosAndCountsDownInTotalHours()
    {
        using var game = TestGame.StartAtHome(level: 3, game => game.Profile.Wreck(2));
        game.WaitForText("5/5");
        game.Tap("Auto restore");
        game.Tap("Great");
        game.WaitUntil(() => game.Planets is [_, _, { IsReady: true }], seconds: 10);
        // The text is matched in part, so this accepts 2 minutes and 50 to 59 seconds.
        Assert.True(game.Sees("4/5") && game.Sees("00h:02m:5"));

        // Adding 25 hours must read as 25h, not as a day and one hour.
        AutoRestore.Extend(minutes: 25 * 60);
        game.WaitForText("25h:02m:");
        game.Restart();
        game.WaitForText("4/5");
        // Two days on, the day's videos are full again and the countdown has run out.
        game.Restart(after: TimeSpan.FromDays(2));
        game.WaitForText("5/5");
        Assert.False(game.Sees("h:"));
    }

    // The arrow on the element button offers to open the rows: it goes as they slide out, and comes back 1.1 s after they
    // start in, when the last of them has arrived.
    [Fact]
    public void TheCurrencyBarFollowsEachBalance()
    {
        using var game = TestGame.StartAtHome();
        game.WaitForPlanets();
        var arrow = game.Find<Element>("Elements").Children.OfType<Image>().Last();
        Assert.True(arrow.IsShown);
        game.Tap("Elements");
        Assert.False(arrow.IsShown);
        game.Wait(1.2);
        Assert.False(arrow.IsShown);

        var wallet = game.Local;
        (wallet.M_Air, wallet.M_Fire, wallet.M_Ice, wallet.M_Gravity, wallet.M_Antimatter) = (1001, 1002, 1003, 1004, 1005);
        wallet.M_Material = 1240;
        game.Step();
        Assert.All(["1001", "1002", "1003", "1004", "1005", "1.2K"], balance => Assert.Contains(balance, game.Texts));

        game.Tap("Elements");
        game.Wait(1);
        Assert.False(arrow.IsShown);
        game.Wait(0.15);
        Assert.True(arrow.IsShown);
    }

    [Fact]
    public void AFrameAtHomeMakesNextToNoGarbage()
    {
        const int frames = 600;
        using var game = TestGame.StartAtHome(level: 10);
        // Lets the arrivals and other work of starting up finish, so that only steady frames are
        // measured.
        game.Wait(15);

        // The counter covers this thread alone. The limit is an average, 2048 bytes a frame or
        // about 1.2 MB over the 600, so a single costlier frame may pass.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(frames);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / frames, 0, 2048);
    }

    static TestGame Paused(int level, Action<TestGame>? prepare = null)
    {
        var game = TestGame.StartAtHome(level, prepare);
        game.WaitForPlanets();
        game.Tap("Pause");
        game.Wait(1);
        return game;
    }

    static void DragToRing(TestGame game, int orbit, float radius)
    {
        // The drop point is straight below the sun at the given radius, wherever on its orbit the
        // planet is picked up.
        game.Drag(game.CanvasPoint(game.Planets[orbit].Node.Position), game.CanvasPoint(new(0, -radius)));
        game.Wait(1);
    }
}
