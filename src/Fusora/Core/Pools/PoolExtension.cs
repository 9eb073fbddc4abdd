using Fusora.Game.Config;

namespace Fusora.Core.Pools;

/// <summary>Shortcuts to the scene's <see cref="PoolManager"/>. Only taking an object needs there to be one.</summary>
public static class PoolExtension
{
    static PoolManager? Manager => PoolManager.InstanceAwake();

    /// <summary>Null when the pool is empty and may not grow.</summary>
    public static SceneObject? GetPool(PoolEnums.PoolId poolID, bool IsEnable = true) =>
        PoolManager.InstanceAwake().GetPools(poolID, IsEnable);

    public static PoolManager? SetPool(PoolEnums.PoolId poolID, ISceneNode poolComponent) =>
        Manager?.SetPools(poolID, poolComponent);

    public static PoolManager? RegisterPoolExtension(PoolRegister register) => Manager?.RegisterPoolExtension(register);

    public static PoolManager? RemoverPoolExtension(PoolRegister register) => Manager?.RemovePoolExtension(register);

    public static PoolManager? RemovePoolKeyExtension(PoolEnums.PoolId poolID, bool IsDestroy) =>
        Manager?.RemovePoolKeys(poolID, IsDestroy);
}
