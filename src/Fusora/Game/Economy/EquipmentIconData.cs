using Fusora.Game.Config;

namespace Fusora.Game.Economy;

/// <summary>Ability icons that can also be walked in order.</summary>
public sealed class EquipmentIconData(IconProperty<EquipmentEnums.AbilityId>[] rows)
    : IconTable<EquipmentEnums.AbilityId>(rows)
{
    public EquipmentEnums.AbilityId GetId(int index) =>
        Rows.ElementAtOrDefault(index)?.Id ?? EquipmentEnums.AbilityId.None;
}
