namespace Fusora.Services;

/// <summary>What the services collect. The numbers are stored.</summary>
public enum RecordKind
{
    /// <summary>A record posted to the telemetry collector.</summary>
    Telemetry = 1,

    /// <summary>An analytics event or profile update.</summary>
    Analytics = 2,

    /// <summary>The query of an accepted A/B request.</summary>
    AbTest = 3,
}
