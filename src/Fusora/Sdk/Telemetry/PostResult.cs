namespace Fusora.Sdk.Telemetry;

/// <summary>How the collector answered a post.</summary>
public enum PostResult
{
    /// <summary>It took the record.</summary>
    Acknowledged,

    /// <summary>It will never take the record as it stands.</summary>
    Refused,

    /// <summary>No answer, or one that asks to try again later.</summary>
    Failed,
}
