/*
 * Checks the cards that open when the sun or a planet is tapped, together with the harvest they
 * pay out and the upgrades they lead to. Most tests start from Workshop.AtHome, which waits until
 * the planets are there to be tapped, and read the result from the wallet or from SpaceManager.
 * OnUpGradeMain is called directly, because the sun's card has no button for it, and the level bar
 * is tested on its own without a game.
 */
namespace Orrery.Game.Tests.Economy;

public class SunAndPlanetCardTests
{
    static SpaceManager Home => SpaceManager.Instance;

    [Theory]
    [InlineData(true, "Collect", 1)]
    [InlineData(true, "Collect x2", 2)]
    [InlineData(false, "Collect", 1)]
    [InlineData(false, "Collect x2", 2)]
    public void ACardPaysWhatItsBodyHasGatheredOnce(bool isSun, string button, int times)
    {
        using var game = Workshop.AtHome(1);
        var planet = Home.Planets.First();
        game.TapWorld(isSun ? Home.MainPlanet.Node : planet.Node);
        game.Wait(20);
        var gathered = Pending();
        // The sun's label is padded to three digits and the planet's is not: a harvest of 7 reads
        // "007" on one and "7" on the other.
        Assert.Contains(Popups.Stacks[0].Root.GetAll<Label>(),
            label => label.ShownText == gathered.ToString(isSun ? "000" : "0"));

        game.Tap(button);
        // The body goes on gathering until it is paid, so each poll reads the harvest again. Once
        // the wallet has money the first condition ends the test of the second, and gathered keeps
        // the last amount seen before the payout.
        game.WaitUntil(() => game.Local.M_Material > 0 || (gathered = Pending()) == 0);
        Assert.Equal((times * gathered, 0), (game.Local.M_Material, Pending()));
        game.KeepOnlyWhatWasSaved();
        Assert.Equal(times * gathered, game.Local.M_Material);

        int Pending() => isSun ? Home.MainPlanet.MoneyCollect : planet.MoneyCollect;
    }

    // The two cards ask for the video whatever has gathered; the Upgrade screen asks only when there is something to double,
    // and its button reads "000" once it has been emptied.
    [Theory]
    [InlineData("sun", true)]
    [InlineData("planet", true)]
    [InlineData("screen", false)]
    public void AnEmptiedHarvestIsOfferedTheDoublingVideoOnTheCardsAlone(string where, bool asks)
    {
        using var game = Workshop.AtHome(1);
        game.WaitUntil(() => Home.MainPlanet.MoneyCollect > 0 && Home.Planets.First().MoneyCollect > 0);
        Open();
        game.Tap("Collect");
        game.WaitUntil(() => game.Local.M_Material > 0);
        // The Upgrade screen alone writes an empty harvest as "000".
        Assert.Equal(where == "screen", game.Texts.Contains("000"));

        // The screen stays open after Collect, whereas a card has to be opened anew.
        if (where != "screen")
            Open();
        game.Tap("Collect x2");
        game.Wait(1);
        Assert.Equal(asks, game.CanTap("Close video"));

        void Open()
        {
            if (where == "screen")
                game.Tap("Upgrade");
            else
                game.TapWorld(where == "sun" ? Home.MainPlanet.Node : Home.Planets.First().Node);
            game.Wait(1);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSunsCardSaysNothingOfItsLevelButAtTheTop(bool top)
    {
        // The table holds a row for each level, so its count is the highest level.
        using var game = Workshop.AtHome(top ? ReadDataSun.Instance.ListDataSun.Count : 1);
        game.TapWorld(Home.MainPlanet.Node);
        game.Wait(1);

        var level = $"Level : {game.Profile.level}";
        // Starts from the level's label and collects what its parent shows, so any additional line
        // next to the level would make the comparison fail.
        var lines = Popups.Existing<PopupUpgradeSun>()!.Root.GetAll<Label>().Single(label => label.Text == level).Parent!
            .GetAll<Label>().Where(label => label.IsShown && label.Text != "").Select(label => label.Text);
        Assert.Equal(top ? [level, TextMan.Get("You reached Max Level!")] : [level], lines);
    }

    [Fact]
    public void TheSunsCardWaitsForTheTutorialAndNeverRaisesTheSunItself()
    {
        using var game = Workshop.AtHome(1);
        // Without this flag the tutorial counts as not yet done, and Show must do nothing. Setting
        // it to 1 below lets the tap open the card.
        Prefs.Delete("WasTut-" + TutMan.UpgradeSun_TutKey);
        PopupUpgradeSun.Show(0);
        Assert.False(PopupUpgradeSun.Isshow);

        Prefs.SetInt("WasTut-" + TutMan.UpgradeSun_TutKey, 1);
        game.TapWorld(Home.MainPlanet.Node);
        game.Wait(1);
        Assert.True(game.Sees("Level : 1") && !game.CanTap("Level up"));
    }

    [Theory]
    [InlineData(20000, 2000)]
    [InlineData(5, 0)]
    public void AJumpOfTwoLevelsPaysTheOldLevelsPriceOnceAsFarAsItCan(int material, int left)
    {
        using var game = Workshop.AtHome(3, game => game.Local.M_Material = material);
        // The jump from level 3 to 5 costs 20000 - 2000 = 18000. With only 5 in the wallet it
        // still goes through, takes the 5 and stops at 0 without going below.
        PopupUpgradeSun.OnUpGradeMain(5);

        var row = ReadDataSun.Instance.ForLevel(5);
        Assert.Equal((left, row.Hp, row.AmountOrbit), (game.Local.M_Material, game.Profile.sunHp, Home.ListSpace.Count));
        Assert.True(game.CanTap("Event"));
    }

    [Fact]
    public void APlanetsCardLeadsToItsUpgradesOrLetsGoOfIt()
    {
        using var game = Workshop.AtHome(2);
        var outer = Home.Planets.Last();
        game.TapWorld(outer.Node);
        game.Tap("Close");
        // Closing has to release the selected planet and switch its backdrop off before the same
        // planet is tapped again.
        game.WaitUntil(() => Home.PlanetSelect is null && Home.FxBack is { Active: false });

        game.TapWorld(outer.Node);
        game.Tap("Upgrade");
        game.WaitUntil(() => game.CanTap("Auto upgrade"));
        Assert.Same(outer, Workshop.Screen.Planet);
    }

    [Fact]
    public void TheLevelBarKeepsTheUnitOfItsFirstWidth()
    {
        using var host = HeadlessHost.Empty();
        var (bar, progress) = (new Element().Wide(200), new Element());
        var levels = new BarProcessUpgrade(bar, progress);
        levels.SetBar(3, true);
        // The bar starts 200 wide, which makes a unit of 20: level 3 fills 60 of 100.
        Assert.Equal((100, 60), (bar.Width.Units, progress.Width.Units));
        levels.SetBar(7, false);
        // The bar is 100 wide by now, yet the unit is still 20, so level 7 fills 140 of 200. A
        // unit taken from the current width would give half of that.
        Assert.Equal((200, 140), (bar.Width.Units, progress.Width.Units));
    }
}
