using Fusora.Core.Pools;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Player;

namespace Fusora.Game.Board;

/// <summary>Base of what the board is made of: slots, parked cars and gift boxes. Calls chain.</summary>
public abstract class NodeComponent(PoolEnums.PoolId _PoolId = PoolEnums.PoolId.None) : Component
{
    static int lastId;

    readonly int _IndexId = ++lastId;
    bool is_unbox;
    bool pitchOn;
    bool autoMergeReady;

    /// <summary>The car's row; for a box, that of the car inside. A slot has none.</summary>
    public ItemNodeData _ItemNodeData { get; protected set; } = null!;

    public Cell Cell { get; private set; }

    public virtual NodeComponent Init(ItemNodeData item_node_data)
    {
        _ItemNodeData = item_node_data;
        pitchOn = false;
        return this;
    }

    /// <summary>Moves the item up or down in the drawing order, by layers.</summary>
    public virtual NodeComponent ChangeOrder(int order) => this;

    /// <summary>A tap on a busy item.</summary>
    public virtual NodeComponent TouchBusy() => this;

    /// <summary>A tap on an item that is not busy.</summary>
    public virtual NodeComponent TouchHit() => this;

    public virtual Vector2 GetPosition() => Object.Position;

    public virtual NodeComponent SetEnable() => this;

    public virtual NodeComponent SetPosition(Vector2 position)
    {
        Object.Position = position;
        return this;
    }

    public virtual NodeComponent SetIndex(int xColumn, int yRow)
    {
        Cell = new Cell(xColumn, yRow);
        return this;
    }

    public virtual NodeComponent SetDisable() => this;

    public virtual NodeComponent SetBusy(bool isBusy) => this;

    /// <summary>Marks the item as an opened car or a closed box, and saves that for the cell.</summary>
    public virtual NodeComponent SetUnbox(bool isUnbox, int xColumn, int yRow)
    {
        is_unbox = isUnbox;
        PlayerData.SaveBoxStatic(isUnbox, xColumn, yRow);
        return this;
    }

    public virtual NodeComponent SetPitchOn(bool isPitchOn)
    {
        pitchOn = isPitchOn;
        return this;
    }

    public virtual NodeComponent SetAutoMergeReady(bool isAutoMergeReady)
    {
        autoMergeReady = isAutoMergeReady;
        return this;
    }

    /// <summary>A busy item is tapped, never dragged.</summary>
    public virtual bool IsBusy() => true;

    public virtual string GetKey() => "";

    public virtual bool IsUnbox() => is_unbox;

    /// <summary>True while the pointer holds the item.</summary>
    public virtual bool IsPitchOn() => pitchOn;

    public virtual bool IsAutoMergeReady() => autoMergeReady;

    public int GetIndexX() => Cell.X;

    public int GetIndexY() => Cell.Y;

    public int GetId() => _IndexId;

    public PoolEnums.PoolId GetPoolId() => _PoolId;

    public int GetLevel() => _ItemNodeData.Level;

    public int GetExp() => _ItemNodeData.Exp;

    public void ReturnToPool() => PoolExtension.SetPool(_PoolId, this);
}
