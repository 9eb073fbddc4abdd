using Fusora.Core.Pools;
using Fusora.Game.Config;
using Fusora.Game.Earnings;
using Fusora.Game.Economy;
using Fusora.Scenes;

namespace Fusora.Game.Track;

/// <summary>The copy of a parked car that drives the laps and so earns its coins.</summary>
public sealed class BasePlaneMoving : Component, IMoving
{
    const int Lanes = 3;
    const float LaneWidth = 0.18f;

    /// <summary>The row this copy has in the profit sum, if any. After a merge it is not the one it shows.</summary>
    ItemNodeData? countedAs;

    public required SpriteRenderer sprite_renderer { get; init; }

    /// <summary>The trails of a speed-up.</summary>
    public required ParticleEmitter[] _FxRunLine { get; init; }

    /// <summary>The exhaust at normal speed.</summary>
    public required ParticleEmitter[] _FxIdle { get; init; }

    public ItemNodeData _ItemNodeData { get; private set; } = null!;

    /// <summary>The car has changed level, and takes on its new pace and pay at the next waypoint.</summary>
    public bool needUpgrade { get; private set; }

    public void SetItemData(ItemNodeData data)
    {
        _ItemNodeData = data;
        sprite_renderer.Sprite = EconomyTables.Instance.DrivingCarIcons.GetIcon(data.Level);
        sprite_renderer.SortingOrder = DrawOrder.Track + data.Level;

        // Only cars of different levels overtake each other, so the level picks the lane.
        sprite_renderer.Object.LocalPosition = new Vector2(0, (data.Level % Lanes - Lanes / 2) * LaneWidth);
    }

    public void Register(int indexPoint)
    {
        GameMovingManager.Instance.RegisterMoving(this, _ItemNodeData, indexPoint, _ItemNodeData.PerCircleTime);
        UnRegister(moving: false, data: true);
        countedAs = _ItemNodeData;
        EarningManager.Instance.RegisterData(countedAs);
    }

    public void Stop() => UnRegister();

    public void UnRegister() => UnRegister(moving: true, data: true);

    /// <summary>Stops the laps, leaves the profit sum, or both.</summary>
    public void UnRegister(bool moving, bool data)
    {
        if (moving)
        {
            needUpgrade = false;
            GameMovingManager.Instance.UnRegisterMoving(this);
        }

        if (data && countedAs != null)
        {
            EarningManager.Instance.UnRegisterData(countedAs);
            countedAs = null;
        }
    }

    public void SetUpgradeFlag() => needUpgrade = true;

    /// <summary>Drives on from a waypoint as the car it has become.</summary>
    public void Upgrade(int pathNodeIndex)
    {
        UnRegister(moving: true, data: false);
        Register(pathNodeIndex);
    }

    public void EnableFx() => SwitchEffects(on: _FxRunLine, off: _FxIdle);

    public void DisableFx() => SwitchEffects(on: _FxIdle, off: _FxRunLine);

    public SceneObject GetTransform() => Object;

    public void ReturnToPools() => PoolExtension.SetPool(PoolEnums.PoolId.BaseItemMoving, this);

    static void SwitchEffects(ParticleEmitter[] on, ParticleEmitter[] off)
    {
        foreach (var effect in off)
            effect.Object.Active = false;
        foreach (var effect in on)
        {
            effect.Object.Active = true;
            effect.Play();
        }
    }
}
