using Fusora.Core.Singletons;

namespace Fusora.Game.Events;

/// <summary>
/// A scene's event bus, keyed by an enumeration. Handlers run inside the post, in the order they were added, and may
/// themselves post, register and remove.
/// </summary>
public abstract class EventBus<TBus, TId> : Singleton<TBus>
    where TBus : EventBus<TBus, TId>
    where TId : struct, Enum
{
    readonly Dictionary<TId, Action<object?>?> _handlers = [];

    public TBus RegisterEvent(TId id, Action<object?> action)
    {
        _handlers[id] = _handlers.GetValueOrDefault(id) + action;
        return (TBus)this;
    }

    public TBus RemoveEvent(TId id, Action<object?> action)
    {
        _handlers[id] = _handlers.GetValueOrDefault(id) - action;
        return (TBus)this;
    }

    public TBus PostEvent(TId id, object? param = null)
    {
        _handlers.GetValueOrDefault(id)?.Invoke(param);
        return (TBus)this;
    }

    public void Clear() => _handlers.Clear();
}
