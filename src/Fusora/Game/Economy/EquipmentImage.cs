using Fusora.Game.Config;

namespace Fusora.Game.Economy;

/// <summary>The picture of each ability.</summary>
public sealed class EquipmentImage(IconProperty<EquipmentEnums.AbilityId>[] rows)
    : IconTable<EquipmentEnums.AbilityId>(rows);
