using Fusora.Game.Config;

namespace Fusora.Game.Economy;

/// <summary>The abilities on offer in the upgrade shop, in the order it lists them.</summary>
public sealed class EquipmentGroupData(EquipmentData[] rows)
{
    public EquipmentData? GetData(EquipmentEnums.AbilityId id) => rows.Find(id, row => row.AbilityId);

    public EquipmentData? GetData(int index) => rows.ElementAtOrDefault(index);

    public int GetSize() => rows.Length;
}
