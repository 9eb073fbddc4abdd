using Fusora.Game.Shell;
using static Fusora.Game.Config.CurrencyEnums;

namespace Fusora.Screens.Garage;

/// <summary>Waits for the coins to reach a price, so that the HUD can put a dot on a shop's button.</summary>
sealed class PriceWatch
{
    /// <summary>A player who left with enough coins has seen the offer, and is reminded only now and then.</summary>
    const float ReminderChance = 0.5f;

    double last_price_notice;
    int last_price_unit_notice;
    bool is_enabled_notice;

    bool IsAffordable => Checkout.CanPay(last_price_notice, last_price_unit_notice, CurrencyId.Cash);

    public void Arm(double price, int unit)
    {
        (last_price_notice, last_price_unit_notice) = (price, unit);
        is_enabled_notice |= !IsAffordable || Rng.Value < ReminderChance;
    }

    /// <summary>True once for each arming, when the coins are there.</summary>
    public bool Trigger()
    {
        if (!is_enabled_notice || !IsAffordable)
            return false;

        is_enabled_notice = false;
        return true;
    }
}
