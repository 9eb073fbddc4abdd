namespace Fusora.UI.Lists;

/// <summary>
/// Works out the rectangle of every item of a list by binding each to a spare view in turn, and takes their preferred
/// size along its unsized axes. Outside a list it places its own children. Axis 0 is x and 1 is y, from the top left.
/// </summary>
public abstract class LayoutManager : SelfSizingWidget
{
    readonly List<LayoutRect> children = [];
    readonly LayoutSizes[] totals = new LayoutSizes[2];
    bool isDirty = true;
    Vector2 lastSize;

    /// <summary>Logs every item's rectangle after each layout.</summary>
    public static bool sLog { get; set; }

    public Recycler? recycler { get; internal set; }

    public Adapter? adapter => recycler?.adapter;

    public Insets Padding { get; set => SetProperty(ref field, value); }

    /// <summary>Where the items gather when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetProperty(ref field, value); } = Anchor.TopLeft;

    protected int ItemCount => adapter?.GetItemCount() ?? children.Count;

    /// <summary>Null outside a list.</summary>
    protected List<Rect>? ItemRects => adapter is null ? null : recycler!.GetChildrenRects();

    /// <summary>Moves a view, and resizes it along each axis on which it is a whole pixel off.</summary>
    public static void SetViewRect(LayoutRect view, Rect rect)
    {
        for (int axis = 0; axis < 2; axis++)
        {
            bool resize = MathF.Round(view.SizeDelta[axis] - rect.Size[axis]) != 0;
            SetChildAlongAxis(view, axis, rect.Min[axis], resize ? rect.Size[axis] : null);
        }
    }

    public static void SetViewPosition(LayoutRect view, Vector2 position)
    {
        SetChildAlongAxis(view, 0, position.X);
        SetChildAlongAxis(view, 1, position.Y);
    }

    /// <summary>The items run from right to left.</summary>
    public virtual bool InversedX() => false;

    /// <summary>The items run from bottom to top.</summary>
    public virtual bool InversedY() => false;

    public virtual bool CanScroll(bool vertical) => true;

    public virtual bool MovingItemSupported() => false;

    /// <summary>Writes every item's place during a move, and returns the moving item's.</summary>
    public virtual Rect UpdateMovingItemRects(
        int srcIndex, int dstIndex, float movingProgress, List<Rect> rects, List<Rect> movingRects) => default;

    public void RequestLayout() => isDirty = true;

    public LayoutRect GetRect() => Rect;

    /// <summary>What the items asked for, padding included, when they were last measured.</summary>
    public LayoutSizes GetTotals(int axis) => totals[axis];

    public override float PreferredSize(Axis axis) => totals[(int)axis].Preferred;

    /// <summary>
    /// Puts the view's left or top edge at a distance from its parent's. Without a size it keeps its own.
    /// </summary>
    protected static void SetChildAlongAxis(LayoutRect view, int axis, float pos, float? size = null)
    {
        if (size is { } given)
            SetChildSize(view, axis, given);
        view.AnchorMin = view.AnchorMax = Anchor.TopLeft;
        float pivot = axis == 0 ? pos + view.Width * view.Pivot.X : -pos - view.Height * (1 - view.Pivot.Y);
        view.AnchoredPosition = view.AnchoredPosition.WithElement(axis, pivot);
    }

    protected static void SetChildSize(LayoutRect view, int axis, float size)
    {
        LayoutElement.Of(view);
        view.Object.Get<SelfSizingWidget>()?.StopFitting((Axis)axis);
        view.AnchorMin = view.AnchorMax = Anchor.TopLeft;
        view.SizeDelta = view.SizeDelta.WithElement(axis, size);
    }

    /// <param name="size">A negative one stands for the view's own.</param>
    protected static void SaveChildRect(List<Rect>? rects, int index, int axis, float pos, float size, LayoutRect view)
    {
        rects?[index] = new Rect(
            rects[index].Min.WithElement(axis, pos),
            rects[index].Size.WithElement(axis, size < 0 ? view.Size[axis] : size));
    }

    protected sealed override void Arrange()
    {
        // Own children are cheap to place in every frame; a thousand items are not.
        if (adapter is null)
            Layout.CollectItems(Object, children);
        else if (!isDirty && Rect.Size == lastSize)
            return;

        isDirty = false;
        totals[0] = MeasureHorizontal();
        FitTo(Rect.Size with { X = Math.Max(0, totals[0].Preferred) });
        PlaceHorizontal();
        totals[1] = MeasureVertical();
        FitTo(Rect.Size with { Y = Math.Max(0, totals[1].Preferred) });
        PlaceVertical();
        lastSize = Rect.Size;
        OnLayoutEnd();
    }

    protected abstract LayoutSizes MeasureHorizontal();

    protected abstract void PlaceHorizontal();

    protected abstract LayoutSizes MeasureVertical();

    protected abstract void PlaceVertical();

    /// <summary>The view of an item, until the loan is disposed.</summary>
    protected ItemLoan Borrow(int position)
    {
        var holder = adapter is null ? null : recycler!.GetViewForPosition(position, layouting: true);
        return new ItemLoan(holder?.GetView() ?? children[position], holder, recycler);
    }

    protected float GetAlignmentOnAxis(int axis) => axis == 0 ? Alignment.X : 1 - Alignment.Y;

    protected float PaddingBefore(int axis) => axis == 0 ? Padding.Left : Padding.Top;

    /// <summary>Where a block of that size starts once it is aligned within the padding.</summary>
    protected float GetStartOffset(int axis, float size) =>
        PaddingBefore(axis) + ((Rect.Size - Padding.Total)[axis] - size) * GetAlignmentOnAxis(axis);

    protected void SetProperty<T>(ref T current, T value)
    {
        isDirty |= !EqualityComparer<T>.Default.Equals(current, value);
        current = value;
    }

    void OnLayoutEnd()
    {
        if (ItemRects is not { } rects)
            return;
        if (sLog)
        {
            Debug.Log($" LogLayout: children rect count={rects.Count}");
            for (int i = 0; i < rects.Count; i++)
                Debug.Log($"i={i} pos={rects[i].X} {rects[i].Y} size={rects[i].Size}");
        }
        recycler!.recyclerView.OnLayoutEnd();
    }

    /// <summary>Hands a view that was only needed for measuring back to its pool.</summary>
    protected readonly struct ItemLoan(LayoutRect view, ViewHolder? holder, Recycler? recycler) : IDisposable
    {
        public LayoutRect View => view;

        public void Dispose() => recycler?.PutRecycledView(holder, layouting: true);
    }
}
