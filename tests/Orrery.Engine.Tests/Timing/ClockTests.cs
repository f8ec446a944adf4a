/*
 * Checks how display frames become game steps, and how game, real and device time relate.
 * FramePacer is fed frame lengths directly; the other tests read Clock after moving the host.
 */
namespace Orrery.Engine.Tests.Timing;

public class ClockTests : EngineTest
{
    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void TheGameTakesSixtyStepsASecondOnAnyDisplay(double hertz)
    {
        var pacer = new FramePacer();
        // Feeds in 100 s of frames, which makes 6000 steps, give or take one at the edge.
        Assert.InRange(Enumerable.Range(0, (int)(hertz * 100)).Sum(_ => pacer.Advance(1 / hertz).Steps), 5999, 6001);
    }

    [Fact]
    public void AJitterySixtyHertzDisplayTakesOneStepForEachPicture()
    {
        var pacer = new FramePacer();
        // The frames alternate between 1 ms shorter and 1 ms longer than 1/60 s.
        Assert.All(Enumerable.Range(0, 600), frame => Assert.Equal(1, pacer.Advance(1.0 / 60 + (frame % 2 - 0.5) / 500).Steps));
    }

    [Fact]
    public void AfterAStallOnlyRealTimeCatchesUp()
    {
        var (steps, skipped) = new FramePacer().Advance(10);
        // The skipped time goes in with the first step, so one step fewer remains.
        Host.Runtime.Step(skipped);
        Host.Step(steps - 1);
        Assert.Equal(FramePacer.MostSteps * Clock.Step, Clock.GameTime, 3);
        Assert.Equal(10, Clock.RealTime, 3);
    }

    [Fact]
    public void TheTimeScaleAndTheDevicesClockCanBeSet()
    {
        Host.DeviceClock.Set(new DateTimeOffset(2030, 1, 1, 23, 0, 0, TimeSpan.Zero));
        Host.DeviceClock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East");
        // 23:00 plus 3 hours is 2:00 on the next day.
        Assert.Equal((new DateTime(2030, 1, 1, 23, 0, 0), new DateTime(2030, 1, 2, 2, 0, 0)), (Clock.UtcNow, Clock.Now));

        Clock.Scale = 0.5f;
        Host.Wait(2);
        Assert.Equal(1, Clock.GameTime, 3);
        Assert.Equal(2, Clock.RealTime, 3);
    }
}
