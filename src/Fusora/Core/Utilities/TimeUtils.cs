using System.Globalization;

namespace Fusora.Core.Utilities;

/// <summary>The two forms of the current time that telemetry and signed requests carry.</summary>
public static class TimeUtils
{
    const double MillisecondsPerTick = 0.0001;
    const int BeijingOffsetHours = 8;

    public static readonly DateTime ZeroTime = DateTime.UnixEpoch;

    static DateTime UtcNow => App.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Unix time, rounded to the nearest millisecond.</summary>
    public static long GetTimestamp() => (long)Math.Round((UtcNow - ZeroTime).Ticks * MillisecondsPerTick);

    public static string GetBeijingTime() =>
        UtcNow.AddHours(BeijingOffsetHours).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
