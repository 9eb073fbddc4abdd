using Fusora.Rewards.Client;
using Fusora.Sdk.Clock;

namespace Fusora.Rewards.Lottery;

/// <summary>
/// A lottery game's plays of today: taken from the client's count, and counted here from then on. When the game's
/// date changes the count is taken anew, and where the client's count is of an earlier day, the service is asked for
/// today's: so also when the game signed in before midnight and the games are first opened after it.
/// </summary>
public sealed class DailyPlays(string activity)
{
    DateTime day;
    int LotteryCountPerDay;
    int MaxLotteryCountPerDay;

    public string Activity => activity;

    public int Remaining => MaxLotteryCountPerDay - LotteryCountPerDay;

    /// <summary>Takes the count at the first call of each day; cheap enough for every frame.</summary>
    /// <param name="onNewDay">Runs once the service has given the count of today, which the client did not have.</param>
    public void Refresh(Action? onNewDay = null)
    {
        if (day == Today)
            return;

        Read();
        if (WindfallManager.Instance.LotteryDay != day)
            WindfallManager.Instance.QueryLottery(silent: true, Read + onNewDay);
    }

    /// <summary>Takes the client's count now.</summary>
    public void Read()
    {
        day = Today;
        WindfallManager.Instance.GetLotteryDailyLimit(activity, out MaxLotteryCountPerDay, out LotteryCountPerDay);
    }

    /// <summary>Counts one play if any is left, and tells whether that was the last.</summary>
    public bool Use() => Remaining > 0 && ++LotteryCountPerDay == MaxLotteryCountPerDay;

    public void UseAll() => LotteryCountPerDay = MaxLotteryCountPerDay;

    static DateTime Today => TimeHelper.GetDateTimeNow().Date;
}
