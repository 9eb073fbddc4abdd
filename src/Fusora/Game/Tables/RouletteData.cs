namespace Fusora.Game.Tables;

/// <summary>The row format of a sheet of wheel slots.</summary>
public sealed class RouletteData() : ExcelData<RouletteData>("Data_Roulette")
{
    public int Type { get; init; }
    public string Value { get; init; } = "";
    public int Rate { get; init; }
    public int Amount { get; init; }
}
