using System.Text.Json.Nodes;
using Fusora.Core.Pools;

namespace Fusora.UI.Layers;

/// <summary>A note for a layer. It is recycled after delivery, so the receiver copies what it needs.</summary>
public sealed class Message : IPoolable<Message>
{
    const int MostParked = 50;

    static readonly ObjectPool<Message> sPool = new("MessagePool", new MessagePoolManager(), MostParked);

    public int what { get; set; }
    public int arg1 { get; set; }
    public int arg2 { get; set; }
    public object? obj { get; set; }
    public string? extra { get; set; }

    /// <summary>The pool's link. A message that is out on loan points to itself.</summary>
    public Message? next { get; private set; }

    public static Message Obtain(int what, int arg1, int arg2, object? obj)
    {
        var message = sPool.Acquire()!;
        (message.what, message.arg1, message.arg2, message.obj, message.next) = (what, arg1, arg2, obj, message);
        return message;
    }

    public static Message Obtain(int what, object? obj) => Obtain(what, 0, 0, obj);

    /// <summary>Reads a message from a JSON object. It does not belong to the pool.</summary>
    public static Message Obtain(string msgString)
    {
        var json = JsonNode.Parse(msgString);
        return new Message
        {
            what = (int?)json?["what"] ?? 0,
            arg1 = (int?)json?["arg1"] ?? 0,
            arg2 = (int?)json?["arg2"] ?? 0,
            extra = (string?)json?["extra"],
        };
    }

    public void Recycle()
    {
        if (next == this)
            sPool.Release(this);
    }

    public void SetNextPoolable(Message? element) => next = element;

    public Message? GetNextPoolable() => next;
}
