using Fusora.Engine.Scenes;

namespace Fusora.Engine.Widgets;

public static class Layout
{
    /// <summary>Fills a list with the children that a layout places.</summary>
    public static void CollectItems(SceneObject parent, List<LayoutRect> items)
    {
        items.Clear();
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is { Active: true, HasRect: true, Rect.IgnoresLayout: false } child)
                items.Add(child.Rect);
        }
    }

    /// <summary>Sizes and places a subtree now, for code that cannot wait for the end of the frame.</summary>
    public static void Rebuild(SceneObject root)
    {
        for (int i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].Active)
                Rebuild(root.Children[i]);
        }
        for (int i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is SelfSizingWidget { Enabled: true } widget)
                widget.Guard(static component => ((SelfSizingWidget)component).Arrange());
        }
    }
}
