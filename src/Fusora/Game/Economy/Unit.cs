namespace Fusora.Game.Economy;

/// <summary>The suffixes of the money units: entry 0 belongs to unit 1.</summary>
public sealed class Unit(Unit.UnitProperty[] rows)
{
    /// <summary>The suffix at that index, or the last one past the end.</summary>
    public string GetExtensionWithIndex(int id) => rows[Math.Min(id, rows.Length - 1)].Extension;

    public sealed record UnitProperty(int Id, string Extension);
}
