namespace Fusora.Core.Pools;

/// <summary>An element of an <see cref="ObjectPool{T}"/>. It carries the link of the free list itself.</summary>
public interface IPoolable<T> where T : class
{
    void SetNextPoolable(T? element);

    T? GetNextPoolable();
}
