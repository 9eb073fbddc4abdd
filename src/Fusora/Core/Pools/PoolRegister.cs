using Fusora.Core.Loading;
using Fusora.Game.Config;

namespace Fusora.Core.Pools;

/// <summary>Declares pools in a scene and stocks them. The copies start out as children of its object.</summary>
public sealed class PoolRegister(params PoolRegister.PoolData[] poolData) : Component
{
    /// <summary>One pool: its starting stock, and whether it may grow beyond that.</summary>
    public sealed record PoolData(PoolEnums.PoolId poolID, Template poolPrefab, int quantity, bool IsExpand = true);

    /// <summary>Makes and parks the starting stock.</summary>
    public void InstancePool()
    {
        foreach (var data in poolData)
        {
            for (int i = 0; i < data.quantity; i++)
                PoolExtension.SetPool(data.poolID, data.poolPrefab.Instantiate(this));
        }
    }

    /// <summary>A new copy, if this register's first entry for the id allows it.</summary>
    public SceneObject? InstancePool(PoolEnums.PoolId poolID) =>
        Array.Find(poolData, data => data.poolID == poolID) is { IsExpand: true } entry
            ? entry.poolPrefab.Instantiate(this)
            : null;

    public void RemovePoolKey()
    {
        foreach (var data in poolData)
            PoolExtension.RemovePoolKeyExtension(data.poolID, IsDestroy: false);
    }

    protected override void OnCreate()
    {
        InstancePool();
        PoolExtension.RegisterPoolExtension(this);
    }

    protected override void OnDestroyed()
    {
        PoolExtension.RemoverPoolExtension(this);
        RemovePoolKey();
    }
}
