namespace Fusora.Game.Economy;

/// <summary>What each car level costs in diamonds.</summary>
public sealed class ItemDiamondPrices(ItemDiamondPrices.ItemDiamondPrice[] rows)
{
    /// <summary>The price, or -1 for a level without a row.</summary>
    public int GetPrice(int level) => rows.Find(level, row => row.Level)?.Price ?? -1;

    public sealed record ItemDiamondPrice(int Level, int Price);
}
