using Fusora.Core.Money;
using Fusora.Game.Events;
using Fusora.Game.Player;
using static Fusora.Game.Config.CurrencyEnums;
using static Fusora.Game.Events.ActionEnums;

namespace Fusora.Game.Shell;

public sealed partial class ApplicationManager
{
    readonly StringFast _StringFast = new();
    string _CoinsText = "0";
    string _CocaText = "0";

    /// <summary>
    /// Pays a price, or changes nothing and returns false. The caller alerts on false, and on true posts the refresh
    /// event of the currency.
    /// </summary>
    public bool IsMinusCurrency(double value, int unit, CurrencyId id) => id switch
    {
        CurrencyId.Diamonds => SpendDiamonds(value),
        CurrencyId.Cash => SpendCoins(value, unit),
        CurrencyId.Coca => SpendCoca(value, unit),
        CurrencyId.Ads => true,
        CurrencyId.Lock => false,
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, null),
    };

    /// <summary>Credits coins without saving them.</summary>
    public void AddGold(double value, int unit)
    {
        Helper.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, value, unit);
        this.PostActionEvent(ActionID.RefreshUICoins);
    }

    public string AppendFromUnit(int value, int unit) => AppendFromUnit((double)value, unit);

    public string AppendFromUnit(float value, int unit) => AppendFromUnit((double)value, unit);

    /// <summary>A money text such as "1234K".</summary>
    public string AppendFromUnit(double value, int unit) => AppendFromUnit(value, unit, 0);

    public string AppendFromUnit(double value, int unit, int decimal_number) =>
        WriteMoney(value, unit, decimal_number).ToString();

    public string AppendFromCashUnit(double value, int unit) => AppendFromUnit(value, unit);

    /// <summary>Without a suffix there are no decimals: nobody is paid part of a coin.</summary>
    public string AppendFromCashUnit(double value, int unit, int decimal_number) =>
        AppendFromUnit(value, unit, unit == 0 ? 0 : decimal_number);

    /// <summary>The suffix at that index of the table, which belongs to the unit above it.</summary>
    public string GetUnit(int unit) => _tables.Units.GetExtensionWithIndex(unit);

    /// <summary>The coin counter's text. It makes no new string while the text stays the same.</summary>
    public string GetPlayerCoinsText(double value, int unit)
    {
        Helper.FixUnit(ref value, ref unit);
        return _CoinsText = Reuse(_CoinsText, WriteMoney(value, unit, 0));
    }

    /// <summary>The fuel counter's text, kept in the same way.</summary>
    public string GetPlayerCocaText(double value, int unit) => _CocaText = Reuse(_CocaText, WriteMoney(value, unit, 0));

    /// <summary>A place to inspect an amount from a debugger; it writes nothing.</summary>
    public void DebugToString(double value)
    {
    }

    static string Reuse(string last, StringFast text) => text.AsSpan().SequenceEqual(last) ? last : text.ToString();

    StringFast WriteMoney(double value, int unit, int decimals)
    {
        _StringFast.Clear().Append(value, decimals);
        return unit >= 1 ? _StringFast.Append(GetUnit(unit - 1)) : _StringFast;
    }

    static bool SpendDiamonds(double value)
    {
        if (Helper.IsSmaller(PlayerData.Diamonds, 0, value, 0))
            return false;

        PlayerData.Diamonds -= (int)value;
        PlayerData.SaveMoneyNow();
        return true;
    }

    static bool SpendCoins(double value, int unit)
    {
        if (!Subtract(ref PlayerData.Coins, ref PlayerData.CoinUnit, value, unit))
            return false;

        PlayerData.SaveMoneyNow();
        return true;
    }

    bool SpendCoca(double value, int unit)
    {
        if (!Subtract(ref PlayerData.Coca, ref PlayerData.CocaUnit, value, unit))
            return false;

        PlayerData.SaveMoneyNow();
        this.PostActionEvent(ActionID.RefreshUICoca);
        return true;
    }

    static bool Subtract(ref double balance, ref int balanceUnit, double value, int unit)
    {
        if (Helper.IsSmaller(balance, balanceUnit, value, unit))
            return false;

        Helper.MinusValue(balance, balanceUnit, value, unit, out balance, out balanceUnit);
        return true;
    }
}
