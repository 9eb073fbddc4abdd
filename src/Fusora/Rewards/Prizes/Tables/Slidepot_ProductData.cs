using Fusora.Game.Tables;

namespace Fusora.Rewards.Prizes.Tables;

/// <summary>The catalogue of prizes. Rows are found by position, so ids run from 1 without gaps.</summary>
public sealed class Slidepot_ProductData() : ExcelData<Slidepot_ProductData>("Data_Slidepot_Product")
{
    /// <summary>A key of <see cref="LanguageCtrl"/>; 0 for cash, which is named by its amount.</summary>
    public int nameID { get; init; }

    /// <summary>A puzzle's goal in whole pieces; for any other prize, how often it can ever be won.</summary>
    public int amount { get; init; }

    public string color { get; init; } = "";
}
