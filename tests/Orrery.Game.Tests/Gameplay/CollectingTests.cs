/*
 * Plays whole games to check that the material planets gather is paid out, shown and saved without
 * loss. The collecting tests start from AfterAnHourAway, which restarts a new home an hour later
 * so that takings are waiting. They then tap a collect button and compare the balance in
 * game.Local with the planets' MoneyCollect, before and after a crash or a rebuilt scene. The last
 * two tests use a plain start to check the timing of the booster and of the element rows.
 */
namespace Orrery.Game.Tests.Gameplay;

public class CollectingTests
{
    [Theory]
    [InlineData("Collect all", false, 1)]
    [InlineData("Collect all", true, 1)]
    [InlineData("Collect double", false, 2)]
    [InlineData("Collect double", true, 2)]
    public void CollectingPaysWhatThePlanetsHoldShowsItAndSavesIt(string button, bool isBoosted, int factor)
    {
        using var game = AfterAnHourAway();
        game.Local.itemX2.IsActived = isBoosted;
        game.WaitForPlanets();
        game.Tap(button);
        var held = 0L;
        // A doubled collect pays some time after the tap. The condition therefore samples the
        // planets' sum at each poll until the balance rises, and held keeps the last sum before
        // payment. Takings are not negative, so the "< 0" only carries the assignment. A plain
        // collect has paid by the time Tap returns.
        if (factor == 2)
            game.WaitUntil(() => game.Local.M_Material > 0 || (held = game.Planets.Sum(planet => planet.MoneyCollect)) < 0);
        else
            held = game.Local.M_Material;

        Assert.InRange(held, 1000, 100_000);
        Assert.Equal(factor * held, game.Local.M_Material);
        Assert.All(game.Planets, planet => Assert.Equal(0, planet.MoneyCollect));
        game.WaitForText($"{factor * held}", seconds: 1);

        game.Wait(1);
        // The second before the crash leaves time for the save, since the balance checked
        // afterwards has to come from it.
        game.Crash();
        game.WaitForPlanets();
        Assert.Equal(factor * held, game.Local.M_Material);
        // Takings start again near zero. With 3600 held, up to 180 may have gathered since.
        Assert.InRange(PlayScenesManager.GetTotalMaterial(), 0, held / 20);
    }

    [Fact]
    public void AHastyTapLosesNothingOfPlanetsThatAreStillAppearing()
    {
        using var game = AfterAnHourAway();
        game.Wait(1.5);
        game.Tap("Collect all");
        game.WaitForPlanets();

        // The early tap may pay only part, so the banked and the waiting material are added
        // together.
        Assert.True(game.Local.M_Material + PlayScenesManager.GetTotalMaterial() > 1000);
    }

    // The home system is built again on each of these ways back, and its planets form one by one while their takings wait.
    [Theory]
    [InlineData("restart")]
    [InlineData("belt")]
    [InlineData("battle")]
    public void APlanetsTakingsAreShownWithThePlanetAndBesideIt(string wayHome)
    {
        using var game = AfterAnHourAway();
        if (wayHome == "belt")
        {
            game.EnterBelt();
            game.Tap("Back");
            game.TapId("Yes");
        }
        else if (wayHome == "battle")
        {
            game.Attack(game.Opponent(level: 1));
            game.WinFight();
            game.Tap("OK");
        }

        game.WaitForScene(SceneName.Gameplay);
        var shown = new HashSet<int>();
        // The asserts sit inside the condition so that they hold at each poll while planets form,
        // not just at the end. Requiring a count above zero stops the wait from ending at once
        // while there are no planets yet.
        game.WaitUntil(() =>
        {
            foreach (var (orbit, planet) in game.Planets.Index())
            {
                var label = planet.Node.GetAll<TextRenderer>().Single(text => text.Node.Name == "Overhead");
                if (!label.IsRunning || label.Text == "")
                    continue;

                shown.Add(orbit);
                Assert.True(planet.IsReady, $"The takings of planet {orbit} show before it.");
                Assert.InRange(label.Node.Position.DistanceTo(planet.Node.Position), 0, 2 * planet.Radius + 1);
            }

            return shown.Count > 0 && shown.Count == game.Planets.Count(planet => !planet.DataPlanet.IsDestroyed);
        });
    }

    [Fact]
    public void TheBoosterEndsADayAfterItBeganWhetherOrNotTheGameRuns()
    {
        using var game = TestGame.StartAtHome();
        game.Local.itemX2.IsActived = true;
        game.WaitForText("23:59:5");

        // Thirty seconds of the day remain at the restart, so the booster still doubles, and
        // playing those seconds ends it.
        game.Restart(after: TimeSpan.FromHours(24) - TimeSpan.FromSeconds(30));
        Assert.Equal(2, game.Local.itemX2.multiplyNumber);
        game.Wait(30);
        Assert.Equal((false, 1), (game.Local.itemX2.IsActived, game.Local.itemX2.multiplyNumber));

        game.Local.itemX2.IsActived = true;
        game.Restart(after: TimeSpan.FromHours(25));
        Assert.Equal(1, game.Local.itemX2.multiplyNumber);
    }

    [Fact]
    public void TheElementRowsSlideOutAndRefuseASecondPressOnTheWay()
    {
        using var game = TestGame.StartAtHome(prepare: game => (game.Local.M_Material, game.Local.M_Ice) = (1240, 777));
        game.WaitForPlanets();
        Assert.True(game.Sees("1.2K") && !game.Sees("777"));

        var toggle = game.Find<Tile>("Elements");
        game.Tap(toggle);
        game.Wait(0.5);
        // Half a second in, the rows are still sliding. If this press counted they would close
        // again, and 777 would be hidden two seconds later.
        game.Tap(toggle);
        game.Wait(2);
        Assert.True(game.Sees("777"));

        game.Tap(toggle);
        game.Wait(1.2);
        Assert.False(game.Sees("777") || GameStatics.IsAnimating);
    }

    static TestGame AfterAnHourAway()
    {
        var game = TestGame.StartAtHome();
        game.Restart(after: TimeSpan.FromHours(1));
        return game;
    }
}
