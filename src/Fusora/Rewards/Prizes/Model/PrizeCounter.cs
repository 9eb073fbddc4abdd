namespace Fusora.Rewards.Prizes.Model;

/// <summary>A number that the prize screen keeps in the preferences, and the keys of them all.</summary>
public readonly record struct PrizeCounter(string Key, int Default = 0)
{
    /// <summary>The key of the day on which the last rollover ran.</summary>
    public const string EnterDateKey = "product_enter_date";

    public static PrizeCounter FreeSpins => new("product_spin_count", 1);
    public static PrizeCounter VideoSpins => new("product_reward_spin_count", 6);
    public static PrizeCounter SpinsToday => new("today_spin_count");

    /// <summary>Calendar days signed.</summary>
    public static PrizeCounter SignDay => new("product_sign_day");

    /// <summary>Calendar days unlocked.</summary>
    public static PrizeCounter ActiveDay => new("product_active_day");

    /// <summary>Day rollovers seen.</summary>
    public static PrizeCounter EnterDay => new("product_enter_day");

    public static PrizeCounter OldPhoneTenths => new("iphone11_puzzle_amount");
    public static PrizeCounter OldEarbudsTenths => new("airpods_puzzle_amount");

    public int Value => Preferences.GetInt(Key, Default);

    public static PrizeCounter TaskProgress(int taskID) => new($"product_task_count_{taskID}");

    public static PrizeCounter TaskFinished(int taskID) => new($"product_task_finish_{taskID}");

    public static PrizeCounter Wins(int productID) => new($"product_use_amount_{productID}");

    public static PrizeCounter PuzzleTenths(int productID) => new($"product_puzzle_amount_{productID}");

    public static PrizeCounter PayoutsToday(int slotID) => new($"windfall_day_use_amount_{slotID}");

    public static PrizeCounter PayoutsEver(int slotID) => new($"windfall_life_use_amount_{slotID}");

    public void Set(int value) => Preferences.SetInt(Key, value);

    public void Reset() => Set(Default);

    /// <returns>The new value.</returns>
    public int Add(int amount)
    {
        Set(Value + amount);
        return Value;
    }
}
