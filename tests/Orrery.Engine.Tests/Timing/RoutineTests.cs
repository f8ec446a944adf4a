/*
 * Follows routines through their waits, their ends and their failures. Each test starts them on
 * owner, which the constructor has put into the scene, and moves the host on. Note adds the frame
 * number to Story, so the expected texts show in which frame each wait ended.
 */
namespace Orrery.Engine.Tests.Timing;

public class RoutineTests : EngineTest
{
    readonly Probe owner = new();

    public RoutineTests() => Scene.Add(new Node("", owner));

    [Fact]
    public void TheFirstStepRunsAtOnceAndEachWaitEndsOnItsFrame()
    {
        Clock.Scale = 0.5f;
        // The routine runs up to its first wait inside this call, so "begin" is told before any
        // step.
        owner.StartRoutine(Steps());
        AssertStory("begin 0");
        Host.Wait(3);
        // At half speed 0.5 s of game time takes 60 frames, from 1 to 61, and 0.5 s of real time
        // 30, to 91. A nested routine hands back in the frame in which it ends (101), a separately
        // started one in the frame after (102, then 103).
        AssertStory(
            "frame 1, end 1, game 61, real 91, until 100, inner 100, inner 101, nested 101, inner 101, inner 102, other 103");

        IEnumerator<Wait> Steps()
        {
            Note("begin");
            yield return Wait.Frame;
            Note("frame");
            yield return Wait.EndOfFrame;
            Note("end");
            yield return Wait.Seconds(0.5);
            Note("game");
            yield return Wait.RealSeconds(0.5);
            Note("real");
            yield return Wait.Until(() => Clock.Frame >= 100);
            Note("until");
            yield return Wait.For(Inner());
            Note("nested");
            yield return Wait.For(owner.StartRoutine(Inner()));
            Note("other");
        }

        IEnumerator<Wait> Inner()
        {
            Note("inner");
            yield return Wait.Frame;
            Note("inner");
        }
    }

    [Theory]
    [InlineData("stopped", false)]
    [InlineData("all stopped", false)]
    [InlineData("node off and on", false)]
    [InlineData("owner destroyed", false)]
    [InlineData("owner disabled", true)]
    public void ARoutineEndsWithItsOwner(string what, bool goesOn)
    {
        // The first call is due after 0.5 s and the next 10 s later, so the wait of 1 s has room
        // for one.
        var routine = owner.Repeat(0.5f, 10, Tell("called"));
        Action change = what switch
        {
            "stopped" => routine.Stop,
            "all stopped" => owner.StopRoutines,
            "node off and on" => () => owner.Node.Hidden().Active = true,
            "owner destroyed" => owner.Destroy,
            _ => () => owner.Enabled = false,
        };
        change();
        Host.Wait(1);
        Assert.Equal(goesOn, routine.IsRunning);
        AssertStory(goesOn ? "called" : "");
    }

    [Fact]
    public void AnExceptionEndsItsRoutineButOnlyOneOfARunOfRepeatedCalls()
    {
        var calls = 0;
        var broken = owner.StartRoutine(Broken());
        // 0.025 s is one and a half frames: 400 intervals in 10 s and the call at 0 make 401,
        // whereas two whole frames each would give about 301. The third call throws, and the later
        // ones must still come.
        owner.Repeat(0, 0.025f, () => _ = ++calls == 3 ? throw new FormatException() : 0);

        Assert.Equal(2, Host.Catching(() => Host.Wait(10)).Count);
        Assert.False(broken.IsRunning);
        // The interval is no whole number of frames, and must not be rounded up to one.
        Assert.Equal(401, calls);

        static IEnumerator<Wait> Broken()
        {
            // Throws while the condition is being checked, not in the body of the routine.
            yield return Wait.Until(() => throw new FormatException());
        }
    }

    void Note(string what) => Story.Add($"{what} {Clock.Frame}");
}
