namespace Fusora.UI.Views;

/// <summary>Helpers for view trees: searches, setters, click wiring and the covered scene switch.</summary>
public static partial class SceneUtil
{
    const string ClonePostfix = "(Clone)";

    /// <summary>The first object of that name, depth first and starting with the root itself.</summary>
    public static SceneObject? FindChild(ISceneNode root, string name) =>
        root.Object.Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>As <see cref="FindChild"/>, and no name means the root.</summary>
    public static SceneObject? FindChildTransform(ISceneNode root, string? name) =>
        string.IsNullOrEmpty(name) ? root.Object : FindChild(root, name);

    /// <summary>As <see cref="FindChildTransform"/>, but null unless the object found is a widget.</summary>
    public static SceneObject? FindChildRect(ISceneNode root, string? name) =>
        FindChildTransform(root, name) is { HasRect: true } widget ? widget : null;

    public static T? FindChildComponent<T>(ISceneNode root, string? name) where T : class =>
        FindChildTransform(root, name)?.Get<T>();

    public static T? GetComponentInViewTree<T>(ISceneNode? root) where T : class =>
        root?.Object.GetInChildren<T>(includeInactive: true);

    /// <summary>Searches a whole subtree or, without a root, the active objects of the scene.</summary>
    public static SceneObject[] FindObjectsWithTag(ISceneNode? root, string tag) =>
        [.. (root?.Object.Subtree() ?? Stage.ActiveObjects()).Where(node => node.Tag == tag)];

    public static void FindObjectsWithTag(ISceneNode root, string tag, List<SceneObject> found) =>
        found.AddRange(FindObjectsWithTag(root, tag));

    /// <summary>The nearest canvas above the node.</summary>
    public static Canvas? FindRootCanvas(ISceneNode node) => node.Object.Parent?.GetInParents<Canvas>();

    public static string GetPathInScene(ISceneNode node) => node.Object.Path;

    public static bool IsPrefab(ISceneNode node) => !node.Object.IsInScene;

    /// <summary>Nothing to do: a template is built in code, so no editor-only object ever reaches the game.</summary>
    public static void RemoveEditorOnlyObjects(ISceneNode root) { }

    public static void DestroyChildren(ISceneNode parent) => DestroyAtOnce(parent.Object.Children);

    public static void DestroyChildrenByTag(ISceneNode parent, string tag) =>
        DestroyAtOnce(parent.Object.Children.Where(child => child.Tag == tag));

    /// <summary>With <paramref name="fillParent"/>, a widget whose anchors stretch comes to fill its parent.</summary>
    public static void ResetTransformOnAttachToCanvas(SceneObject go, bool fillParent)
    {
        go.LocalPosition = Vector2.Zero;
        go.LocalScale = Vector2.One;
        if (fillParent)
            go.Rect.SizeDelta = go.Rect.AnchoredPosition = Vector2.Zero;
    }

    public static void RemovePostfixCloneOfName(SceneObject go)
    {
        if (go.Name.EndsWith(ClonePostfix, StringComparison.Ordinal))
            go.Name = go.Name[..^ClonePostfix.Length];
    }

    /// <summary>A screen point in the node's own space.</summary>
    public static Vector2 ScreenToLocal(ISceneNode node, Vector2 screenPos) =>
        node.Object.ToLocal(Screen.ToWorld(screenPos));

    /// <summary>The scale that fits a design to a screen: by width at a match of 0, by height at 1.</summary>
    public static float CaculateCanvasScaleFactor(
        Vector2 designSize, Vector2 screenSize, float matchWidthOrHeight = 0.5f)
    {
        var doublings = Vector2.Log2(screenSize / designSize);
        return MathF.Pow(2, Mathf.Lerp(doublings.X, doublings.Y, matchWidthOrHeight));
    }

    /// <summary>Makes a picture a pixel wider than the screen on each side, and hangs it from the top edge.</summary>
    public static void SetFullScreenBackground(SpriteRenderer bg)
    {
        var size = (bg.Sprite ?? throw new ArgumentException($"{bg.Object.Path} has no picture.")).Size * bg.Zoom;
        float scale = (Screen.Width + 2) / size.X;
        bg.Object.LocalScale = new Vector2(scale);
        bg.Object.LocalPosition = new Vector2(0, (Screen.Height - size.Y * scale) / 2 / Screen.PixelsPerUnit);
    }

    static void DestroyAtOnce(IEnumerable<SceneObject> siblings)
    {
        foreach (var sibling in siblings.Reverse())
            sibling.DestroyNow();
    }
}
