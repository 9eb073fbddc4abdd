using Fusora.Game.Tables;

namespace Fusora.Rewards.Prizes.Tables;

/// <summary>Names for made-up ticker lines. It ships empty, so that the ticker only tells of real wins.</summary>
public sealed class Slidepot_NameData() : ExcelData<Slidepot_NameData>("Data_Slidepot_Name")
{
    public string name { get; init; } = "";
}
