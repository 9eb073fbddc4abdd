namespace Fusora.Lab.Driver;

/// <summary>Another clock, off by a span that may change while it runs.</summary>
public sealed class ShiftedClock(TimeProvider clock, Func<TimeSpan> shift) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => clock.LocalTimeZone;

    public override long TimestampFrequency => clock.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => clock.GetUtcNow() + shift();

    public override long GetTimestamp() => clock.GetTimestamp();
}
