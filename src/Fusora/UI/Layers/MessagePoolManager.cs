using Fusora.Core.Pools;

namespace Fusora.UI.Layers;

/// <summary>Makes the pool's messages, and lets go of their payloads when they come back.</summary>
public sealed class MessagePoolManager : IPoolableManager<Message>
{
    public Message NewInstance() => new();

    public void OnAcquired(Message element) { }

    public void OnReleased(Message element) => (element.obj, element.extra) = (null, null);
}
