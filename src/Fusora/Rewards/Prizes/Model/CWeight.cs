namespace Fusora.Rewards.Prizes.Model;

/// <summary>A prize and its share of a draw.</summary>
public sealed record CWeight(int productID, int weight);
