using Fusora.Rewards.Client;
using Fusora.Sdk.Clock;

namespace Fusora.Rewards.Lottery;

/// <summary>
/// A lottery game's plays of today: taken from the client's count, and counted here from then on. A new day's count
/// is the service's: until the service has told it, the count stays as it was, and each opening of the game asks
/// again. So also when the game signed in before midnight and the games are first opened after it.
/// </summary>
public sealed class DailyPlays(string activity)
{
    /// <summary>The day that the count is of.</summary>
    DateTime day;
    int LotteryCountPerDay;
    int MaxLotteryCountPerDay;

    /// <summary>Today's count has been asked for since the game was opened.</summary>
    bool asked;

    public string Activity => activity;

    public int Remaining => MaxLotteryCountPerDay - LotteryCountPerDay;

    static WindfallManager Client => WindfallManager.Instance;

    /// <summary>Takes the count once the client has today's; cheap enough for every frame.</summary>
    public void Refresh()
    {
        if (day == Today)
            return;
        // Any answer of the service will do, also one that another game asked for.
        if (Client.LotteryDay == Today || !asked)
            Read();
        if (day == Today || asked)
            return;
        asked = true;
        Client.QueryLottery(silent: true, Read);
    }

    /// <summary>The game has been opened: if the service has not told today's count yet, it is asked again.</summary>
    public void Reopen() => asked = false;

    /// <summary>Takes the client's count now.</summary>
    public void Read()
    {
        day = Client.LotteryDay;
        Client.GetLotteryDailyLimit(activity, out MaxLotteryCountPerDay, out LotteryCountPerDay);
    }

    /// <summary>Counts one play if any is left, and tells whether that was the last.</summary>
    public bool Use() => Remaining > 0 && ++LotteryCountPerDay == MaxLotteryCountPerDay;

    public void UseAll() => LotteryCountPerDay = MaxLotteryCountPerDay;

    static DateTime Today => TimeHelper.GetDateTimeNow().Date;
}
