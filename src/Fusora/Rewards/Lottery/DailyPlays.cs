using Fusora.Rewards.Client;

namespace Fusora.Rewards.Lottery;

/// <summary>A game's free plays of today: read from the client once a run, and counted here from then on.</summary>
public sealed class DailyPlays(string activity)
{
    bool NeedInitLotteryCount = true;
    int LotteryCountPerDay;
    int MaxLotteryCountPerDay;

    public string Activity => activity;

    public int Remaining => MaxLotteryCountPerDay - LotteryCountPerDay;

    public void ReadOnce()
    {
        if (NeedInitLotteryCount)
            Read();
    }

    public void Read()
    {
        NeedInitLotteryCount = false;
        WindfallManager.Instance.GetLotteryDailyLimit(activity, out MaxLotteryCountPerDay, out LotteryCountPerDay);
    }

    /// <summary>Counts one play if any is left, and tells whether that was the last.</summary>
    public bool Use() => Remaining > 0 && ++LotteryCountPerDay == MaxLotteryCountPerDay;

    public void UseAll() => LotteryCountPerDay = MaxLotteryCountPerDay;
}
