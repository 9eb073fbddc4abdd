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
