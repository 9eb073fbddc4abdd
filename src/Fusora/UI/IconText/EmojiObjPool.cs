/*
 * Hands out the object released last, or makes a new one when none is spare. The optional
 * callbacks run on each Get and just before a released object is pushed back.
 */
namespace Fusora.UI.IconText;

/// <summary>A stack of spare objects.</summary>
public sealed class EmojiObjPool<T>(Action<T>? actionOnGet, Action<T>? actionOnRelease) where T : class, new()
{
    readonly Stack<T> free = [];

    /// <summary>How many objects were ever made.</summary>
    public int countAll { get; private set; }

    public int countActive => countAll - countInactive;

    public int countInactive => free.Count;

    public T Get()
    {
        if (!free.TryPop(out var element))
        {
            element = new T();
            countAll++;
        }
        actionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        // An object released twice in a row is still on top, so it is neither reset nor pushed
        // again.
        if (free.TryPeek(out var top) && ReferenceEquals(top, element))
        {
            Debug.LogError("Internal error. Trying to destroy object that is already released to pool.");
            return;
        }
        actionOnRelease?.Invoke(element);
        free.Push(element);
    }
}
