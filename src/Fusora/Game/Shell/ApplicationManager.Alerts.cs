/*
 * Tells the player why something was refused, by handing a text in the game's language to
 * ShowMessage. Apart from the level check, these methods decide nothing: the caller has already
 * found the obstacle, as Checkout.Pay and VideoOffer.OfferVideo do before they call in here.
 */
using System.Globalization;
using Fusora.Game.Player;
using Fusora.Screens.Messages;
using static Fusora.Game.Config.CurrencyEnums;
using static Fusora.Screens.Language.ApplicationLanguage;

namespace Fusora.Game.Shell;

public sealed partial class ApplicationManager
{
    /// <summary>True, after saying so, when the player's level is still too low.</summary>
    public bool AlertLevelRequire(int level)
    {
        // Reaching the level exactly is enough: with 6 required, a player at 6 gets false and no
        // message, while one at 5 gets the message and true.
        if (PlayerData.Level >= level)
            return false;

        this.ShowMessage(string.Format(CultureInfo.InvariantCulture, Text_description_require_level, level));
        return true;
    }

    public void AlertNoAdsAvailable() => this.ShowMessage(Text_description_no_more_ads);

    public void AlertNetworkError() => this.ShowMessage(Text_description_network_error);

    public void AlertNoMorePark() => this.ShowMessage(Text_description_no_more_park);

    public void AlertIsInvesting() => this.ShowMessage(Text_description_one_invest_only);

    public void AlertCompletedMission() => this.ShowMessage(Text_description_mission_not_complete);

    public void AlertNoMoreTimer() => this.ShowMessage(GetText("alert_speed_up_limit"));

    public void AlertDeveloping() => this.ShowMessage(GetText("alert_coming_soon"));

    /// <summary>Says nothing: announcing updates is left to the store.</summary>
    public void AlertUpdateGame()
    {
    }

    public void AlertNotEnoughCurrency(CurrencyId id)
    {
        // Lock has a text because IsMinusCurrency refuses it whatever the balance. Ads falls
        // through to null and stays silent; a shortage of videos is announced by
        // AlertNoAdsAvailable.
        string? text = id switch
        {
            CurrencyId.Diamonds => Text_description_not_enough_diamonds,
            CurrencyId.Coca => Text_description_not_enough_coca,
            CurrencyId.Cash => Text_description_not_enough_cash,
            CurrencyId.Lock => Text_description_locked,
            _ => null,
        };
        if (text != null)
            this.ShowMessage(text);
    }
}
