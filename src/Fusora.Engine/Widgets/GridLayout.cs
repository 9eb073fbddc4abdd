/*
 * Lays children out in equal cells, with Measure giving the block's size and Place filling that
 * block from its top left corner.
 */
using Fusora.Engine.Scenes;

namespace Fusora.Engine.Widgets;

/// <summary>Centres each child in a cell, row by row from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    public Vector2 Spacing { get; set; }

    protected override Vector2 Measure(List<LayoutRect> children)
    {
        // The integer division rounds up, so 7 children in 3 columns take 3 rows. Columns must be
        // at least 1.
        var cells = new Vector2(Math.Min(columns, children.Count), (children.Count + columns - 1) / columns);
        // Spacing lies only between cells; without children the subtraction could go negative,
        // hence the floor of zero.
        return Vector2.Max(Vector2.Zero, cells * (cellSize + Spacing) - Spacing);
    }

    protected override void Place(List<LayoutRect> children, Rect content)
    {
        var firstCenter = new Vector2(content.X + cellSize.X / 2, content.Max.Y - cellSize.Y / 2);
        for (int i = 0; i < children.Count; i++)
        {
            // Y points up, so rows count downwards: with 3 columns, child 4 sits at column 1, row
            // -1.
            var center = firstCenter + new Vector2(i % columns, -(i / columns)) * (cellSize + Spacing);
            MoveCorner(children[i], center - children[i].Size / 2);
        }
    }
}
