namespace Fusora.Game.Config;

/// <summary>The ways something can be paid for.</summary>
public static class CurrencyEnums
{
    public enum CurrencyId
    {
        Diamonds = 0,

        /// <summary>The second currency, shown as fuel.</summary>
        Coca = 1,

        /// <summary>Coins.</summary>
        Cash = 2,

        /// <summary>Paid by watching a rewarded video.</summary>
        Ads = 3,

        /// <summary>Not for sale.</summary>
        Lock = 4,
    }
}
