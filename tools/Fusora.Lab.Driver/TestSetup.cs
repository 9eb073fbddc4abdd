using System.Globalization;

namespace Fusora.Lab.Driver;

/// <summary>The circumstances a headless game starts in.</summary>
public sealed record TestSetup
{
    public LaunchOptions Options { get; init; } = new() { Services = LaunchOptions.NoServices };

    public int Seed { get; init; } = 1;

    /// <summary>Mid-morning, far from the daily reset.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 10, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Answers the game's requests. Unset, they go over real sockets.</summary>
    public HttpMessageHandler? Http { get; init; }
}
