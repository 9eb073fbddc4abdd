namespace Fusora.Core.Pools;

/// <summary>Makes the elements of an <see cref="ObjectPool{T}"/> and hears when they are taken and returned.</summary>
public interface IPoolableManager<T> where T : class
{
    T? NewInstance();

    void OnAcquired(T element);

    void OnReleased(T element);
}
