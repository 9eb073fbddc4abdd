/*
 * Lays items out in a grid of equal cells, working from the item count and the constraint rather
 * than from the items' own sizes. The base class's Arrange drives it: the width is measured and
 * fitted first, because a flexible grid's row count in MeasureVertical depends on it, and
 * PlaceVertical then places both axes at once. CellsAlong serves both measuring and placing. A
 * changed property marks the layout dirty through SetProperty, so the next Arrange works it out
 * again.
 */
namespace Fusora.UI.Lists;

/// <summary>Places the items in equal cells.</summary>
public sealed class GridLayoutManager : LayoutManager
{
    /// <summary>Lets a cell fit although rounding has made the room a hair too small.</summary>
    const float Slack = 0.001f;

    public enum Corner
    {
        UpperLeft,
        UpperRight,
        LowerLeft,
        LowerRight,
    }

    /// <summary>
    /// PlaceVertical casts these to axis indexes, 0 for x and 1 for y, so their order matters.
    /// </summary>
    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public enum Constraint
    {
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    public Corner m_StartCorner { get; set => SetProperty(ref field, value); }

    /// <summary>The direction in which neighbouring items follow each other.</summary>
    public Axis m_StartAxis { get; set => SetProperty(ref field, value); }

    /// <summary>Every other line runs the opposite way.</summary>
    public bool m_ZigZag { get; set => SetProperty(ref field, value); }

    public Vector2 m_CellSize { get; set => SetProperty(ref field, value); } = new(100);

    public Vector2 m_Spacing { get; set => SetProperty(ref field, value); }

    public Constraint m_Constraint { get; set => SetProperty(ref field, value); }

    /// <summary>
    /// Kept at 1 or more, because LinesOf divides by it.
    /// </summary>
    public int m_ConstraintCount { get; set => SetProperty(ref field, Math.Max(1, value)); } = 2;

    Vector2 Pitch => m_CellSize + m_Spacing;

    public override bool InversedX() => m_StartCorner is Corner.UpperRight or Corner.LowerRight;

    public override bool InversedY() => m_StartCorner is Corner.LowerLeft or Corner.LowerRight;

    /// <summary>The items must be in order along the scrolling direction, with a fixed number across it.</summary>
    public override bool CanScroll(bool vertical)
    {
        var (neededAxis, neededConstraint) = vertical
            ? (Axis.Horizontal, Constraint.FixedColumnCount)
            : (Axis.Vertical, Constraint.FixedRowCount);
        if (m_StartAxis == neededAxis && m_Constraint == neededConstraint)
            return true;

        Debug.LogWarning($"GridLayoutManager.CanScroll: vertical={vertical} startAxis={m_StartAxis}"
            + $"(Should be {neededAxis}) constraint={m_Constraint}(Should be {neededConstraint})");
        return false;
    }

    /// <summary>
    /// A flexible grid can shrink to one column but prefers a roughly square block: 10 items ask
    /// for 4 columns, the root of 10 rounded up.
    /// </summary>
    protected override LayoutSizes MeasureHorizontal() => m_Constraint == Constraint.Flexible
        ? SizesOf(0, 1, (int)Math.Ceiling(Math.Sqrt(ItemCount)))
        : SizesOf(0, CellsAlong(0), CellsAlong(0));

    protected override LayoutSizes MeasureVertical()
    {
        int rows = m_Constraint == Constraint.Flexible ? LinesOf(CellsAlong(0)) : CellsAlong(1);
        return SizesOf(1, rows, rows);
    }

    // A cell's size does not depend on its item, so one pass places both axes.
    protected override void PlaceHorizontal() { }

    protected override void PlaceVertical()
    {
        if (ItemCount == 0)
            return;

        // A line gets no more cells than there are items, so that a single short line is aligned
        // by the width it really fills.
        int main = (int)m_StartAxis, perLine = Math.Min(CellsAlong(main), ItemCount);
        var counts = Cell(perLine, Math.Min(CellsAlong(1 - main), LinesOf(perLine)));
        var block = counts * Pitch - m_Spacing;
        var start = new Vector2(GetStartOffset(0, block.X), GetStartOffset(1, block.Y));
        for (int i = 0; i < ItemCount; i++)
        {
            var (line, place) = Math.DivRem(i, perLine);
            var cell = Cell(m_ZigZag && line % 2 == 1 ? perLine - 1 - place : place, line);
            var mirrored = counts - Vector2.One - cell;
            cell = new Vector2(InversedX() ? mirrored.X : cell.X, InversedY() ? mirrored.Y : cell.Y);
            PlaceItem(i, start + cell * Pitch);
        }
    }

    /// <summary>As column and row.</summary>
    Vector2 Cell(int placeInLine, int line) =>
        m_StartAxis == Axis.Horizontal ? new Vector2(placeInLine, line) : new Vector2(line, placeInLine);

    int LinesOf(int perLine) => (int)Math.Ceiling((double)ItemCount / perLine);

    int CellsAlong(int axis)
    {
        int fixedAxis = m_Constraint == Constraint.FixedColumnCount ? 0 : 1;
        if (m_Constraint != Constraint.Flexible)
            return axis == fixedAxis ? m_ConstraintCount : LinesOf(m_ConstraintCount);
        // The last cell needs no gap after it, so one spacing is added to the room: a width of 320
        // with cells of 100 and gaps of 10 gives 330 / 110 = 3 cells.
        float room = (Rect.Size - Padding.Total + m_Spacing)[axis] + Slack;
        // Without a positive pitch nothing limits the count; otherwise one cell is kept even where
        // none fits.
        return Pitch[axis] <= 0 ? int.MaxValue : Math.Max(1, (int)(room / Pitch[axis]));
    }

    LayoutSizes SizesOf(int axis, int minCells, int preferredCells)
    {
        // Each pitch includes a gap, one more than lies between the cells, so one spacing comes
        // off again: 3 cells of 100 with gaps of 10 take 330 - 10 = 320, plus padding.
        float rest = (Padding.Total - m_Spacing)[axis];
        return new LayoutSizes(Pitch[axis] * minCells + rest, Pitch[axis] * preferredCells + rest, -1);
    }

    void PlaceItem(int index, Vector2 position)
    {
        using var item = Borrow(index);
        for (int axis = 0; axis < 2; axis++)
        {
            SetChildAlongAxis(item.View, axis, position[axis], m_CellSize[axis]);
            SaveChildRect(ItemRects, index, axis, position[axis], m_CellSize[axis], item.View);
        }
    }
}
