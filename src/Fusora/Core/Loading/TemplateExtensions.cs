namespace Fusora.Core.Loading;

/// <summary>Brings templates to life.</summary>
public static class TemplateExtensions
{
    /// <summary>A new copy, as the last child of the parent or, without one, as a root of the scene.</summary>
    public static SceneObject Instantiate(this Template template, ISceneNode? parent = null)
    {
        var copy = template().Object;
        return parent is null ? Stage.Add(copy) : parent.Object.AddChild(copy);
    }
}
