using Fusora.Engine.Drawing;
using Fusora.Engine.Scenes;

namespace Fusora.Engine.Widgets;

/// <summary>Places its active widget children by their own sizes, and wraps around them where it has no size itself.</summary>
public abstract class LayoutGroup : SelfSizingWidget
{
    readonly List<LayoutRect> items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public override float PreferredSize(Axis axis)
    {
        Layout.Rebuild(Object);
        return (Measure(items) + Padding.Total)[(int)axis];
    }

    protected internal sealed override void Arrange()
    {
        Layout.CollectItems(Object, items);
        var content = Measure(items);
        FitTo(content + Padding.Total);
        var room = Padding.Shrink(Rect.Bounds);
        Place(items, new Rect(room.Min + (room.Size - content) * Alignment, content));
    }

    protected static void MoveCorner(LayoutRect item, Vector2 bottomLeft) =>
        item.PivotInParent = bottomLeft + item.Pivot * item.Size;

    protected abstract Vector2 Measure(List<LayoutRect> children);

    protected abstract void Place(List<LayoutRect> children, Rect content);
}
