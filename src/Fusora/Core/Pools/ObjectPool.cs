namespace Fusora.Core.Pools;

/// <summary>
/// A free list of plain objects, threaded through the objects themselves so that it never allocates.
/// A <paramref name="limit"/> of 0 or less keeps every released element.
/// </summary>
public sealed class ObjectPool<T>(string name, IPoolableManager<T> manager, int limit) where T : class, IPoolable<T>
{
    T? mRoot;
    int mPoolCount;
    int mNewCount;
    int mAcquireCount;
    int mReleaseCount;

    /// <summary>The element released last, else a new one from the manager.</summary>
    public T? Acquire()
    {
        var element = mRoot;
        if (element is not null)
        {
            mRoot = element.GetNextPoolable();
            mPoolCount--;
        }
        else
        {
            mNewCount++;
            element = manager.NewInstance();
            if (element is null)
                return null;
        }

        element.SetNextPoolable(null);
        manager.OnAcquired(element);
        mAcquireCount++;
        return element;
    }

    /// <summary>Call this once for each <see cref="Acquire"/>: a second release would tie the list in a loop.</summary>
    public void Release(T element)
    {
        manager.OnReleased(element);
        if (limit <= 0 || mPoolCount < limit)
        {
            element.SetNextPoolable(mRoot);
            mRoot = element;
            mPoolCount++;
        }
        else
        {
            element.SetNextPoolable(null);
        }
        mReleaseCount++;
    }

    public void Log() => Debug.Log(
        $"ObjectPool[{name}] | newCount={mNewCount} poolCount={mPoolCount}"
        + $" | acquireCount={mAcquireCount} releaseCount={mReleaseCount}");
}
