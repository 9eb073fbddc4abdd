namespace Fusora.Sdk.Telemetry;

/// <summary>A report about the A/B test.</summary>
public sealed class Protocol104Params : OperationParams<Protocol104Params>
{
    public const string OpCodeRequest = "ab_request";
    public const string OpCodeRetention = "ab_retention";
}
