using Fusora.Core.Money;

namespace Fusora.Game.Player;

public static partial class PlayerData
{
    static readonly StoredMoney StoredCoins = new(KeyCoins, KeyCoinsUnit, defaultValue: 100, defaultUnit: 1);
    static readonly StoredMoney StoredCoca = new(KeyCoca, KeyCocaUnit);
    static readonly StoredMoney StoredFood = new(KeyFood, KeyFoodUnit);

    public static double Coins;
    public static int CoinUnit;

    /// <summary>The second currency.</summary>
    public static double Coca;
    public static int CocaUnit;

    public static double Food;
    public static int FoodUnit;

    public static int Diamonds;

    /// <summary>
    /// The coins that the cars' laps paid since the balances were last written exactly and at once. Laps come too
    /// often to be written at once, so this is all of the coins that a kill may lose.
    /// </summary>
    public static double LapIncomeUnsaved { get; private set; }

    /// <summary>Counts a lap's pay, which only the next exact write at once saves.</summary>
    public static void CountLapIncome(double value, int unit) => LapIncomeUnsaved += Helper.GetRealValue(value, unit);

    public static void SaveCoins() => StoredCoins.Save(Coins, CoinUnit);

    public static void SaveCoca() => StoredCoca.Save(Coca, CocaUnit);

    public static void SaveFood() => StoredFood.Save(Food, FoodUnit);

    /// <summary>
    /// Writes every balance to the last fraction where it differs from what is stored. The saves above write only
    /// whole steps, so the shell calls this on pause, on quit and once a second.
    /// </summary>
    public static void SaveMoneyExactly()
    {
        StoredCoins.SaveIfChanged(Coins, CoinUnit);
        StoredCoca.SaveIfChanged(Coca, CocaUnit);
        StoredFood.SaveIfChanged(Food, FoodUnit);
    }

    public static void SaveDiamonds() => Preferences.SetInt(KeyDiamonds, Diamonds);

    /// <summary>
    /// For a grant or a spend: every balance to the last fraction, committed with the rest of this frame as soon as
    /// it ends, so that a kill keeps both what was paid and what it bought.
    /// </summary>
    public static void SaveMoneyNow()
    {
        SaveMoneyExactly();
        SaveDiamonds();
        Preferences.Flush();
        LapIncomeUnsaved = 0;
    }

    static void LoadMoney()
    {
        (Coins, CoinUnit) = StoredCoins.Load();
        (Coca, CocaUnit) = StoredCoca.Load();
        (Food, FoodUnit) = StoredFood.Load();
        Diamonds = LoadInt(KeyDiamonds, 0);
        LapIncomeUnsaved = 0;
    }
}
