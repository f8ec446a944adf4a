namespace Orrery.Server.Tests.Harness;

sealed class TestClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2031, 3, 7, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;
}
