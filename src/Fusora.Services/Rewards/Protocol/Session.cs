namespace Fusora.Services.Rewards.Protocol;

/// <summary>A DES key that was agreed on, the device it was agreed with, and the end of its use.</summary>
internal sealed record Session(string Did, byte[] Key, DateTimeOffset Expires);
