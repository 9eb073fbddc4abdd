namespace Fusora.Services.Rewards;

/// <summary>A withdrawal on offer: its price in one balance, its worth in dollars, and how many there are.</summary>
public sealed record Goods(long Id, AssetKind Asset, decimal Price, decimal Dollars, int Stock);
