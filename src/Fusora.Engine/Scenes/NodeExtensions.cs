using System.Diagnostics.CodeAnalysis;

namespace Fusora.Engine.Scenes;

/// <summary>Chained set-up for templates. Each call returns its node, so a layout is one expression.</summary>
public static class NodeExtensions
{
    /// <summary>False for no node, a destroyed object and a removed component.</summary>
    public static bool Exists([NotNullWhen(true)] this ISceneNode? node) =>
        node is not (null or Component { IsDestroyed: true }) && node.Object.IsAlive;

    /// <summary>Appends children.</summary>
    public static T With<T>(this T node, params IEnumerable<ISceneNode> children) where T : ISceneNode
    {
        foreach (var child in children)
            node.Object.AddChild(child);
        return node;
    }

    /// <summary>Puts another component on the same object.</summary>
    public static T And<T>(this T node, Component component) where T : ISceneNode
    {
        node.Object.Add(component);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : ISceneNode
    {
        node.Object.Name = name;
        return node;
    }

    public static T Tagged<T>(this T node, string tag) where T : ISceneNode
    {
        node.Object.Tag = tag;
        return node;
    }

    public static T Hidden<T>(this T node) where T : ISceneNode
    {
        node.Object.Active = false;
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : ISceneNode
    {
        node.Object.LocalScale = new Vector2(scale);
        return node;
    }

    public static T Rotated<T>(this T node, float degrees) where T : ISceneNode
    {
        node.Object.LocalRotation = degrees;
        return node;
    }

    /// <summary>Places a world object, in units from its parent.</summary>
    public static T Placed<T>(this T node, Vector2 localPosition) where T : ISceneNode
    {
        node.Object.LocalPosition = localPosition;
        return node;
    }

    /// <summary>Places a widget, in pixels from its anchor (the parent's centre unless set), y up.</summary>
    public static T At<T>(this T node, float x, float y) where T : ISceneNode
    {
        node.Object.EnsureRect().AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Places a widget's centre, in pixels from a point of its parent.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : ISceneNode
    {
        var rect = node.Object.EnsureRect();
        rect.AnchorMin = rect.AnchorMax = anchor;
        return node.At(x, y);
    }

    /// <summary>Lays a widget's own edge or corner against the same one of its parent.</summary>
    public static T Docked<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : ISceneNode =>
        node.At(anchor, x, y).Pivoted(anchor);

    /// <summary>Keeps a widget's own place inside a row, column or grid.</summary>
    public static T Floating<T>(this T node) where T : ISceneNode
    {
        node.Object.EnsureRect().IgnoresLayout = true;
        return node;
    }

    public static T Pivoted<T>(this T node, Vector2 pivot) where T : ISceneNode
    {
        node.Object.EnsureRect().Pivot = pivot;
        return node;
    }

    public static T Sized<T>(this T node, float width, float height) where T : ISceneNode
    {
        node.Object.EnsureRect().SizeDelta = new Vector2(width, height);
        return node;
    }

    public static T Sized<T>(this T node, float side) where T : ISceneNode => node.Sized(side, side);

    /// <summary>Fills the parent, less a margin all round.</summary>
    public static T Stretched<T>(this T node, float margin = 0) where T : ISceneNode =>
        node.Stretched(margin, margin, margin, margin);

    public static T Stretched<T>(this T node, float left, float top, float right, float bottom) where T : ISceneNode
    {
        var rect = node.Object.EnsureRect();
        rect.AnchorMin = Anchor.BottomLeft;
        rect.AnchorMax = Anchor.TopRight;
        rect.SizeDelta = -new Vector2(left + right, top + bottom);
        rect.AnchoredPosition = new Vector2(left, bottom) + rect.SizeDelta * rect.Pivot;
        return node;
    }
}
