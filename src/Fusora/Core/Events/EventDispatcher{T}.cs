using Fusora.Core.Tasks;

namespace Fusora.Core.Events;

/// <summary>The counterpart of <see cref="EventDispatcher"/> for events with one argument.</summary>
public static class EventDispatcher<T>
{
    public delegate void Func(T arg);

    static EventTable<Func>? sEventDict;

    static EventTable<Func> Table => sEventDict ??= new();

    public static void InitDict() => _ = Table;

    public static void Add(string eventName, SceneObject? go, Func func) => Table.Add(eventName, go, func);

    public static void Remove(string eventName, Func func) => Table.Remove(eventName, func);

    public static void Trigger(string eventName, T arg) => Table[eventName]?.Invoke(arg);

    public static void TriggerDelayed(string eventName, T arg, float delay)
    {
        if (Table[eventName] is { } handlers)
            AsyncTaskScheduler.PostDelayed(() => handlers(arg), delay);
    }
}
