using System.Globalization;
using Fusora.Game.Economy;

namespace Fusora.Game.Board;

/// <summary>A parking slot, with the level badge of its car and the highlight that marks a match.</summary>
public sealed class NodeGridComponent : NodeComponent, INodeGrid
{
    int _InstanceId = -1;
    int _Level = -1;
    bool _IsActive;

    public required SceneObject _TransformOutlineSelect { get; init; }
    public required SceneObject transform_lock { get; init; }
    public required Label label_unlock_price { get; init; }
    public required Image transform_level_group { get; init; }
    public required Label transform_level_text { get; init; }

    // A slot shows neither a ghost of its absent car nor a marker for its driving one, so these four change nothing.
    public void EnableIconItem(int level, string key) { }

    public void DisableIconItem() { }

    public void EnableIconBack() { }

    public void DisableIconBack() { }

    public void EnableOutline(int instanceId, int level)
    {
        if (_IsActive && _Level == level && _InstanceId != instanceId)
            _TransformOutlineSelect.Active = true;
    }

    public void DisableOutline() => _TransformOutlineSelect.Active = false;

    public void SetInfo(int instanceId, int level) => (_InstanceId, _Level) = (instanceId, level);

    public void SetState(bool isActive) => _IsActive = isActive;

    public void EnableLevel(int level)
    {
        transform_level_group.Object.Active = true;
        transform_level_group.Sprite = EconomyTables.Instance.LevelBadges.GetIcon(level);
        transform_level_text.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    public void DisableLevel() => transform_level_group.Object.Active = false;

    public void Enable()
    {
        if (Object.Active)
            return;
        Object.Active = true;
        BoardMotion.PopIn(this);
    }

    public void Disable() => Object.Active = false;

    public void UpdateLockPrice(string price) => label_unlock_price.Text = price;

    public void EnableLockState() => transform_lock.Active = true;

    public void DisableLockState() => transform_lock.Active = false;
}
