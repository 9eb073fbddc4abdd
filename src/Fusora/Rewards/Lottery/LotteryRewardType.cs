namespace Fusora.Rewards.Lottery;

/// <summary>How a spin ends. Only the wheel has multipliers.</summary>
public enum LotteryRewardType { Cash, Token, RewardTimes, None }
