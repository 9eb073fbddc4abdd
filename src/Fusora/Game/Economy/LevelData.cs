namespace Fusora.Game.Economy;

/// <summary>The player levels: the experience each takes and the slots it gives.</summary>
public sealed class LevelData(LevelData.LevelProperty[] rows)
{
    public const int FewestSlots = 6;
    public const int MostSlots = 15;

    /// <summary>The experience needed to leave the level, or -1 for a level that is not in the table.</summary>
    public int GetExpWithLevel(int level) => Find(level)?.LevelUpExp ?? -1;

    public int GetMaxItemWithLevel(int level) => (Find(level) ?? rows[^1]).MaxItem;

    public int GetMaxItemInPlayWithLevel(int level) => (Find(level) ?? rows[^1]).MaxItemInPlay;

    public int GetMaxLevel() => rows.Length == 0 ? 0 : rows.Max(row => row.Level);

    public int GetSize() => rows.Length;

    /// <summary>Recomputes every row from its position, with the offset added to the experience.</summary>
    public void SetLevels(int offset)
    {
        for (var i = 0; i < rows.Length; i++)
        {
            var slots = Math.Min(FewestSlots + i, MostSlots);
            rows[i] = new(rows[i].Level, LevelUpExp: (7 + 2 * i) * (i + 2) + offset, slots, slots);
        }
    }

    LevelProperty? Find(int level) => rows.Find(level, row => row.Level);

    /// <summary>One level, with its parking slots and the cars that may drive at once.</summary>
    public sealed record LevelProperty(int Level, int LevelUpExp, int MaxItem, int MaxItemInPlay);
}
