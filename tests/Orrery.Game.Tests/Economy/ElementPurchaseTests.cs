/*
 * Checks how a planet gets an element, from the Upgrade screen and from the transform popup, and
 * what it costs. On the Upgrade screen one piece of the element pays. In the popup a plain planet
 * also pays with one piece, while a planet that has an element pays 100 diamonds. Air is stamped
 * with the time it was added and lapses after a day, so several tests move the clock to see what
 * remains.
 */
namespace Orrery.Game.Tests.Economy;

public class ElementPurchaseTests
{
    [Theory]
    [InlineData(TypePlanet.Fire, false)]
    [InlineData(TypePlanet.Air, true)]
    public void AnEffectCostsOnlyItsOwnElementAndIsSaved(TypePlanet element, bool lapses)
    {
        using var game = Workshop.Open(1, game => game.Local.M_Fire = game.Local.M_Air = 1);
        game.Tap(element.ToString());
        // Drops what was not saved before anything is checked, so the checks see the saved state.
        game.KeepOnlyWhatWasSaved();

        Assert.Equal((element, lapses), (game.First().type, game.First().addedEffectTick > 0));
        // The player began with one of each, so a sum of 1 shows that the other element was left
        // alone.
        Assert.Equal((0, 1), (game.Local.GetNumberStone(element), game.Local.M_Fire + game.Local.M_Air));
    }

    /// <summary>
    /// The fire in hand would pay for the first two rows, so there the planet's state must be what
    /// refuses. The last row asks for an element that the player lacks.
    /// </summary>
    [Theory]
    [InlineData(TypePlanet.Ice, "Fire", "This planet already has a effect!")]
    [InlineData(TypePlanet.Destroy, "Fire", "Restore this planet first!")]
    [InlineData(TypePlanet.Default, "Gravity", "You are not enough of Gravity Material!")]
    public void ARefusedEffectIsExplainedAndCostsNothing(TypePlanet planet, string button, string message)
    {
        using var game = Workshop.Open(1, game =>
            (game.Local.M_Fire, game.First().type, game.First().ShootTime) = (1, planet, GameManager.UtcNow));
        game.Tap(button);
        game.WaitForId(message);

        Assert.Equal((planet, 1), (game.First().type, game.Local.M_Fire));
    }

    // The page shows the elements, and each element's own button adds it. A refused press leaves the page as it was, while the
    // arrows step on from the element that was pressed.
    [Fact]
    public void TheEffectPageShowsTheElementsAndARefusedPressChangesItOnlyAtTheNextStep()
    {
        using var game = Workshop.Open(1, game => game.Local.M_Antimatter = 1);
        game.Tap("Effect");
        Assert.True(game.Sees("ICE") && game.SeesId("icetransform"));
        Step("Next element", 4);
        Assert.True(game.SeesId("defaulttransform") && game.Sees("DEFAULT"));
        // Called directly for its result, since a tap would not show that adding the Default
        // effect returns false.
        Assert.False(Workshop.Screen.OnAddEffect());
        game.WaitForId("You can't add the Default effect!");
        game.Tap("OK");

        game.Tap("Gravity");
        game.WaitForId("You are not enough of Gravity Material!");
        game.Tap("OK");
        game.Wait(1);
        Assert.True(game.Sees("DEFAULT") && game.SeesId("defaulttransform"));
        // The page still shows DEFAULT, but the step back is counted from the refused Gravity and
        // so leads to Antimatter.
        game.Tap("Previous element");
        Assert.True(game.Sees("ANTIMATTER") && game.SeesId("antimattertransform"));

        game.Tap("Antimatter");
        Assert.Equal((TypePlanet.Antimatter, 0), (game.First().type, game.Local.M_Antimatter));
        Assert.False(game.CanTap("Add effect"));

        void Step(string arrow, int times)
        {
            for (var i = 0; i < times; i++)
                game.Tap(arrow);
        }
    }

    [Fact]
    public void APlainPlanetTransformsForOneOfTheElementAndThenForDiamonds()
    {
        using var game = Workshop.AtHome(1, game => (game.Local.M_Air, game.Local.Diamond) = (1, 100));
        OpenTransform(game);
        // The element shows by its picture and its description, under no title of its name.
        Assert.DoesNotContain(TextMan.Get("Gravity"),
            Popups.Existing<PopupTransformPlanet>()!.Root.GetAll<Label>().Where(label => label.IsShown).Select(label => label.Text));
        // The popup opens on Gravity, of which the player has none. A plain planet cannot pay in
        // diamonds, so the 100 in hand do not help.
        Assert.False(game.CanTap("Transform"));
        game.Tap("Previous element");
        game.Tap("Previous element");
        game.Tap("Transform");
        game.WaitUntil(() => game.First().type == TypePlanet.Air);
        // The piece of air was spent and the diamonds were not touched.
        Assert.Equal((0, 100), (game.Local.M_Air, game.Local.diamond));

        OpenTransform(game);
        // The popup opens again at Air, where it was left, and the planet's present element cannot
        // be bought twice.
        Assert.True(game.Sees("USING") && !game.CanTap("Transform"));
        game.Tap("Next element");
        game.Tap("Transform");
        game.WaitUntil(() => !Popups.IsShowed);
        game.KeepOnlyWhatWasSaved();

        // The second transformation took the 100 diamonds, with no antimatter in hand, and both
        // transformations count for the mission.
        Assert.Equal((TypePlanet.Antimatter, 0, 2), (game.First().type, game.Local.diamond, game.Local.TransformPlanet));
        Assert.Equal(2, DailyMissions.Of(DailyQuests.TransformPlanet).currentProgress);
    }

    /// <summary>
    /// The price is 100. With 99 the press buys nothing and the air lapses as usual; with 100 the
    /// planet becomes Gravity, and the time stamp of the old air must not end it a day later.
    /// </summary>
    [Theory]
    [InlineData(99, 99, TypePlanet.Default)]
    [InlineData(100, 0, TypePlanet.Gravity)]
    public void OnlyAPaidTransformationOutlastsThePassingEffectThatItReplaces(int diamonds, int left, TypePlanet aDayLater)
    {
        using var game = Workshop.AtHome(1, game =>
            (game.Local.Diamond, game.First().type, game.First().addedEffectTick) = (diamonds, TypePlanet.Air, Clock.UtcNow.Ticks));
        OpenTransform(game);
        game.Tap("Transform");
        game.Wait(1);
        game.DeviceClock.Advance(TimeSpan.FromHours(25));
        game.Step(2);

        Assert.Equal((aDayLater, left), (game.First().type, game.Local.diamond));
    }

    [Fact]
    public void AnEffectThatWearsOffUnderThePopupDoesNotMakeTheTransformationFree()
    {
        using var game = Workshop.AtHome(1, game =>
            (game.First().type, game.First().addedEffectTick) = (TypePlanet.Air, Clock.UtcNow.Ticks));
        OpenTransform(game);
        // The planet had air when the popup opened and is plain by the time of the press, so the
        // price is now one of the element, which the player lacks. The press must change nothing
        // and count nothing.
        game.DeviceClock.Advance(TimeSpan.FromHours(25));
        game.Tap("Transform");
        game.Wait(1);

        Assert.Equal((TypePlanet.Default, 0), (game.First().type, game.Local.TransformPlanet));
    }

    /// <summary>
    /// Returns once the popup is up and its animation is over, so the caller can tap in it at once.
    /// </summary>
    static void OpenTransform(TestGame game)
    {
        game.TapWorld(SpaceManager.Instance.Planets.First().Node);
        game.Tap("Transform");
        game.WaitUntil(() => PopupTransformPlanet.IsShow && !GameStatics.IsAnimating);
    }
}
