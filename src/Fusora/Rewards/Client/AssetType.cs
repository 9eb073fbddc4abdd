namespace Fusora.Rewards.Client;

/// <summary>The two balances that the service keeps, by their numbers in the protocol.</summary>
public enum AssetType
{
    Cash = 4,
    Token = 5,
}
