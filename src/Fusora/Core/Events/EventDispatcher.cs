using Fusora.Core.Tasks;

namespace Fusora.Core.Events;

/// <summary>
/// Application events without an argument, keyed by name. Handlers run at once, in the order they were added.
/// The generic dispatchers are separate buses: an event never reaches handlers with other argument types.
/// </summary>
public static class EventDispatcher
{
    public delegate void Func();

    public const string EVENT_DISPATCHER_CLEAR = "event_dispatcher_clear";

    static readonly EventTable<Func> sEventDict = new();

    /// <summary>Adds a handler. If it has an owner, <paramref name="go"/>, it goes when that is destroyed.</summary>
    public static void Add(string eventName, SceneObject? go, Func func) => sEventDict.Add(eventName, go, func);

    public static void Remove(string eventName, Func func) => sEventDict.Remove(eventName, func);

    public static void Trigger(string eventName) => sEventDict[eventName]?.Invoke();

    /// <summary>Calls the present handlers later; see <see cref="AsyncTaskScheduler.PostDelayed"/>.</summary>
    public static void TriggerDelayed(string eventName, float delay)
    {
        if (sEventDict[eventName] is { } handlers)
            AsyncTaskScheduler.PostDelayed(handlers.Invoke, delay);
    }

    /// <summary>Announces the clearing, then forgets every handler of this bus. The generic ones keep theirs.</summary>
    public static void Clear()
    {
        Trigger(EVENT_DISPATCHER_CLEAR);
        sEventDict.Clear();
    }

    public static void AddOnClear(SceneObject? go, Func func) => Add(EVENT_DISPATCHER_CLEAR, go, func);

    public static void RemoveOnClear(Func func) => Remove(EVENT_DISPATCHER_CLEAR, func);
}
