using Fusora.Game.Config;

namespace Fusora.Game.Economy;

/// <summary>An ability that can be upgraded.</summary>
/// <param name="UpgradeCoefficient">The factor by which each upgrade raises the effect.</param>
/// <param name="PriceCoefficient">The factor by which each upgrade raises the price.</param>
/// <param name="UpgradeFromLevel">The player level from which it can be bought.</param>
/// <param name="MaxLevel">The most upgrades that can be bought; 0 for no limit.</param>
public sealed record EquipmentData(
    string Name,
    EquipmentEnums.AbilityId AbilityId,
    CurrencyEnums.CurrencyId CurrencyId,
    float UpgradeCoefficient,
    float Price,
    int PriceUnit,
    float PriceCoefficient,
    int UpgradeFromLevel,
    int MaxLevel);
