namespace Fusora.Core.Events;

/// <summary>Takes one event handler off its bus when the object that owns the handler is destroyed.</summary>
public sealed class EventRemover(string eventName) : Component
{
    public string m_EventName { get; } = eventName;

    public EventDispatcher.Func? func { get; set; }

    public static void Add(SceneObject? go, string eventName, EventDispatcher.Func func)
    {
        if (go.Exists())
            go.Add(new EventRemover(eventName) { func = func });
    }

    protected override void OnDestroyed()
    {
        func?.Invoke();
        func = null;
    }
}
