namespace Fusora.Desktop.Hosting;

/// <summary>
/// The machine's clock as it stood when the frame began. After the machine has slept, the game can therefore still
/// be paused at the time it last saw.
/// </summary>
public sealed class LatchedClock(TimeProvider machine) : TimeProvider
{
    long utcTicks = machine.GetUtcNow().UtcTicks;
    long timestamp = machine.GetTimestamp();

    public override TimeZoneInfo LocalTimeZone => machine.LocalTimeZone;

    public override long TimestampFrequency => machine.TimestampFrequency;

    /// <summary>How far the machine is ahead. Some systems count sleep only in the date, so both are asked.</summary>
    public TimeSpan Lag => TimeSpan.FromTicks(
        Math.Max(machine.GetUtcNow().UtcTicks - utcTicks, machine.GetElapsedTime(timestamp).Ticks));

    public override DateTimeOffset GetUtcNow() => new(utcTicks, TimeSpan.Zero);

    public override long GetTimestamp() => timestamp;

    /// <summary>Catches up with the machine, and returns the time that has passed.</summary>
    public TimeSpan Advance()
    {
        var previous = timestamp;
        timestamp = machine.GetTimestamp();
        utcTicks = machine.GetUtcNow().UtcTicks;
        return GetElapsedTime(previous, timestamp);
    }
}
