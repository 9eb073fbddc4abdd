namespace Fusora.Sdk.Telemetry;

/// <summary>A game statistic.</summary>
public sealed class Protocol103Params : OperationParams<Protocol103Params>;
