/*
 * Checks the movement, timing, cancelling and failures of tweens on one node, which the
 * constructor adds to the scene for each test. A test starts its tweens, lets the host run and
 * compares the node's state or what the callbacks told Story. Chains are built by callbacks that
 * start the next tween from the end of the one before.
 */
namespace Orrery.Engine.Tests.Tweens;

public class TweenTests : EngineTest
{
    readonly Node node;

    public TweenTests() => node = Scene.Add(new Node());

    /// <summary>
    /// Each value is the curve at a quarter of the way: InQuad gives 0.25 squared, 0.0625, and
    /// OutQuad 1 - 0.75 squared, 0.4375. InBack is negative, as it first moves backwards.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25)]
    [InlineData(Ease.InQuad, 0.0625)]
    [InlineData(Ease.OutQuad, 0.4375)]
    [InlineData(Ease.InCubic, 0.0156)]
    [InlineData(Ease.OutCubic, 0.5781)]
    [InlineData(Ease.InQuart, 0.0039)]
    [InlineData(Ease.InOutSine, 0.1464)]
    [InlineData(Ease.InBack, -0.0641)]
    [InlineData(Ease.OutBack, 0.8174)]
    public void ATweenFollowsItsEasingAndLandsExactly(Ease ease, double atAQuarter)
    {
        node.MoveTo(new(1, 0), 1).Eased(ease);
        Host.Wait(0.25);
        Assert.Equal(atAQuarter, node.Position.X, 0.001);
        Host.Wait(0.75);
        // The end is compared without tolerance, so no rounding may remain.
        Assert.Equal(new Vector2(1, 0), node.Position);
        Assert.False(node.IsTweening());
    }

    [Fact]
    public void ADelayedTweenStartsFromWhereItsNodeIsByThen()
    {
        node.MoveLocalXTo(200, 1).After(1).Then(Tell("done"));
        Host.Wait(0.5);
        // Moved during the delay, so the tween has to start from 100 and not from 0. Halfway to
        // 200 it is at 150, and y keeps its 7.
        node.LocalPosition = new(100, 7);
        Host.Wait(1);
        AssertNear(new(150, 7), node.Position);
        AssertStory("");
        Host.Wait(5);
        AssertStory("done");
    }

    /// <summary>
    /// With frames of 1/60 s, one tween is shorter than a frame, one takes 1.2 frames and one
    /// exactly 3. Time left over at an end must go to the next link, or the distance falls short:
    /// 0.005 s needs 12,000 links in a minute.
    /// </summary>
    [Theory]
    [InlineData(0.005f)]
    [InlineData(0.02f)]
    [InlineData(0.05f)]
    public void AChainOfShortTweensLosesNoTime(float seconds)
    {
        Next();
        Host.Wait(60);
        Assert.Equal(60 / seconds, node.Position.X, 0.5);

        void Next() => node.MoveTo(node.Position + Vector2.UnitX, seconds).Then(Next);
    }

    [Fact]
    public void AChainThatTakesNoTimeDoesNotHangTheFrame()
    {
        Next();
        Host.Step();
        // The step has returned with a link still pending, instead of following the chain without
        // end.
        Assert.True(node.IsTweening());

        void Next() => node.Delay(0, Next);
    }

    [Fact]
    public void TweensAreCancelledByIdByNodeAndWithTheirNodeAndAStaleHandleStopsNothing()
    {
        var other = Scene.Add(new Node());
        var doomed = Scene.Add(new Node());
        var stale = node.Delay(0, Tell("first"));
        Host.Step();

        node.Delay(1, Tell("second"));
        // The first tween is over, so neither its handle nor its id may reach the second one,
        // started since.
        stale.Cancel();
        Tween.Cancel(stale.Id);
        Tween.Cancel(node.Delay(1, Tell("by id")).Id);
        other.Delay(1, Tell("by node"));
        other.CancelTweens();
        doomed.Delay(1, Tell("destroyed"));
        doomed.Destroy();
        Host.Wait(2);
        AssertStory("first, second");
    }

    [Fact]
    public void OnlyARealTimeTweenMovesWhileTheGameStandsStill()
    {
        Clock.Scale = 0;
        node.FadeTo(0, 1);
        // Reaches 90 after 1 s, so at 1.5 s it is halfway back at 45. The fade runs on game time
        // and does not start to show.
        node.RotateTo(90, 1).PingPong(2).InRealTime().Then(Tell("back"));
        Host.Wait(1.5);
        Assert.Equal(45, node.Rotation, 0.01);
        Host.Wait(2.5);
        Assert.Equal((0f, 1f), (node.Rotation, node.Alpha));
        AssertStory("back");
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnTween()
    {
        // Would throw in each frame if it went on; the count of two allows it one exception and
        // the delay the other.
        node.TweenValue(0, 1, 1, _ => throw new FormatException());
        node.Delay(0.5f, () => throw new FormatException());
        node.Delay(0.5f, Tell("unharmed"));
        Assert.Equal(2, Host.Catching(() => Host.Wait(1)).Count);
        AssertStory("unharmed");
    }
}
