namespace Fusora.Game.Tables;

/// <summary>What gift boxes hold. A row's id is the highest car level the player has reached.</summary>
public sealed class CarData() : ExcelData<CarData>("Data_Car")
{
    /// <summary>The level of the car in a plain box.</summary>
    public int Max_Car_Level { get; init; }

    /// <summary>The level of the car in a premium box.</summary>
    public int Egg_Car_Level { get; init; }
}
