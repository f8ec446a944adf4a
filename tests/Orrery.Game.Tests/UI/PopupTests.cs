/*
 * Exercises popups and their transitions on a level 1 player's home. xUnit makes a new instance
 * for each test, so each has a game and a list of answers of its own. Say shows a message whose
 * button adds its text to that list, which therefore records which messages were answered and in
 * what order.
 */
namespace Orrery.Game.Tests.UI;

public sealed class PopupTests : IDisposable
{
    readonly TestGame game = TestGame.StartAtHome(level: 1);
    readonly List<string> answers = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMessageShownTwiceIsAnsweredOnce()
    {
        Say("first");
        Say("second");

        // The second message has taken the place of the first in the same popup, so one tap leaves
        // nothing open and the first is never answered.
        game.Tap("OK");
        game.Wait(1);

        Assert.Equal(["second"], answers);
        Assert.False(Popups.IsShowed);
        Assert.Empty(Popups.Stacks);
    }

    [Fact]
    public void AMessageShownWhileTheLastOneClosesStaysOpenAndTheLastAnswerCounts()
    {
        Say("first");
        game.Tap("OK");
        // No time passes after the tap, so the first message is still closing when the second is
        // shown. The end of that closing must not take the second one with it.
        Say("second");
        game.Wait(1);

        Assert.True(game.Sees("second") && Popups.IsShowed);
        game.Tap("OK");
        game.Wait(1);
        Assert.Equal(["first", "second"], answers);
    }

    [Fact]
    public void APressDuringTheOpeningIsRefused()
    {
        Say("first");
        game.Wait(0.2);

        // Presses the spot where the button is, in the middle of the opening. The same button
        // works once the opening is over.
        game.TapAt(game.Find<Button>("OK").Position);
        game.Wait(1);

        Assert.Empty(answers);
        Assert.True(game.CanTap("OK"));
    }

    [Fact]
    public void ClosingTheTopPopupBringsBackTheOneBelow()
    {
        PopupTutorial.Show();
        game.Wait(1);
        Say("first");

        game.Tap("OK");
        game.Wait(1);

        Assert.IsType<PopupTutorial>(Assert.Single(Popups.Stacks));
        Assert.True(Popups.IsShowed && game.CanTap("OK"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASceneChangeInTheMiddleOfATransitionLeavesNothingLocked(bool isOpening)
    {
        Say("first");
        Scenes.ChangeScene(SceneName.Neightbor);
        // The new scene arrives with a popup half open or half closed, whose transition can't end
        // in the usual way. A lock left behind would block all later input.
        if (isOpening)
            Say("second");
        else
            PopupConfirm.Instance.Close();

        game.WaitForScene(SceneName.Neightbor);

        Assert.False(Popups.IsShowed || GameStatics.IsAnimating);
    }

    [Theory]
    [InlineData(0, 2, 0)]
    [InlineData(3, 2, 1)]
    [InlineData(0, 1, 1)]
    public void SkippingACountdownCostsADiamondForEachMinuteBegun(int secondsWaited, int diamonds, int left)
    {
        // 61 seconds are two minutes begun and cost 2 diamonds. After 3 seconds 58 are left, which
        // cost 1. A player with 1 diamond can't pay 2 and keeps it, but the closing action still
        // runs.
        game.Local.Diamond = diamonds;
        PopupConfirm.ShowTimeDown(61, "Wait", () => answers.Add("closed"));

        game.Wait(secondsWaited);
        game.Tap("Yes");
        game.Wait(1);

        Assert.Equal(left, game.Local.Diamond);
        Assert.Equal(["closed"], answers);
    }

    [Fact]
    public void ASlideKeepsItsOtherAxisRestsWithTheGameAndEndsExactly()
    {
        var node = Popups.CanvasFX.Add(new Node("Toast") { LocalPosition = new(5, 100) });
        KyvTween.MoveAnchorY(node, -100, duration: 1, () => answers.Add("arrived"));
        game.Wait(0.5);
        Clock.Scale = 0;
        game.Wait(1);
        // Halfway from 100 to -100 is about 0. The node must still be there after a second with
        // the clock stopped.
        Assert.InRange(node.LocalPosition.Y, -10, 10);

        Clock.Scale = 1;
        game.Wait(1);
        Assert.Equal(new(5, -100), node.LocalPosition);
        Assert.Equal(["arrived"], answers);
    }

    void Say(string text) => PopupConfirm.ShowOK("", text, "OK", () => answers.Add(text));
}
