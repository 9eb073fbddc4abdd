namespace Fusora.Game.Tables;

/// <summary>The car levels whose new-car popup has a cash chest, and the cash-reward activities that pay it.</summary>
public sealed class NewCarWFData() : ExcelData<NewCarWFData>("Data_NewCarWF")
{
    public int Level { get; init; }
    public string WF_ID { get; init; } = "";

    /// <summary>The activity that pays again for a video.</summary>
    public string DoubleWF_ID { get; init; } = "";

    public NewCarWFData? GetLevelData(int level) => dataMap.Values.FirstOrDefault(row => row.Level == level);
}
