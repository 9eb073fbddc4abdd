namespace Fusora.Engine.Scenes;

/// <summary>The loaded scene.</summary>
public static class Stage
{
    public static string SceneName => Graph.SceneName;

    public static IReadOnlyList<SceneObject> Roots => Graph.Roots;

    static SceneGraph Graph => GameRuntime.Current.Scene;

    /// <summary>Replaces the scene inside this call. Roots that outlive scenes stay.</summary>
    public static void Load(string sceneName) => Graph.Load(sceneName);

    public static SceneLoad LoadInBackground(string sceneName) => Graph.LoadInBackground(sceneName);

    /// <summary>Makes the node a root of the scene, which brings a template to life.</summary>
    public static T Add<T>(T node) where T : ISceneNode
    {
        node.Object.BecomeRoot();
        node.Object.RefreshActive();
        return node;
    }

    /// <summary>
    /// Has all the art of a hidden part of the scene, including that of the parts hidden within it, made ready in the
    /// background at the sizes it has now, so that the frame that first shows any of it only has to paint it. Its layout
    /// is left as it is: what moves into place as it shows must not be moved before. Call it again after giving it
    /// other pictures.
    /// </summary>
    public static void Rehearse(ISceneNode hidden) => Graph.Rehearsals.Add(hidden.Object);

    /// <summary>The object at a path from a root, such as "/Main/Panel", active or not.</summary>
    public static SceneObject? Find(string path) => SceneObject.FindAmong(Graph.Roots, path.AsSpan().TrimStart('/'));

    /// <summary>The first component of that type on an active object, also before its <c>OnCreate</c>.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in Graph.Roots)
        {
            if (root.ActiveInHierarchy && root.GetInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every active object, depth first.</summary>
    public static IEnumerable<SceneObject> ActiveObjects() =>
        Graph.Roots.Where(root => root.ActiveInHierarchy).SelectMany(root => root.Subtree(includeInactive: false));
}
