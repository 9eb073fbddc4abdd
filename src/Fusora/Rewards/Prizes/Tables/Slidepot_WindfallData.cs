using Fusora.Game.Tables;

namespace Fusora.Rewards.Prizes.Tables;

/// <summary>The cash slots, with ids from 1 to 9 at most. The first belongs to the calendar.</summary>
public sealed class Slidepot_WindfallData() : ExcelData<Slidepot_WindfallData>("Data_Slidepot_Windfall")
{
    /// <summary>1 for cash, 2 for tokens.</summary>
    public int reward_type { get; init; }

    /// <summary>The amount shown. The service decides what is paid, so the two must agree.</summary>
    public float value { get; init; }

    public int day_limit { get; init; }

    public int life_limit { get; init; }

    /// <summary>The first day of play on which the slot can be drawn.</summary>
    public int active_day { get; init; }

    /// <summary>The cash-reward service's activity that pays it.</summary>
    public string reward_id { get; init; } = "";
}
