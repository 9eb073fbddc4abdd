/*
 * Lines up children along one axis and aligns them across it. Measure adds up their sizes and
 * gaps, and Place walks the list with the same spacing.
 */
using Fusora.Engine.Scenes;

namespace Fusora.Engine.Widgets;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout(Axis axis, float spacing = 0) : LayoutGroup
{
    public Axis Axis { get; } = axis;

    public float Spacing { get; set; } = spacing;

    protected override Vector2 Measure(List<LayoutRect> children)
    {
        // Without the Max, an empty list would count minus one gap. Three children with spacing 5
        // start the sum at 10; only its component along Axis is returned.
        Vector2 sum = new(Spacing * Math.Max(0, children.Count - 1)), largest = default;
        foreach (var child in children)
        {
            sum += child.Size;
            largest = Vector2.Max(largest, child.Size);
        }
        return Axis == Axis.Horizontal ? new Vector2(sum.X, largest.Y) : new Vector2(largest.X, sum.Y);
    }

    protected override void Place(List<LayoutRect> children, Rect content)
    {
        float used = 0;
        foreach (var child in children)
        {
            var size = child.Size;
            var aligned = content.Min + (content.Size - size) * Alignment;
            // Y grows upwards, so a column counts down from the top: with content up to 100 and
            // spacing 5, heights 20 and 30 land at 80 and 45.
            MoveCorner(child, Axis == Axis.Horizontal
                ? aligned with { X = content.X + used }
                : aligned with { Y = content.Max.Y - used - size.Y });
            used += size[(int)Axis] + Spacing;
        }
    }
}
