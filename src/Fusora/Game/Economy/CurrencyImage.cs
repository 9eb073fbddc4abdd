/*
 * Binds the shared icon lookup to currency ids; GetIconCurrency forwards to the inherited GetIcon,
 * so a currency without a row gives null.
 */
using Fusora.Game.Config;

namespace Fusora.Game.Economy;

/// <summary>The icon of each currency.</summary>
public sealed class CurrencyImage(IconProperty<CurrencyEnums.CurrencyId>[] rows)
    : IconTable<CurrencyEnums.CurrencyId>(rows)
{
    public Sprite? GetIconCurrency(CurrencyEnums.CurrencyId id) => GetIcon(id);
}
