using Fusora.Game.Tables;

namespace Fusora.Rewards.Prizes.Tables;

/// <summary>A table of prizes to draw from, each with its share of the draws.</summary>
public abstract class WeightTable<T>(string fileName) : ExcelData<T>(fileName) where T : WeightTable<T>, new()
{
    public int productID { get; init; }

    public int weight { get; init; }
}
