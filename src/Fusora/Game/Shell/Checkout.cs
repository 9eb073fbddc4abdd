using Fusora.Core.Money;
using Fusora.Game.Events;
using Fusora.Game.Player;
using static Fusora.Game.Config.CurrencyEnums;
using static Fusora.Game.Events.ActionEnums;

namespace Fusora.Game.Shell;

/// <summary>How the shops take a price, in whichever currency it is asked.</summary>
public static class Checkout
{
    public static bool CanPay(double price, int unit, CurrencyId currency) => currency switch
    {
        CurrencyId.Diamonds => Helper.IsEqualOrBigger(PlayerData.Diamonds, 0, price, unit),
        CurrencyId.Coca => Helper.IsEqualOrBigger(PlayerData.Coca, PlayerData.CocaUnit, price, unit),
        CurrencyId.Cash => Helper.IsEqualOrBigger(PlayerData.Coins, PlayerData.CoinUnit, price, unit),
        _ => currency == CurrencyId.Ads,
    };

    /// <summary>
    /// Takes the price, runs <paramref name="onPaid"/> and refreshes the counter, or tells the player what is short.
    /// True when it was paid on the spot, which a price in videos never is.
    /// </summary>
    public static bool Pay(
        this Component shop, double price, int unit, CurrencyId currency, Action onPaid, VideoPlacement? video = null)
    {
        if (currency == CurrencyId.Ads)
        {
            shop.OfferVideo(onPaid, video);
            return false;
        }

        // Diamonds are counted without a unit.
        if (currency == CurrencyId.Diamonds)
            (price, unit) = (Helper.GetRealValue(price, unit), 0);
        if (!ApplicationManager.Instance.IsMinusCurrency(price, unit, currency))
        {
            ApplicationManager.Instance.AlertNotEnoughCurrency(currency);
            return false;
        }

        onPaid();
        shop.PostActionEvent(currency switch
        {
            CurrencyId.Diamonds => ActionID.RefreshUIDiamonds,
            CurrencyId.Coca => ActionID.RefreshUICoca,
            _ => ActionID.RefreshUICoins,
        });
        return true;
    }
}
