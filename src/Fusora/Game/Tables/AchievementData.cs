/*
 * Types one row of the achievement sheet; the inherited LoadData reads the rows from JSON and
 * files them by id in the shared Instance's dataMap.
 */
namespace Fusora.Game.Tables;

/// <summary>The row format of an achievement sheet.</summary>
public sealed class AchievementData() : ExcelData<AchievementData>("Data_Achievement")
{
    public string Description { get; init; } = "";
    public int Type { get; init; }
    public int Value { get; init; }
    public int CoinRate { get; init; }
    public int RewardType { get; init; }
    public string RewardValue { get; init; } = "";
    public string Double_Value { get; init; } = "";
    public float WF_Value { get; init; }
}
