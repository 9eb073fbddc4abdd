using Fusora.Game.Store;

namespace Fusora.Platform;

/// <summary>
/// The system's time plus a stored offset, which grows whenever the system clock is set back, so that the game's time
/// never runs backwards. A clock set forward counts as time passed: a desktop cannot tell that from sleep.
/// </summary>
public sealed class TamperResistantClock
{
    public const string KeyOffset = "clock_offset";
    public const string KeyLatest = "clock_latest";

    /// <summary>A smaller step back is clock adjustment rather than tampering, and is waited out.</summary>
    static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(2);

    /// <summary>Stored values beyond this are damage; it leaves room to add to a time without overflow.</summary>
    static readonly TimeSpan LongestSpan = TimeSpan.FromDays(1000 * 365);

    readonly TimeProvider _system;
    TimeSpan _offset = LoadSpan(KeyOffset);

    // Times since 1970. The saved one is rounded up, so it covers all that were reported.
    TimeSpan _latest = LoadSpan(KeyLatest);
    TimeSpan _savedLatest;

    long _latestTimestamp;

    public TamperResistantClock(TimeProvider system)
    {
        _system = system;
        _savedLatest = _latest;
        _latestTimestamp = system.GetTimestamp();
    }

    /// <summary>The current time in the system's time zone.</summary>
    public DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch + Advance(), _system.LocalTimeZone);

    static TimeSpan LoadSpan(string key)
    {
        var seconds = GameData.Instance.GetLong(key);
        return seconds > 0 && seconds < LongestSpan.TotalSeconds ? TimeSpan.FromSeconds(seconds) : TimeSpan.Zero;
    }

    static TimeSpan SaveSpan(string key, TimeSpan span)
    {
        var seconds = (long)Math.Ceiling(span.TotalSeconds);
        GameData.Instance.SetLong(key, seconds);
        return TimeSpan.FromSeconds(seconds);
    }

    TimeSpan Advance()
    {
        // The steady timer cannot be set, so it tells how much time has passed at least.
        var timestamp = _system.GetTimestamp();
        var earliest = _latest + _system.GetElapsedTime(_latestTimestamp, timestamp);
        var now = _system.GetUtcNow() - DateTimeOffset.UnixEpoch + _offset;
        if (now < earliest - Tolerance)
        {
            _offset = SaveSpan(KeyOffset, _offset + earliest - now);
            now = earliest;
        }

        _latestTimestamp = timestamp;
        if (now > _latest)
            _latest = now;
        if (_latest > _savedLatest)
            _savedLatest = SaveSpan(KeyLatest, _latest);
        return _latest;
    }
}
