namespace Fusora.Core.Loading;

/// <summary>
/// An authored list of resources. Each typed view is built on first use and does not follow later changes.
/// </summary>
public sealed class AssetArray(params object?[]? m_Objects)
{
    public int Count => m_Objects?.Length ?? 0;

    public Sprite?[]? sprites => field ??= As<Sprite>();

    // Every packaged picture is a sprite.
    public Sprite?[]? textures => sprites;

    public Sprite?[]? texture2ds => sprites;

    public Template?[]? sceneObjects => field ??= As<Template>();

    public object?[]? objects => field ??= As<object>();

    public object? this[int index]
    {
        get => m_Objects?[index];
        set => m_Objects?[index] = value;
    }

    /// <summary>A copy with null wherever the element is of another kind.</summary>
    public T?[]? As<T>() where T : class => m_Objects?.Select(element => element as T).ToArray();
}
