/*
 * Finds a row by its id and returns its picture, or null when no row has that id.
 */
namespace Fusora.Game.Economy;

/// <summary>Pictures by id.</summary>
public abstract class IconTable<TId>(IconProperty<TId>[] rows)
{
    protected IconProperty<TId>[] Rows { get; } = rows;

    public Sprite? GetIcon(TId id) => Find(id)?.Icon;

    public int GetSize() => Rows.Length;

    protected IconProperty<TId>? Find(TId id) => Rows.Find(id, row => row.Id);
}
