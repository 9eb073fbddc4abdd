using Fusora.Core.Utilities;
using Fusora.Rewards.Client;

namespace Fusora.Rewards.Collect;

/// <summary>What the game's features read of the cash-reward client.</summary>
public static class WindfallHelper
{
    /// <summary>The reward font's glyphs for currency symbols.</summary>
    static readonly Dictionary<string, int> CurrencyGlyphs = new (string Symbol, int Code)[]
    {
        ("¥", 165), ("R$", 166), ("€", 167), ("₹", 168), ("AED", 169), ("DA", 170), ("£", 171), ("Rp", 172),
        ("IQD", 173), ("JD", 174), ("₩", 175), ("MAD", 176), ("RM", 177), ("Rs", 178), ("₽", 179), ("SAR", 180),
        ("S", 181), ("฿", 182), ("DT", 183), ("₫", 184), ("YER", 186), ("₱", 187), ("₺", 188), ("₴", 189),
        ("Mex$", 190),
    }.ToDictionary();

    static WindfallManager Client => WindfallManager.Instance;

    public static bool IsWindfallValid() => Client.sdkValid;

    /// <summary>The client has stopped trying to start, and waits to be asked again.</summary>
    public static bool HasWindfallStopped() => Client.initFailed;

    public static string GetWindfallCurrency() => Client.currency;

    public static string GetWindfallCash() => Client.cash;

    public static string GetWindfallToken() => Client.token;

    /// <summary>The cash balance as a number; 0 while it is unknown.</summary>
    public static float GetCashAmount() => Client.GetBalance(AssetType.Cash);

    public static float GetTokenAmount() => Client.GetBalance(AssetType.Token);

    public static string GetWindfallCountry() => Client.country;

    public static float GetWindfallDollarToLocal() => Client.dollarToLocal;

    public static string GetWindfallInvalidNum() => WindfallManager.INVALID_NUMBER;

    public static string HandleWindfallCashStringForDiffrentCountry(float number) => MathHelper.GetMoneyString(number);

    /// <summary>No country's winnings are capped.</summary>
    public static bool DidPlayerArriveLimitedCash() => false;

    public static string GetLimitedCashWindfallID() => MathUtil.RandomRangeInclusive(1, 3).ToText();

    public static string CurrencyFlagConverter(string currency) =>
        ((char)CurrencyGlyphs.GetValueOrDefault(currency, '$')).ToString();
}
