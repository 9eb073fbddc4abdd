using Fusora.Core.Singletons;
using Fusora.Game.Config;

namespace Fusora.Core.Pools;

/// <summary>Keeps the scene's parked objects by pool id, and asks the registers when a pool runs dry.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    readonly Dictionary<string, Queue<SceneObject>> poolSaver = [];
    readonly List<PoolRegister> poolRegister = [];

    /// <summary>The object parked longest ago, else a new one, else null. It keeps the parent it had.</summary>
    public SceneObject? GetPools(PoolEnums.PoolId poolID, bool IsEnable = true)
    {
        var pooled = TakeParked(poolID) ?? InstancePool(poolID);
        pooled?.Active = IsEnable;
        return pooled;
    }

    public PoolManager SetPools(PoolEnums.PoolId poolID, ISceneNode poolComponent)
    {
        string key = PoolEnums.GetPoolKey(poolID);
        if (!poolSaver.TryGetValue(key, out var parked))
            poolSaver[key] = parked = [];

        if (!parked.Contains(poolComponent.Object))
            parked.Enqueue(poolComponent.Object);
        poolComponent.Object.Active = false;
        return this;
    }

    /// <summary>A new copy from the first register that may make one.</summary>
    public SceneObject? InstancePool(PoolEnums.PoolId poolID)
    {
        foreach (var register in poolRegister)
        {
            if (register.InstancePool(poolID) is { } copy)
                return copy;
        }
        return null;
    }

    public PoolManager RegisterPoolExtension(PoolRegister register)
    {
        if (!poolRegister.Contains(register))
            poolRegister.Add(register);
        return this;
    }

    public PoolManager RemovePoolExtension(PoolRegister remover)
    {
        poolRegister.Remove(remover);
        return this;
    }

    public PoolManager RemovePoolKeys(PoolEnums.PoolId poolID, bool IsDestroy)
    {
        if (poolSaver.Remove(PoolEnums.GetPoolKey(poolID), out var parked) && IsDestroy)
        {
            foreach (var pooled in parked)
                pooled.Destroy();
        }
        return this;
    }

    SceneObject? TakeParked(PoolEnums.PoolId poolID)
    {
        if (!poolSaver.TryGetValue(PoolEnums.GetPoolKey(poolID), out var parked))
            return null;

        // An object stays under its last parent while parked, and may have been destroyed with it.
        while (parked.TryDequeue(out var pooled))
        {
            if (pooled.IsAlive)
                return pooled;
        }
        return null;
    }
}
