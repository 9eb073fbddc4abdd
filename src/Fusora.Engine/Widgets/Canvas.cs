using Fusora.Engine.Scenes;

namespace Fusora.Engine.Widgets;

/// <summary>Gives a subtree its place in the drawing order, among sprites and other canvases alike.</summary>
public sealed class Canvas(int? sortingOrder = null) : Component
{
    /// <summary>Higher orders are painted later and hit first. Unset, it is the order of the canvas above, or 0.</summary>
    public int? SortingOrder { get; set; } = sortingOrder;

    protected override void OnAttached() => Object.EnsureRect();
}
