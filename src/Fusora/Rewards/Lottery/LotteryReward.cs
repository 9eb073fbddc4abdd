namespace Fusora.Rewards.Lottery;

/// <summary>The outcome of one spin.</summary>
/// <param name="Number">Local cash or tokens; for a spin of the wheel that pays nothing, the slot it stops on.</param>
public readonly record struct LotteryReward(LotteryRewardType Type, float Number = 0)
{
    public bool IsPrize => Type is LotteryRewardType.Cash or LotteryRewardType.Token;
}
