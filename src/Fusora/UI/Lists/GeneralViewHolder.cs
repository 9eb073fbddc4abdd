using Fusora.Core.Loading;
using Fusora.UI.Views;

namespace Fusora.UI.Lists;

/// <summary>A view built from a template, which remembers the components that were looked up in it.</summary>
public sealed class GeneralViewHolder(SceneObject view) : ViewHolder(view)
{
    readonly Dictionary<string, Component?> mComponents = [];

    public static GeneralViewHolder Get(SceneObject parent, Template template) => new(template.Instantiate(parent));

    /// <summary>The component on the first object of that name, or on the view itself without a name.</summary>
    /// <param name="optionalKey">Tells several components of one object apart.</param>
    public T? GetComponet<T>(string? name = null, string? optionalKey = null) where T : Component
    {
        string key = optionalKey is { Length: > 0 } ? optionalKey : name is { Length: > 0 } ? name : "/";
        var component = mComponents.GetValueOrDefault(key);
        if (!component.Exists() && GetObject().IsAlive)
            component = mComponents[key] = SceneUtil.FindChildComponent<T>(GetObject(), name);
        return component as T;
    }
}
