/*
 * Shows one time-jump offer and sells it for diamonds. Init copies the offer into the row,
 * RefreshCash works out the coins for its days and keeps them, and InteractBuy pays that kept
 * amount. RefreshCash must therefore run before a purchase, which BoostManager sees to whenever it
 * opens the dialog.
 */
using Fusora.Core.Money;
using Fusora.Core.Utilities;
using Fusora.Game.Board;
using Fusora.Game.Earnings;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Sound;
using Fusora.Sdk.Legacy;
using static Fusora.Game.Config.CurrencyEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Language.ApplicationLanguage;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Features.TimeJump;

/// <summary>One row of the time-jump dialog.</summary>
public sealed class BoostProperty : Component
{
    public Label description_jump_time = null!;
    public Label description_value_coins = null!;
    public Image icon = null!;
    public Label label_price_buy = null!;

    BoostData.TimeJumpId time_jump_id;
    int price_buy;
    /// <summary>
    /// The amount on the label and the one paid out, held as value and unit from one RefreshCash to
    /// the next.
    /// </summary>
    double profit;
    int profit_unit;

    public bool CanBuy => PlayerData.Diamonds >= price_buy;

    (int Days, string Description) Jump => time_jump_id switch
    {
        BoostData.TimeJumpId.OneDay => (1, Text_description_time_jump_1_day),
        BoostData.TimeJumpId.SevenDay => (7, Text_description_time_jump_7_day),
        BoostData.TimeJumpId.FourteenDay => (14, Text_description_time_jump_14_day),
        BoostData.TimeJumpId.ThirtyDay => (30, Text_description_time_jump_30_day),
        _ => (0, description_jump_time.Text),
    };

    public void Init(BoostData.BoostProperty data)
    {
        // Must be set before RefreshLanguage below, because Jump picks the days and the text by
        // it.
        time_jump_id = data.time_jump_id;
        price_buy = data.price_diamonds;
        Object.Name = $"{time_jump_id}";
        icon.Sprite = Sprite.Load(data.icon);
        label_price_buy.Text = $"{price_buy}";
        RefreshLanguage();
    }

    /// <summary>
    /// For an id that Jump does not list, it returns the label's own text, so this leaves the label
    /// unchanged.
    /// </summary>
    public void RefreshLanguage() => description_jump_time.Text = Jump.Description;

    /// <summary>Fixes the offer at the profit of this moment, or at a coin a second when no car earns.</summary>
    public void RefreshCash()
    {
        var earnings = EarningManager.Instance;
        // The floor applies only in unit 0: a rate of 0.4 there becomes 1, so one day is reckoned
        // as 86,400 seconds at 1 coin. In a higher unit a value below 1 is left alone, as the unit
        // carries the size.
        double rate = earnings.ProfitUnit == 0 ? Math.Max(earnings.ProfitPerSec, 1) : earnings.ProfitPerSec;
        double seconds = TimeSpan.FromDays(Jump.Days).TotalSeconds;
        Helper.GetCashWithTime(ref profit, ref profit_unit, rate, earnings.ProfitUnit, seconds);
        description_value_coins.Text =
            Text_label_get.Fill(ApplicationManager.Instance.AppendFromCashUnit(profit, profit_unit));
    }

    public void InteractBuy()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        // This call both tests the balance and takes the price, so nothing below it charges again.
        if (!ApplicationManager.Instance.IsMinusCurrency(price_buy, 0, CurrencyId.Diamonds))
        {
            ApplicationManager.Instance.AlertNotEnoughCurrency(CurrencyId.Diamonds);
            return;
        }

        GameManager.Instance.FxEarnCoin(profit, profit_unit, Vector2.Zero);
        this.PostActionEvent(ActionID.RefreshUIDiamonds);
        AnalyticsManagerExtension.RecordTouchButton($"buy_boost_{Jump.Days}_day");
    }
}
