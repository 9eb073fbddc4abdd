using Fusora.Game.Tables;

namespace Fusora.Game.Economy;

/// <summary>The level of the car inside a gift box, given the highest car level the player has reached.</summary>
public sealed class RandomReward
{
    /// <summary>For a premium box.</summary>
    public int GetRewardItemLevel(int level) => CarData.Instance.dataMap[level].Egg_Car_Level;

    /// <summary>For a plain box.</summary>
    public int GetRandomItemLevel(int level) => CarData.Instance.dataMap[level].Max_Car_Level;
}
