using Fusora.Game.Config;

namespace Fusora.Core.Pools;

/// <summary>Parks a pooled effect some scaled seconds after it was shown. With no duration, it never does.</summary>
public sealed class PoolComponent(PoolEnums.PoolId poolID, float duration) : Component
{
    const float ShortestDuration = 0.01f;

    double shownAt;

    public void ReturnPools() => PoolExtension.SetPool(poolID, this);

    protected override void OnActivated() => shownAt = Time.Elapsed;

    // Polled, because effects are shown all the time and a routine for each would allocate.
    protected override void Tick()
    {
        if (duration >= ShortestDuration && Time.Elapsed - shownAt >= duration)
            ReturnPools();
    }
}
