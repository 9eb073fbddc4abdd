namespace Fusora.Core.Events;

/// <summary>
/// The handlers of one family of <see cref="EventDispatcher"/> by event name. Delegates are immutable, so a
/// trigger in progress keeps the handlers it started with.
/// </summary>
internal sealed class EventTable<THandler> where THandler : Delegate
{
    readonly Dictionary<string, THandler?> handlers = [];

    public THandler? this[string eventName] => handlers.GetValueOrDefault(eventName);

    public void Add(string eventName, SceneObject? owner, THandler handler)
    {
        handlers[eventName] = (THandler)Delegate.Combine(this[eventName], handler);
        EventRemover.Add(owner, eventName, () => Remove(eventName, handler));
    }

    public void Remove(string eventName, THandler handler)
    {
        if (this[eventName] is { } current)
            handlers[eventName] = (THandler?)Delegate.Remove(current, handler);
    }

    public void Clear() => handlers.Clear();
}
