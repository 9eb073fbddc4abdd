/*
 * Decides when the bot saves for, opens and buys one of two upgrades, weighing each by how soon
 * its extra income repays its price. Spend asks WorthwhileUpgrade before it thinks of a car, so an
 * upgrade that is worthwhile but still too dear makes the bot wait and hold its coins. Once they
 * suffice, StartErrand sets errand and opens the shop; on later turns, while the board is covered,
 * AnswerDialog calls ContinueErrand for one click a turn until it gives null and the dialog is
 * dismissed.
 */
using Fusora.Core.Money;
using Fusora.Game.Earnings;
using Fusora.Game.Economy;
using Fusora.Game.Player;
using Fusora.Screens.CarShop;
using Fusora.Screens.Garage;
using static Fusora.Game.Config.EquipmentEnums;

namespace Fusora.Lab.Playthrough;

// The trips to the garage for the best car's profit, and to the upgrades for cheaper cars.
public sealed partial class Bot
{
    /// <summary>The share of the play time so far within which an upgrade must pay for itself.</summary>
    const double Patience = 0.1;

    /// <summary>Set while it is in a shop that it opened itself.</summary>
    Upgrade? errand;

    enum Upgrade { Profit, Discount }

    static double Coins => Helper.GetRealValue(PlayerData.Coins, PlayerData.CoinUnit);

    /// <summary>The price of the next step, and the coins a second that it is worth.</summary>
    static (double Price, double Gain) Offer(Upgrade upgrade) =>
        upgrade == Upgrade.Profit ? ProfitOffer() : DiscountOffer();

    static (double Price, double Gain) ProfitOffer()
    {
        var car = GameData.Instance.ItemDataGroup.GetDataItemWithLevel(PlayerData.LastLevelUnlocked);
        int steps = PlayerData.GetNumberUpgradeItemProfitCoefficient(car.Level);
        double profit = Helper.GetRealValue(car.ProfitPerSec, car.ProfitPerSecUnit) * EarningManager.UpgradeFactor(car);
        double price = Helper.GetRealValue(car.PricesUpgrade, car.PricesUnitUpgrade);
        // Each step bought multiplies the price, and the gain is only the part that the next step
        // adds: a car earning 100 a second with a coefficient of 1.5 gains 50.
        return (price * Math.Pow(car.PriceUpgradeCoefficient, steps), profit * (car.ProfitPerUpgradeCoefficient - 1));
    }

    static (double Price, double Gain) DiscountOffer()
    {
        var ability = GameData.Instance.EquipmentData.GetData(AbilityId.DiscountBuy)!;
        int steps = PlayerData.GetEquipmentUpgrade(ability.AbilityId);
        // An infinite price with no gain fails every test in IsWorthwhile, so a finished or locked
        // upgrade is passed over without a case of its own.
        if (steps >= ability.MaxLevel || PlayerData.Level < ability.UpgradeFromLevel)
            return (double.PositiveInfinity, 0);

        double next = Math.Pow(ability.UpgradeCoefficient, steps + 1) / 100;
        double income = Helper.GetRealValue(EarningManager.Instance.ProfitPerSec, EarningManager.Instance.ProfitUnit);
        // A discount earns nothing itself, so its worth is the extra buying power of the income.
        // Going from 10% to 19% off cuts prices from 0.90 to 0.81, which is worth 0.09 / 0.81, or
        // a ninth more income.
        return (
            Helper.GetRealValue(ability.Price, ability.PriceUnit) * Math.Pow(ability.PriceCoefficient, steps),
            income * (next - CarSales.DiscountOf(ability.AbilityId)) / (1 - next));
    }

    /// <summary>
    /// The limit grows with the play time: after 10 hours, or 36,000 s, a gain of 2 coins a second
    /// justifies a price below 7,200.
    /// </summary>
    bool IsWorthwhile(Upgrade upgrade) =>
        Offer(upgrade) is var (price, gain) && price < gain * PlayTime.TotalSeconds * Patience;

    Upgrade? WorthwhileUpgrade() =>
        IsWorthwhile(Upgrade.Profit) ? Upgrade.Profit : IsWorthwhile(Upgrade.Discount) ? Upgrade.Discount : null;

    Move? StartErrand(Upgrade upgrade)
    {
        if (Coins < Offer(upgrade).Price)
            return null;
        errand = upgrade;
        return Click((upgrade == Upgrade.Profit ? Hud.GarageButton : Hud.UpgradesButton).Object, Move.Browse);
    }

    Move? ContinueErrand()
    {
        bool isInShop = ShopManager.IsEnabledItemShop || ShopManager.IsEnableEquipmentShop;
        // Checked anew on each turn, because a purchase changes both the price and the balance;
        // the errand may thus buy several steps before it ends.
        if (errand is not { } upgrade || !isInShop || !IsWorthwhile(upgrade) || Coins < Offer(upgrade).Price)
        {
            errand = null;
            return null;
        }

        if (upgrade == Upgrade.Discount)
            return Click(game.Find($"{AbilityId.DiscountBuy}/Buy"), Move.Upgrade);
        // The slash keeps level 1 from matching a page such as 12/30. Until the best car's page
        // shows, each turn goes one page on.
        return game.Text("CarView/Page").StartsWith($"{PlayerData.LastLevelUnlocked}/", StringComparison.Ordinal)
            ? Click(game.Find("CarView/Upgrade/Buy"), Move.Upgrade)
            : Click(game.Find("CarView/Next"), Move.Browse);
    }
}
