namespace Fusora.Rewards.Wheel;

/// <summary>A slot that pays nothing, and its percentage of the lost plays without and with a multiplier.</summary>
public sealed record RadomRewardXSLItem(int ResultID, int ProbA, int ProbB);
