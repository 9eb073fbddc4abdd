using Fusora.Core.Tasks;

namespace Fusora.Core.Events;

/// <summary>The counterpart of <see cref="EventDispatcher"/> for events with two arguments.</summary>
public static class EventDispatcher<T1, T2>
{
    public delegate void Func(T1 arg1, T2 arg2);

    static EventTable<Func>? sEventDict;

    static EventTable<Func> Table => sEventDict ??= new();

    public static void InitDict() => _ = Table;

    public static void Add(string eventName, SceneObject? go, Func func) => Table.Add(eventName, go, func);

    public static void Remove(string eventName, Func func) => Table.Remove(eventName, func);

    public static void Trigger(string eventName, T1 arg1, T2 arg2) => Table[eventName]?.Invoke(arg1, arg2);

    public static void TriggerDelayed(string eventName, T1 arg1, T2 arg2, float delay)
    {
        if (Table[eventName] is { } handlers)
            AsyncTaskScheduler.PostDelayed(() => handlers(arg1, arg2), delay);
    }
}
