namespace Fusora.Services.Rewards.Protocol;

/// <summary>A DES key that was agreed on, and the device it was agreed with.</summary>
internal sealed record Session(string Did, byte[] Key);
