/*
 * Lets the player pick an amount of fuel and trades coins for it. Amount and cost are each kept as
 * a number with a unit, and they must match, because ExchangeValue takes the stored cost and adds
 * the stored amount without working either out again. Three of the buttons get a matching cost
 * through RefreshCost, while MaxValue sets the cost itself. Both ways end in Show, which writes
 * the texts.
 */
using Fusora.Core.Money;
using Fusora.Core.Singletons;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Scenes;
using static Fusora.Game.Config.CurrencyEnums;
using static Fusora.Game.Events.ActionEnums;

namespace Fusora.Screens.Exchange;

/// <summary>The exchange, which turns coins into fuel at a fixed rate.</summary>
public sealed class CocaManager(UICocaManager _UiCocaManager) : Singleton<CocaManager>, IDialog
{
    /// <summary>Coins for one unit of fuel.</summary>
    public const double _CoinExchange = 10000;

    double _ExchangeValue;
    int _ExchangeUnit;
    double _Coin;
    int _CoinUnit;
    bool _shownAffordable;

    public bool CanExchange => Checkout.CanPay(_Coin, _CoinUnit, CurrencyId.Cash);

    public void EnableHud()
    {
        this.OpenDialog();
        _UiCocaManager.EnableHud();
        MinValue();
    }

    public void DisableHud()
    {
        this.CloseDialog();
        _UiCocaManager.Close();
    }

    /// <summary>
    /// Starts at one unit if the player has the 10000 coins for it, and at zero otherwise.
    /// </summary>
    public void MinValue()
    {
        (_ExchangeValue, _ExchangeUnit) = (Checkout.CanPay(_CoinExchange, 0, CurrencyId.Cash) ? 1 : 0, 0);
        RefreshCost();
    }

    public void MinusValue()
    {
        Helper.MinusValue(_ExchangeValue, _ExchangeUnit, 1, 0, out _ExchangeValue, out _ExchangeUnit);
        RefreshCost();
    }

    public void PlusValue()
    {
        Helper.AddValue(ref _ExchangeValue, ref _ExchangeUnit, 1, 0);
        RefreshCost();
    }

    public void MaxValue()
    {
        Helper.GetTimesValue(
            PlayerData.Coins, PlayerData.CoinUnit, _CoinExchange, 0, out _ExchangeValue, out _ExchangeUnit);

        // Multiplying the amount back could round to a hair more than the player has.
        (_Coin, _CoinUnit) = (PlayerData.Coins, PlayerData.CoinUnit);
        Show();
    }

    public void ExchangeValue()
    {
        // Tested before either balance is touched, so a refused exchange leaves coins and fuel as
        // they were.
        if (!CanExchange)
            return;

        Helper.MinusValue(
            PlayerData.Coins, PlayerData.CoinUnit, _Coin, _CoinUnit, out PlayerData.Coins, out PlayerData.CoinUnit);
        Helper.AddValue(ref PlayerData.Coca, ref PlayerData.CocaUnit, _ExchangeValue, _ExchangeUnit);
        // Has to follow both balance changes: it overwrites the stored amount and cost that they
        // use, and it judges the new choice by the coins that are left.
        MinValue();
        PlayerData.SaveMoneyNow();
        this.PostActionEvent(ActionID.RefreshUICoins);
        this.PostActionEvent(ActionID.RefreshUICoca);
    }

    // The cars keep earning behind the dialog, so an amount that was too dear may become affordable.
    protected override void Tick()
    {
        // Compares with the state last drawn, so the texts are rewritten only when the answer
        // flips and not on every tick.
        if (_UiCocaManager._TransformHud.Active && CanExchange != _shownAffordable)
            Show();
    }

    void RefreshCost()
    {
        // At the fixed rate, 3 units of fuel cost 30000 coins.
        Helper.GetRealExchangeCoins(ref _Coin, ref _CoinUnit, _ExchangeValue, _ExchangeUnit, _CoinExchange, 0);
        Show();
    }

    void Show()
    {
        var shell = ApplicationManager.Instance;
        _shownAffordable = CanExchange;
        _UiCocaManager.UpdateTextExchangeValue(
            shell.AppendFromUnit(_ExchangeValue, _ExchangeUnit), _shownAffordable ? Theme.Blue : Theme.Red);
        _UiCocaManager.UpdateTextCost(shell.AppendFromCashUnit(_Coin, _CoinUnit));
    }
}
