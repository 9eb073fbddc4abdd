using System.Globalization;
using Fusora.Services.Rewards;

namespace Fusora.Lab.Driver;

/// <summary>The circumstances a headless game starts in.</summary>
public sealed record TestSetup
{
    public LaunchOptions Options { get; init; } = new() { Services = LaunchOptions.NoServices };

    public int Seed { get; init; } = 1;

    /// <summary>Mid-morning, far from the daily reset.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 10, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>How far the machine's clock is from the true time, which the local services keep.</summary>
    public TimeSpan ClockError { get; init; }

    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Answers the game's requests. Unset, they go over real sockets.</summary>
    public HttpMessageHandler? Http { get; init; }

    /// <summary>The text of "settings.json" at the first start.</summary>
    public string? Settings { get; init; }

    /// <summary>What the local cash-reward service pays. Unset, the standard plan.</summary>
    public PrizePlan? Plan { get; init; }

    /// <summary>The back end's port is known from the start, but nothing answers there until it is started.</summary>
    public bool ServicesDown { get; init; }

    /// <summary>The local configuration server's JSON values by name.</summary>
    public Dictionary<string, string> Configurations { get; init; } = [];

    /// <summary>
    /// Runs the game's code itself and not a copy, so that it is compiled and as fast as in the real program. Its
    /// static state then stays behind: such a game must be the only one of the process, and cannot restart. Its save
    /// is written as the program writes it, on a thread of its own, and not in its frames.
    /// </summary>
    public bool IsOnlyGame { get; init; }

    /// <summary>With the real back end on loopback, on the game's clock.</summary>
    public TestSetup WithServices() => this with { Options = Options with { Services = LaunchOptions.LocalServices } };
}
