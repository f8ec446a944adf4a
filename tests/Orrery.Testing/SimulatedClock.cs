namespace Orrery.Testing;

/// <summary>A device clock that moves only when it is told to. A game and its server can share one.</summary>
public sealed class SimulatedClock : TimeProvider
{
    long ticks = new DateTime(2026, 3, 10, 12, 0, 0).Ticks;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>Hours east of UTC, as when the device is taken to another zone. The moment itself stays.</summary>
    public void SetUtcOffset(double hours) =>
        Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(hours), null, null);

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);

    public void Set(DateTimeOffset now) => Interlocked.Exchange(ref ticks, now.UtcTicks);
}
