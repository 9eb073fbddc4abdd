using Fusora.Game.Config;

namespace Fusora.Game.Economy;

/// <summary>Prices of parking slots by level. A level without a row is not for sale.</summary>
public sealed class GridNodeData(GridNodeData.GridNodeProperty[] rows)
{
    static readonly GridNodeProperty NotForSale = new(CurrencyEnums.CurrencyId.Lock, 0, 0, 0);

    public GridNodeProperty GetData(int level) => rows.Find(level, row => row.Level) ?? NotForSale;

    public sealed record GridNodeProperty(CurrencyEnums.CurrencyId CurrencyId, int Level, float Price, int PriceUnit);
}
