namespace Fusora.Lab.Monkey;

/// <summary>The balances, as the monkey watches them for a payout.</summary>
public sealed record Wealth(double Coins, double SecondCurrency, int Diamonds, bool IsRewardInTheAir)
{
    /// <summary>A reward in the air, or a spend: laps only ever add coins, so a fall is a purchase.</summary>
    public bool IsPayoutAfter(Wealth before) =>
        IsRewardInTheAir || Coins < before.Coins || Diamonds != before.Diamonds || SecondCurrency != before.SecondCurrency;
}
