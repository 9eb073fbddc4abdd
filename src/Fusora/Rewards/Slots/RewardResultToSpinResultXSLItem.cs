using Fusora.Rewards.Lottery;

namespace Fusora.Rewards.Slots;

/// <summary>The one or two reel patterns that stand for a range of US dollars or tokens.</summary>
/// <param name="UpperLimit">The first amount beyond the range.</param>
/// <param name="SpinResults">Three symbol numbers each, <see cref="SlotMachineTable.Free"/> for any symbol.</param>
public sealed record RewardResultToSpinResultXSLItem(
    LotteryRewardType RewardType, float LowerLimit, float UpperLimit, int[][] SpinResults)
{
    public bool Covers(LotteryRewardType type, float worth) => type == RewardType && (type == LotteryRewardType.Token
        ? (int)LowerLimit <= (int)worth && (int)worth < (int)UpperLimit
        : LowerLimit <= worth && worth < UpperLimit);
}
