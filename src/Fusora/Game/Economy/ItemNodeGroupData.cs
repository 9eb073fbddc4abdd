namespace Fusora.Game.Economy;

/// <summary>The car table. Its first entry has a cheap variant beside the standard one in the rows.</summary>
public sealed class ItemNodeGroupData(ItemNodeData[] rows, ItemNodeData cheapFirstCar)
{
    readonly ItemNodeData _standardFirstCar = rows[0];

    /// <summary>The car of that level, or the first car when there is none.</summary>
    public ItemNodeData GetDataItemWithLevel(int level) => rows.Find(level, row => row.Level) ?? rows[0];

    public ItemNodeData? GetDataWithIndex(int index) => rows.ElementAtOrDefault(index);

    public int GetMaxLevel() => rows.Max(row => row.Level);

    public int GetSize() => rows.Length;

    /// <summary>Puts the cheap variant of the first car in play, or the standard one.</summary>
    public void ChangeGroupData(bool use) => rows[0] = use ? cheapFirstCar : _standardFirstCar;
}
