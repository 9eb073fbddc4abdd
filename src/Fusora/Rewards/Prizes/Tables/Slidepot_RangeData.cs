using Fusora.Game.Tables;

namespace Fusora.Rewards.Prizes.Tables;

/// <summary>
/// The odds of a whole piece against a tenth in the three stages of each puzzle, in product order. Bounds are in
/// tenths. The last stage is at least nine tenths long and gives only tenths, so that no prize overshoots the goal.
/// </summary>
public sealed class Slidepot_RangeData() : ExcelData<Slidepot_RangeData>("Data_Slidepot_Range")
{
    public int productID { get; init; }

    public int range1_min { get; init; }
    public int range1_max { get; init; }
    public int range1_weighfull { get; init; }
    public int range1_weighchip { get; init; }

    public int range2_min { get; init; }
    public int range2_max { get; init; }
    public int range2_weighfull { get; init; }
    public int range2_weighchip { get; init; }

    public int range3_min { get; init; }
    public int range3_max { get; init; }
    public int range3_weighfull { get; init; }
    public int range3_weighchip { get; init; }
}
