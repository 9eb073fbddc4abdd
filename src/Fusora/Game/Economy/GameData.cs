using Fusora.Core.Money;
using Fusora.Core.Singletons;
using Fusora.Features.TimeJump;
using Fusora.Game.Config;
using Fusora.Game.Player;

namespace Fusora.Game.Economy;

/// <summary>The main scene's registry of economy tables, and the effect of the player's abilities.</summary>
public sealed class GameData : Singleton<GameData>
{
    readonly EconomyTables _tables = EconomyTables.Instance;

    public ItemNodeGroupData ItemDataGroup => _tables.Cars;
    public ItemShopDetail ItemShopDetail => _tables.CarDetails;
    public ItemDiamondPrices ItemDiamondPrices => _tables.CarDiamondPrices;
    public RewardLevelup RewardLevelup => _tables.LevelRewards;
    public EquipmentGroupData EquipmentData => _tables.Abilities;
    public EquipmentData MultiRewardData => _tables.MultiReward;
    public BoostData BoostData => _tables.TimeJumps;
    public ItemNodeImage ItemNodeIdleImage => _tables.ParkedCarIcons;
    public ItemNodeImage ItemMoving => _tables.DrivingCarIcons;
    public NumberIcon NumberIcon => _tables.LevelBadges;
    public CurrencyImage CurrencyIcon => _tables.CurrencyIcons;
    public EquipmentImage EquipmentImage => _tables.AbilityIcons;

    /// <summary>The ability's coefficient raised to the upgrades bought; 1 for one that is not on offer.</summary>
    public double GetEquipmentPercents(EquipmentEnums.AbilityId id) =>
        Math.Pow(EquipmentData.GetData(id)?.UpgradeCoefficient ?? 1, PlayerData.GetEquipmentUpgrade(id));

    /// <summary><see cref="GetEquipmentPercents"/> as a money pair.</summary>
    public void GetProfit(EquipmentEnums.AbilityId id, ref double profit_data, ref int profit_unit)
    {
        (profit_data, profit_unit) = (GetEquipmentPercents(id), 0);
        Helper.FixUnit(ref profit_data, ref profit_unit);
    }
}
