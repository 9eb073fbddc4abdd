using Fusora.Rewards.Collect;

namespace Fusora.Rewards.Prizes.Model;

/// <summary>A cash slot: an amount that the cash-reward service pays, within daily and lifetime limits.</summary>
public sealed record CWindfall(
    int ID, int reward_type, float value, int day_limit, int life_limit, int active_day, string reward_id)
{
    const int CalendarID = 1;

    public bool PaysTokens => reward_type == WindfallMoneyGetHelper.TokenType;

    public string Dollars => FormattableString.Invariant($"${value:#0.00}");

    /// <summary>Payouts left today.</summary>
    public int GetDayUseAmount() => day_limit - PrizeCounter.PayoutsToday(ID).Value;

    public int GetLifeUseAmount() => life_limit - PrizeCounter.PayoutsEver(ID).Value;

    /// <summary>Whether the wheel can draw it.</summary>
    public bool IsCanUse() =>
        ID > CalendarID && PrizeCounter.EnterDay.Value >= active_day && GetDayUseAmount() > 0 && GetLifeUseAmount() > 0;

    public void ConsumeCount()
    {
        PrizeCounter.PayoutsToday(ID).Add(1);
        PrizeCounter.PayoutsEver(ID).Add(1);
    }
}
