/*
 * Checks the Upgrade screen: buying levels one at a time or with the automatic upgrade, choosing a
 * planet, collecting material, and what the screen shows after a change of language or when opened
 * as a popup. A level costs 50 times its number on a Moon, so the tests give exact amounts of
 * material and check what is left. A full planet rises a tier free of charge if the Sun's level
 * allows it. Tests that concern saving drop the unsaved state before they look.
 */
namespace Orrery.Game.Tests.Economy;

public class PlanetUpgradeTests
{
    /// <summary>
    /// Serves as the id of a localised text and also as its wording in the language the tests start
    /// in.
    /// </summary>
    const string SunTooLow = "You need to UPGRADE level of the Sun before";

    /// <summary>All thirty levels of a Moon, whose prices are 50, 100 and so on up to 500.</summary>
    const int WholeMoon = 3 * 2750;

    [Fact]
    public void ALevelCostsItsPriceCountsForMissionsAndIsSavedOnGoingHome()
    {
        // Enough for exactly three first levels at 50 each.
        using var game = Workshop.Open(1, game => game.Local.M_Material = 150);

        game.Tap("Size");
        Assert.Equal((Palette.Green, Palette.Text), (ColorOf("110"), ColorOf("400 Km/h")));
        game.Tap("Weight");
        // The green moves to the value raised last, and the size goes back to the plain colour.
        Assert.Equal((Palette.Text, Palette.Green), (ColorOf("110"), ColorOf("2 mat/s")));
        // With 50 left the first level of Speed can be paid, but the second level of Size or
        // Weight costs 100.
        Assert.Equal((false, true, false), (game.CanTap("Size"), game.CanTap("Speed"), game.CanTap("Weight")));
        game.Tap("Speed");
        Assert.False(game.CanTap("Speed"));
        // Exactly the price of the second Speed level: an equal amount is enough, and the button
        // notices it without a new purchase.
        game.Local.M_Material = 100;
        Assert.True(game.CanTap("Speed"));

        game.Tap("Home");
        game.KeepOnlyWhatWasSaved();
        Assert.Equal(((1, 1, 1), 2f, 100), (game.First().Levels(), game.First().MaterialPerSec, game.Local.M_Material));
        Assert.Equal((3, 3), (game.Local.UpgradePlanet, DailyMissions.Of(DailyQuests.UpgradePlanet).currentProgress));

        static Color ColorOf(string text) => Workshop.Screen.Root.GetAll<Label>().Single(label => label.Text == text).Color;
    }

    /// <summary>
    /// From 349 the button buys Size, Speed and Weight for 50 each and a second Size for 100, and
    /// stops with 99 because Speed now costs 100. The last row pays 8250 for the whole Moon and
    /// keeps the other 5000, since one press does not go on to buy levels of the new tier.
    /// </summary>
    [Theory]
    [InlineData(2, 49, PLanetName.Moon, 0, 0, 0, 49, "not_enough_materials")]
    [InlineData(2, 349, PLanetName.Moon, 2, 1, 1, 99, "not_enough_materials")]
    [InlineData(1, WholeMoon, PLanetName.Moon, 10, 10, 10, 0, SunTooLow)]
    [InlineData(2, WholeMoon + 5000, PLanetName.Mercury, 0, 0, 0, 5000, "Level up!")]
    public void TheAutomaticUpgradeBuysInTurnAndRisesAtMostOneTier(
        int sun, int material, PLanetName tier, int size, int speed, int weight, int left, string message)
    {
        using var game = Workshop.Open(sun, game => (game.Local.M_Material, game.First().Name) = (material, PLanetName.Moon));
        game.Tap("Auto upgrade");

        Assert.Equal((tier, (size, speed, weight), left), (game.First().Name, game.First().Levels(), game.Local.M_Material));
        Assert.True(game.SeesId(message) && game.Sees($"Lv. {(int)tier + 1}"));
        // The red dot is set by a new tier and not by levels alone.
        Assert.Equal(tier != PLanetName.Moon, Utilities.GetPlayerPrefsBool("redDotAvatar"));
        if (tier == PLanetName.Moon)
            return;

        // Nothing takes the mark of a new tier away, looking at the skins included.
        game.Tap("Skins");
        Workshop.Screen.SetData();
        Assert.True(Utilities.GetPlayerPrefsBool("redDotAvatar") && game.Find<Control>("Skins").Find("Red dot")!.IsShown);
    }

    // The button keeps its caption, and what bars a tier is said when a press asks for that tier, not before.
    [Theory]
    [InlineData(1, 10)]
    [InlineData(1, 9)]
    [InlineData(2, 10)]
    [InlineData(2, 9)]
    public void AFullPlanetIsToldWhatBarsItsTierOnlyWhenAPressAsksForIt(int sun, int weight)
    {
        using var game = Workshop.Open(sun, game =>
        {
            // The tenth level of Weight costs 500, just what the player has, so the rows with 9
            // fill the planet by an ordinary purchase before the button is pressed.
            var planet = game.First();
            (planet.Name, planet.LevelSize, planet.LevelSpeed, planet.LevelHeavier) = (PLanetName.Moon, 10, 10, weight);
            game.Local.M_Material = 500;
        });
        if (weight < 10)
            game.Tap("Weight");

        // Read after that purchase, so it is 0 or 500; in either case the new tier must cost
        // nothing.
        var material = game.Local.M_Material;
        // No label reads "Level up" alone; the banner of a new tier, "Level up!", is a text of its own.
        Assert.True(game.SeesId("Auto upgrade") && !game.Texts.Contains("Level up") && !game.SeesId(SunTooLow));
        game.Tap("Auto upgrade");
        Assert.Equal(sun > 1 ? PLanetName.Mercury : PLanetName.Moon, game.First().Name);
        Assert.Equal(sun == 1, game.SeesId(SunTooLow));
        Assert.False(game.SeesId("not_enough_materials"));
        Assert.Equal(material, game.Local.M_Material);
        Assert.DoesNotContain("Level up", game.Texts);
    }

    /// <summary>
    /// The first round takes Size from 9 to 10, passes over the full Speed and takes Weight from 7
    /// to 8. Two more rounds find Weight alone and bring it to 10.
    /// </summary>
    [Fact]
    public void UnevenLevelsAreBoughtOneOfEachInTurnUntilEachIsFull() =>
        Assert.Equal(
            [PlanetStat.Size, PlanetStat.Weight, PlanetStat.Weight, PlanetStat.Weight],
            UpgradeRules.MissingLevels(new DataPlanet { LevelSize = 9, LevelSpeed = 10, LevelHeavier = 7 }));

    [Fact]
    public void AFullStormStaysAsItIs()
    {
        // The Sun is put at level 30 so that a low Sun is not what holds the planet back.
        using var game = Workshop.Open(30, game =>
        {
            var planet = game.First();
            (planet.Name, planet.LevelSize, planet.LevelSpeed, planet.LevelHeavier) = (PLanetName.Storm, 10, 10, 10);
        });
        game.Tap("Auto upgrade");

        Assert.Equal((PLanetName.Storm, (10, 10, 10)), (game.First().Name, game.First().Levels()));
        Assert.Equal(4, game.Texts.Count(text => text == "Max"));
    }

    [Fact]
    public void ArrowsAndTheStripChooseThePlanetThatTheButtonsActOn()
    {
        // Two planets and the price of one Speed level. The purchase must land on the second
        // planet, while the first, chosen through the strip, gets the change of orbit.
        using var game = Workshop.Open(2, game => game.Local.M_Material = 50);
        Assert.False(game.CanTap("Previous planet"));
        game.Tap("Next planet");
        game.Step();
        Assert.False(game.CanTap("Next planet"));
        game.Tap("Speed");
        game.Tap("Planet 1");
        game.Tap("Orbit");
        game.Tap("Anticlockwise");
        game.KeepOnlyWhatWasSaved();

        Assert.Equal([(0, false), (1, false)], game.Profile.ListPlanet.Select(planet => (planet.LevelSpeed, planet.ClockWise)));
    }

    [Theory]
    [InlineData("Collect", 1)]
    [InlineData("Collect x2", 2)]
    public void CollectingPaysWhatHasGatheredUpToThatMoment(string button, int times)
    {
        using var game = Workshop.Open(1);
        // Nothing has gathered yet, so asking for the double amount must not open the video.
        Workshop.Screen.OnCollectX2();
        Assert.False(game.CanTap("Close video"));

        game.WaitForText("Collect 3");
        game.Tap(button);
        var gathered = 3;
        // Payment comes some frames after the tap, and material gathers meanwhile. The amount is
        // read before each step, so when the loop ends it holds what was there just before the
        // payment.
        while (game.Local.M_Material == 0)
        {
            gathered = Workshop.Screen.Planet.MoneyCollect;
            game.Step();
        }

        Assert.Equal((times * gathered, 0), (game.Local.M_Material, Workshop.Screen.Planet.MoneyCollect));
    }

    [Fact]
    public void CollectingFromAPlanetThatIsStillArrivingLosesNothing()
    {
        // Puts an hour's worth of material on the planet before it has arrived.
        using var game = TestGame.StartAtHome(1, game => game.First().CollectTime -= TimeSpan.FromHours(1));
        game.WaitUntil(() => SpaceManager.Instance.Planets.Any());
        game.Tap("Upgrade");
        game.Tap("Collect");
        Assert.False(Workshop.Screen.Planet.IsReady);

        game.WaitUntil(() => Workshop.Screen.Planet.IsReady);
        // An hour yields 720, and up to two more may gather during the test. The sum is checked,
        // so it does not matter how much was paid out and how much still lies on the planet.
        Assert.InRange(game.Local.M_Material + Workshop.Screen.Planet.MoneyCollect, 720, 722);
    }

    // A switch of the language refills the localised texts alone. What the Upgrade screen, the quest card and the Explore screen
    // wrote otherwise stays as it is until they fill themselves again for a reason of their own, as opening the screen once more.
    [Fact]
    public void ALanguageSwitchRefillsTheLocalisedTextsAloneAndTheScreenCanBeClosedAsAPopupAndOpenedAgain()
    {
        // A full Moon under a Sun of level 1, so that the press below leaves the refusal on the
        // screen as a text to watch.
        using var game = Workshop.Open(1, game =>
        {
            var planet = game.First();
            (planet.Name, planet.LevelSize, planet.LevelSpeed, planet.LevelHeavier) = (PLanetName.Moon, 10, 10, 10);
        });
        game.Tap("Auto upgrade");
        // The texts are noted before the switch and compared after two steps, which gives anything
        // that writes at each frame the chance to show itself.
        var written = Written();
        TextMan.SetLanguage(2);
        game.Step();
        game.Step();
        // Lists the changed labels as old and new text, so that a failure names them.
        Assert.Empty(written.Where(label => label.Key.Text != label.Value).Select(label => $"{label.Value} > {label.Key.Text}"));
        Assert.True(game.Sees(SunTooLow) && game.Sees("Moon") && game.SeesId("Auto upgrade"));

        Workshop.Screen.OnClose();
        game.WaitUntil(() => !Workshop.Screen.IsShow);
        // Closing the screen as a popup must also let go of the selected planet.
        Assert.Null(SpaceManager.Instance.PlanetSelect);
        game.Tap("Home");
        game.WaitForId("Upgrade max Size");
        game.Tap("Explore");
        game.WaitUntil(() => game.SeesId("Opens at level {0}", SceneSystem.levelUnlockMeteor + 1));
        game.Tap("Upgrade");
        game.Wait(0.5);
        // Opening the screen again fills it anew: the name is now in the new language and the old
        // refusal is gone.
        Assert.True(game.Sees("Луна") && !game.Sees(SunTooLow));
        // Having been closed as a popup must not leave the buttons shifted when the screen is next
        // opened in place.
        Assert.Equal((new(247, 248), new(12, 135)), (Workshop.Screen.BtnAutoUp.Position, Workshop.Screen.BtnFire.Position));
        Assert.True(game.CanTap("Auto upgrade"));

        // Every label of the home scene, on the screen or not, but those that a localised text fills and the material gathered,
        // which the screen writes anew at every frame.
        static Dictionary<Label, string> Written() => Scene.Root.GetAll<Label>()
            .Where(label => label.Get<LabelFiller>() is null && !label.Text.StartsWith("Collect ", StringComparison.Ordinal))
            .ToDictionary(label => label, label => label.Text);
    }

    [Fact]
    public void OpenedAsAPopupTheScreenGrowsToItsOwnScaleAndRestsWhereItLiesInPlace()
    {
        using var game = Workshop.Open(1);
        var (screen, button) = (Workshop.Screen, Workshop.Screen.BtnAutoUp);
        // Taken while the screen lies in place, as the measure for its resting state as a popup.
        var (place, scale) = (button.Position, button.WorldScale);

        screen.Appear();
        // The popup starts at three quarters of its final scale, 0.75 * 1.15 = 0.8625, and reaches
        // 1.15 within the second waited below.
        Assert.Equal(0.75f * 1.15f, screen.Panel.Scale.X, 0.001f);
        game.Wait(1);
        Assert.Equal(1.15f, screen.Panel.Scale.X, 0.001f);
        Assert.Equal(0, Vector2.Distance(place, button.Position), 0.01f);
        Assert.Equal(scale, button.WorldScale, 0.001f);

        screen.OnClose();
        game.Tap("Home");
        game.Tap("Upgrade");
        game.Wait(0.5);
        Assert.Equal(0, Vector2.Distance(place, button.Position), 0.01f);
        Assert.True(game.CanTap("Auto upgrade"));
    }
}
