using Fusora.Game.Tables;

namespace Fusora.Rewards.Prizes.Tables;

/// <summary>The fourteen days of the sign-in calendar.</summary>
public sealed class Slidepot_ProductSignData() : ExcelData<Slidepot_ProductSignData>("Data_Slidepot_ProductSign")
{
    public int productID { get; init; }
}
