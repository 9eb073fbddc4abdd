namespace Fusora.Services.Rewards;

/// <summary>One way to win: dollars or tokens, and a weight against the activity's other outcomes.</summary>
public sealed record Prize(AssetKind Asset, decimal Amount, int Weight)
{
    public static Prize Cash(decimal dollars, int weight = 1) => new(AssetKind.Cash, dollars, weight);

    public static Prize Tokens(int count, int weight = 1) => new(AssetKind.Token, count, weight);

    public Prize Times(int factor) => this with { Amount = Amount * factor };
}
