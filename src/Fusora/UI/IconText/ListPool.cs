/*
 * Lends out lists per element type; Release clears a list through the callback given to the pool.
 */
namespace Fusora.UI.IconText;

/// <summary>Empty lists to borrow.</summary>
public static class ListPool<T>
{
    static readonly EmojiObjPool<List<T>> Pool = new(null, list => list.Clear());

    public static List<T> Get() => Pool.Get();

    public static void Release(List<T> list) => Pool.Release(list);
}
