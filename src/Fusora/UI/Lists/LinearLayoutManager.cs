/*
 * Stacks items of differing sizes along StackAxis and aligns them across it. For x and then y, the
 * base class's Arrange takes the totals from CalcAlongAxis, fits the list to them and has
 * SetChildrenAlongAxis place the items. Both passes ask GetChildSizes, so that an item gets the
 * space that was counted for it. A view is borrowed for one turn of a loop, so its rectangle goes
 * into ItemRects before the loan ends. UpdateMovingItemRects needs no views and works from such
 * saved rectangles alone.
 */
using System.Runtime.InteropServices;

namespace Fusora.UI.Lists;

/// <summary>Stacks the items in one column or row.</summary>
public sealed class LinearLayoutManager : LayoutManager
{
    public float m_Spacing { get; set => SetProperty(ref field, value); }

    public bool m_Vertical { get; set => SetProperty(ref field, value); } = true;

    /// <summary>Whether every item takes a share of the spare width.</summary>
    public bool m_ChildForceExpandWidth { get; set => SetProperty(ref field, value); } = true;

    public bool m_ChildForceExpandHeight { get; set => SetProperty(ref field, value); } = true;

    /// <summary>Whether the views are given their widths, or keep their own.</summary>
    public bool m_ChildControlWidth { get; set => SetProperty(ref field, value); } = true;

    public bool m_ChildControlHeight { get; set => SetProperty(ref field, value); } = true;

    int StackAxis => m_Vertical ? 1 : 0;

    public override bool MovingItemSupported() => true;

    public override Rect UpdateMovingItemRects(
        int srcIndex, int dstIndex, float movingProgress, List<Rect> rects, List<Rect> movingRects)
    {
        if (movingProgress < 0)
            return default;
        // The copy throws if movingRects is shorter than rects, so the caller sizes it beforehand.
        rects.CopyTo(CollectionsMarshal.AsSpan(movingRects));
        if (Math.Max(srcIndex, dstIndex) >= rects.Count || srcIndex == dstIndex)
            return default;

        int step = srcIndex < dstIndex ? 1 : -1;
        // At 0 the item sits at dstIndex, and at 1 all are in their own places. With sizes of 50,
        // a spacing of 10, srcIndex 1, dstIndex 3 and a progress of 0.25, remaining is 0.75: items
        // 2 and 3 lie 45 before their places, and item 1 lies 90 after its own. A step of -1 turns
        // both shifts around.
        float remaining = step * Mathf.Clamp01(1 - movingProgress), passed = 0;
        for (int i = srcIndex + step; i != dstIndex + step; i += step)
        {
            movingRects[i] = Shift(rects[i], -remaining * Pitch(rects[srcIndex]));
            passed += Pitch(rects[i]);
        }
        return Shift(rects[srcIndex], remaining * passed);
    }

    protected override LayoutSizes MeasureHorizontal() => CalcAlongAxis(0);

    protected override void PlaceHorizontal() => SetChildrenAlongAxis(0);

    protected override LayoutSizes MeasureVertical() => CalcAlongAxis(1);

    protected override void PlaceVertical() => SetChildrenAlongAxis(1);

    float Pitch(Rect item) => item.Size[StackAxis] + m_Spacing;

    Rect Shift(Rect item, float distance) => new(item.Min + Vector2.Zero.WithElement(StackAxis, distance), item.Size);

    bool Controls(int axis) => axis == 0 ? m_ChildControlWidth : m_ChildControlHeight;

    LayoutSizes CalcAlongAxis(int axis)
    {
        float min = 0, preferred = 0, flexible = 0;
        for (int i = 0; i < ItemCount; i++)
        {
            using var item = Borrow(i);
            // Along the stack the sizes and weights add up, with a gap before each item but the
            // first; across it the largest counts.
            var sizes = GetChildSizes(item.View, i, axis);
            float gap = i > 0 ? m_Spacing : 0;
            (min, preferred, flexible) = axis == StackAxis
                ? (min + gap + sizes.Min, preferred + gap + sizes.Preferred, flexible + sizes.Flexible)
                : (Math.Max(min, sizes.Min), Math.Max(preferred, sizes.Preferred), Math.Max(flexible, sizes.Flexible));
        }

        float padding = Padding.Total[axis];
        return new LayoutSizes(min + padding, Math.Max(min, preferred) + padding, flexible);
    }

    /// <summary>
    /// On axis 1 this may read the width that PlaceHorizontal saved, so x must be placed before y
    /// is measured.
    /// </summary>
    LayoutSizes GetChildSizes(LayoutRect view, int index, int axis)
    {
        // A wrapped text's height depends on its width, and the view last held another item.
        if (axis == 1 && m_ChildControlWidth && ItemRects is { } rects)
            SetChildSize(view, 0, rects[index].Width);
        if (!Controls(axis))
            Layout.Rebuild(view.Object);

        // Read after the rebuild, which may change it. As both minimum and preferred size it
        // leaves Stack nothing to shrink.
        float own = view.SizeDelta[axis];
        var sizes = Controls(axis) ? LayoutElement.Of(view).Along(axis) : new LayoutSizes(own, own, 0);
        bool expands = axis == 0 ? m_ChildForceExpandWidth : m_ChildForceExpandHeight;
        return expands ? sizes with { Flexible = Math.Max(sizes.Flexible, 1) } : sizes;
    }

    void SetChildrenAlongAxis(int axis)
    {
        if (axis == StackAxis)
            Stack(axis);
        else
            AlignAcross(axis);
    }

    void AlignAcross(int axis)
    {
        float size = Rect.Size[axis];
        for (int i = 0; i < ItemCount; i++)
        {
            using var item = Borrow(i);
            var (min, preferred, flexible) = GetChildSizes(item.View, i, axis);
            // A width of 300 with 20 of padding leaves 280: an item that prefers 100 gets all 280
            // if it has a weight, and otherwise 100.
            float space = Mathf.Clamp(size - Padding.Total[axis], min, flexible > 0 ? size : preferred);
            Place(item.View, i, axis, GetStartOffset(axis, space), space);
        }
    }

    void Stack(int axis)
    {
        var total = GetTotals(axis);
        float size = Rect.Size[axis], spare = Math.Max(0, size - total.Preferred);
        // A size of 150 between a total minimum of 100 and a preferred 200 gives 0.5, so each item
        // lands halfway between its own two sizes.
        float growth = Mathf.InverseLerp(total.Min, total.Preferred, size);
        // Spare room goes to the weights, so 60 over two weights of 1 adds 30 to each; without
        // weights it shifts the whole stack by the alignment instead.
        float extra = total.Flexible > 0 ? spare / total.Flexible : 0;
        float pos = PaddingBefore(axis) + (total.Flexible == 0 ? spare * GetAlignmentOnAxis(axis) : 0);
        for (int i = 0; i < ItemCount; i++)
        {
            using var item = Borrow(i);
            var (min, preferred, flexible) = GetChildSizes(item.View, i, axis);
            float space = float.Lerp(min, preferred, growth) + flexible * extra;
            Place(item.View, i, axis, pos, space);
            pos += space + m_Spacing;
        }
    }

    /// <summary>Fills the space with the view, or aligns the view within it.</summary>
    void Place(LayoutRect view, int index, int axis, float pos, float space)
    {
        float? size = Controls(axis) ? space : null;
        // A view 40 wide in a space of 100 moves by 30 when centred.
        if (size is null)
            pos += (space - view.SizeDelta[axis]) * GetAlignmentOnAxis(axis);
        SetChildAlongAxis(view, axis, pos, size);
        SaveChildRect(ItemRects, index, axis, pos, size ?? -1, view);
    }
}
