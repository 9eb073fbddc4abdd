namespace Fusora.Lab.Driver;

/// <summary>A wall clock that only moves when it is told to.</summary>
public sealed class FakeClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    long steadyTicks;

    /// <summary>Assigning it is like the player changing the system clock.</summary>
    public DateTimeOffset Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override long GetTimestamp() => steadyTicks;

    /// <summary>Lets time pass.</summary>
    public void Advance(TimeSpan span)
    {
        Now += span;
        steadyTicks += span.Ticks;
    }
}
