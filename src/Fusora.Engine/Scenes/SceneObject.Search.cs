namespace Fusora.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first component of that type or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Looks on this object, then on its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this object, then depth first below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) =>
        Subtree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>This object and its descendants, depth first in child order.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = true) =>
        children.Where(child => includeInactive || child.Active)
            .SelectMany(child => child.Subtree(includeInactive))
            .Prepend(this);

    /// <summary>The descendant at a path of child names such as "Panel/Title", active or not.</summary>
    public SceneObject? Find(string path) => FindAmong(children, path);

    internal static SceneObject? FindAmong(List<SceneObject> candidates, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var candidate in candidates)
        {
            if (!name.SequenceEqual(candidate.Name))
                continue;
            if ((slash < 0 ? candidate : FindAmong(candidate.children, path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }
}
