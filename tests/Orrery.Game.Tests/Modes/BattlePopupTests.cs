/*
 * Covers the panels around an ordinary battle: the result after a win, and the versus panel with
 * its lesson for a first-time player. The win is reached through the opponent list, while the
 * lesson tests call AttackEnemy with a made-up guest. The lesson runs only while the IsTutorial
 * flag is missing, so those tests delete it in the prepare step. Its progress is read from three
 * places: SlingHand for the hand, TutMan.Shown for the spotlight and UIInput.Enabled for the
 * input.
 */
using Orrery.Game.Tests.Gameplay;
using Orrery.Game.Tests.Social;

namespace Orrery.Game.Tests.Modes;

public class BattlePopupTests
{
    [Fact]
    public void AWinFromTheOpponentListIsDoubledByAVideoAndPaidOnce()
    {
        using var game = SocialPanelTests.Open(TestGame.StartAtHome());
        // Enough material on one planet to bring the win above 50,000, which is asserted below.
        DataGameSave.listDataEnemies[0].ListPlanet[0].MaterialCollect = 60_000;
        game.Tap("Attack");
        game.OpenFight();
        game.WinFight();
        var won = game.Local.M_Material;
        Assert.True(won > 50_000);
        game.Wait(1);
        var ok = game.Find<PillButton>("OK");
        // The caption ends with the amount, so as many characters as the number has digits are cut
        // off: for 61234 the last five go, leaving the heading and its line break.
        Assert.Equal((TextMan.Get("You have received") + "\n", false, false),
            (ok.Caption.Text[..^$"{won}".Length], game.SeesId("Great"), Scene.Find<Celebration>()!.IsPlaying));

        game.Tap("x2");
        game.WaitForId("Congratulation");
        Assert.Equal((2L * won, TextMan.Get("Return")), (game.Local.M_Material, ok.Caption.Text));
        game.Tap("OK");
        game.WaitForScene(SceneName.Neightbor);

        // A restart reads the wallet back from the save, which must hold exactly twice the win:
        // the bonus is neither lost nor paid again.
        game.Restart();
        Assert.Equal(2L * won, game.Local.M_Material);
    }

    // The hand goes on the first of the player's planets, even a wreck, and it goes at the next press of a finger or a key,
    // whether or not that press slings a planet. A second after it came the input is back and the spotlight falls on the rival's
    // sun, with no words of its own; the tap that takes the spotlight away takes the hand for good.
    [Fact]
    public void TheFirstVersusPanelPutsTheHandOnTheFirstPlanetUntilTheNextPress()
    {
        using var game = TestGame.StartAtHome(prepare: _ => Prefs.Delete(TextConstants.IsTutorial));
        game.Profile.Wreck(0);
        GameManager.Instance.AttackEnemy(new() { userid = 12, Name = "guest", ListPlanet = [new()] });
        game.WaitForText("Earth");
        game.Tap("OK");
        game.WaitUntil(() => !UIInput.Enabled);
        var first = SpaceManager.Instance.Node.GetAll<PlanetController>().First();
        // The flag is already set when the hand appears, before the spotlight, so leaving from
        // here on counts as having been taught.
        Assert.Equal((true, true, false), (Hand(), DataHelper.GetBool(TextConstants.IsTutorial), TutMan.Shown is not null));
        var hand = Scene.Find<SlingHand>()!.Node;
        Assert.Equal((first.Node, true), (hand.Parent, first.DataPlanet.IsDestroyed));
        // Nothing at 0.9 seconds and the spotlight within another 0.2 pins its arrival to about
        // one second after the hand.
        game.Wait(0.9);
        Assert.Null(TutMan.Shown);
        game.WaitUntil(() => UIInput.Enabled, seconds: 0.2);
        Assert.NotNull(TutMan.Shown);
        Assert.Equal((true, false), (Hand(), TutTextCanvas.Area is not null));

        game.Wait(0.4);
        // A press at the origin that pulls no planet; it must still remove the hand and the
        // spotlight together.
        game.TapAt(default);
        Assert.Equal((false, false), (hand.IsAlive(), TutMan.Shown is not null));
        game.Wait(1);
        Assert.Equal((false, false, false), (Hand(), TutTextCanvas.Area is not null, game.SeesId("tut_sling")));
        // The planets' arrival and two more seconds give the hand and the spotlight every chance
        // to come back.
        game.WaitForPlanets();
        game.Wait(2);
        Assert.Equal((false, false), (Hand(), TutTextCanvas.Area is not null));
        Assert.True(DataHelper.GetBool(TextConstants.IsTutorial));

        // A hand that is missing counts as false, just like one that has stopped.
        static bool Hand() => Scene.Find<SlingHand>() is { IsRunning: true };
    }

    [Theory]
    [InlineData(Halt.Quit)]
    [InlineData(Halt.Crash)]
    public void APlayerWhoLeavesDuringTheFirstSpotlightIsNotTaughtAgain(Halt how)
    {
        using var game = TestGame.StartAtHome(prepare: _ => Prefs.Delete(TextConstants.IsTutorial));
        GameManager.Instance.AttackEnemy(new() { userid = 12, Name = "guest", ListPlanet = [new()] });
        game.WaitForText("Earth");
        game.Tap("OK");
        game.WaitUntil(() => TutMan.Shown is not null, seconds: 2);

        game.Stop(how);
        Assert.True(DataHelper.GetBool(TextConstants.IsTutorial));
        GameManager.Instance.AttackEnemy(new() { userid = 12, Name = "guest", ListPlanet = [new()] });
        game.WaitForText("Earth");
        game.Tap("OK");
        // The first spotlight took about a second, so two seconds without one show that the lesson
        // is not repeated.
        game.Wait(2);
        Assert.Null(TutMan.Shown);
    }
}
