namespace Fusora.Services.Rewards;

/// <summary>A user's two balances, numbered as on the wire.</summary>
public enum AssetKind
{
    Cash = 4,
    Token = 5,
}
