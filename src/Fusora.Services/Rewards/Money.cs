using System.Globalization;

namespace Fusora.Services.Rewards;

/// <summary>Amounts of cash and tokens as they are stored and sent.</summary>
internal static class Money
{
    /// <summary>Everybody counts in dollars, so an amount that the game paints is exactly the amount paid.</summary>
    public const string Currency = "$";

    private const decimal Hundred = 100;

    public static long ToHundredths(decimal amount) => (long)(amount * Hundred);

    public static decimal FromHundredths(long hundredths) => hundredths / Hundred;

    /// <summary>Whether it is a positive number of whole cents, or of whole tokens.</summary>
    public static bool IsPayable(AssetKind asset, decimal amount) =>
        amount > 0 && amount == decimal.Round(amount, Decimals(asset));

    public static string Format(AssetKind asset, decimal amount) =>
        amount.ToString($"F{Decimals(asset)}", CultureInfo.InvariantCulture);

    private static int Decimals(AssetKind asset) => asset == AssetKind.Cash ? 2 : 0;
}
