namespace Fusora.Services.Rewards.Protocol;

/// <summary>An operation's answer, before it goes into the envelope.</summary>
internal sealed record Reply(ResultCode Code, JsonNode Data);
