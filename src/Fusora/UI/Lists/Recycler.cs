using System.Runtime.InteropServices;
using Fusora.Core.Utilities;

namespace Fusora.UI.Lists;

/// <summary>
/// The views of a list: those on show, and a pool of spare ones for each view type. Its rectangles are in layout
/// space, which starts at the content's top left and has y down.
/// </summary>
public sealed partial class Recycler(RecyclerView recyclerView)
{
    // Each gives -1 for an item that lies before the viewport in scrolling order. One that only touches it does.
    static readonly IComparer<Rect> RectComparerDown = Before((item, viewport) => item.Max.Y <= viewport.Y);
    static readonly IComparer<Rect> RectComparerUp = Before((item, viewport) => item.Y >= viewport.Max.Y);
    static readonly IComparer<Rect> RectComparerRight = Before((item, viewport) => item.Max.X <= viewport.X);
    static readonly IComparer<Rect> RectComparerLeft = Before((item, viewport) => item.X >= viewport.Max.X);

    static readonly Vector2 OutOfSight = new(-10_000_000);

    readonly List<Rect> mChildrenRects = [];
    readonly Dictionary<int, List<ViewHolder>> mPool = [];
    readonly Dictionary<int, ViewHolder> mActiveViewHolders = [];
    readonly List<ViewHolder> mViewHoldersToHide = [];
    readonly List<ViewHolder> mViewHolderToDeactive = [];

    public RecyclerView recyclerView { get; } = recyclerView;

    public Adapter? adapter { get; set; }

    public LayoutManager? layoutManager { get; set; }

    /// <summary>Makes the next fill bind every view anew.</summary>
    public bool adapterDataChanged { get; set; }

    public SceneObject content => recyclerView.m_ScrollView.Content;

    public float extentItemCountRatio => recyclerView.m_ExtentItemCountRatio;

    public static void FillItems2D(Rect viewport) =>
        throw new NotSupportedException("Scroll both vertically and horizontally is not supported now.");

    /// <summary>One rectangle for each item, for the layout manager to write.</summary>
    public List<Rect> GetChildrenRects() => Resize(mChildrenRects, adapter?.GetItemCount() ?? 0);

    public ViewHolder? GetActiveViewHolder(int position) => mActiveViewHolders.GetValueOrDefault(position);

    /// <summary>A spare or a new view, bound to the item.</summary>
    public ViewHolder GetViewForPosition(int position, bool layouting)
    {
        int viewType = adapter!.GetItemViewType(position);
        var holder = GetRecycledView(viewType) ?? adapter.CreateViewHolder(content, viewType);
        adapter.BindViewHolder(holder, position, layouting);
        return holder;
    }

    public ViewHolder? GetRecycledView(int viewType)
    {
        if (mPool.GetValueOrDefault(viewType) is not [.., var holder] pool)
            return null;
        pool.RemoveAt(pool.Count - 1);
        mViewHoldersToHide.Remove(holder);
        return holder;
    }

    public void PutRecycledView(ViewHolder? holder, bool layouting)
    {
        if (holder is null)
            return;
        if (!mPool.TryGetValue(holder.mItemViewType, out var pool))
            mPool[holder.mItemViewType] = pool = [];
        if (pool.Contains(holder))
            throw new InvalidOperationException("this view holder already exist");

        holder.ResetInternal(layouting);
        pool.Add(holder);
        if (layouting)
            mViewHoldersToHide.Add(holder);
    }

    public void RefreshItemIfActive(int index)
    {
        if (GetActiveViewHolder(index) is { } holder)
            adapter?.BindViewHolder(holder, index, layouting: false);
    }

    /// <summary>
    /// Hides the views that measured. Delayed, they wait out of sight for a frame, in case they are needed.
    /// </summary>
    public void HideLayoutingHolders(bool delayed)
    {
        if (mViewHoldersToHide.Count == 0)
            return;
        foreach (var holder in mViewHoldersToHide)
        {
            var view = holder.GetObject();
            if (!view.IsAlive)
                continue;
            if (delayed)
                view.LocalPosition = OutOfSight;
            else
                view.Active = false;
        }

        if (delayed)
            recyclerView.StartRoutine(HideNextFrame());
        else
            mViewHoldersToHide.Clear();
    }

    /// <summary>
    /// Shows the items that meet the viewport, and recycles the views that have strayed too far from it.
    /// </summary>
    public void FillItems(Rect viewport, bool vertical)
    {
        if (adapter is null || layoutManager?.CanScroll(vertical) != true)
            return;

        var rects = GetChildrenRects();
        bool moving = isMovingItem && mChildrenMovingRects.Count == rects.Count;
        var shown = moving ? mChildrenMovingRects : rects;
        var (start, end) = VisibleRange(shown, viewport, vertical);

        CheckRecyclingInactiveItems(start, end, mMovingSrcIndex);
        adapterDataChanged = false;
        (recyclerView.refreshedPositionStart, recyclerView.refreshedPositionEnd) = (start, end);
        for (int i = start; i < end; i++)
            ShowItem(i, shown[i], moving);
        if (moving)
            DrawMove();
    }

    static Comparer<Rect> Before(Func<Rect, Rect, bool> liesBefore) =>
        Comparer<Rect>.Create((item, viewport) => liesBefore(item, viewport) ? -1 : 1);

    static List<Rect> Resize(List<Rect> rects, int count)
    {
        while (rects.Count < count)
            rects.Add(default);
        CollectionsMarshal.SetCount(rects, count);
        return rects;
    }

    (int Start, int End) VisibleRange(List<Rect> rects, Rect viewport, bool vertical)
    {
        var comparer = vertical
            ? layoutManager!.InversedY() ? RectComparerUp : RectComparerDown
            : layoutManager!.InversedX() ? RectComparerLeft : RectComparerRight;
        int start = ArrayUtil.LowerBound(rects, viewport, comparer), end = start;

        // Items that slide past a taller one are briefly out of order, which must not end the range.
        while (end < rects.Count
            && (MathUtil.RectIntersect(rects[end], viewport) || comparer.Compare(rects[end], viewport) < 0))
            end++;
        return (start, end);
    }

    void CheckRecyclingInactiveItems(int startIndex, int endIndex, int movingIndex)
    {
        int margin = Math.Max(0, (int)MathF.Round(extentItemCountRatio * (endIndex - startIndex) / 2));
        foreach (var (position, holder) in mActiveViewHolders)
        {
            bool isNear = position == movingIndex || (position >= startIndex - margin && position < endIndex + margin);
            if (adapterDataChanged || !isNear || adapter!.GetItemViewType(position) != holder.mItemViewType)
                mViewHolderToDeactive.Add(holder);
        }

        foreach (var holder in mViewHolderToDeactive)
        {
            mActiveViewHolders.Remove(holder.mPosition);
            PutRecycledView(holder, layouting: false);
        }
        mViewHolderToDeactive.Clear();
    }

    LayoutRect ShowItem(int position, Rect rect, bool movingItems)
    {
        if (!mActiveViewHolders.TryGetValue(position, out var holder))
        {
            mActiveViewHolders[position] = holder = GetViewForPosition(position, layouting: false);
            LayoutManager.SetViewRect(holder.GetView(), rect);
        }
        else if (movingItems)
        {
            LayoutManager.SetViewPosition(holder.GetView(), rect.Min);
        }
        return holder.GetView();
    }

    IEnumerator HideNextFrame()
    {
        yield return Wait.Frame;
        HideLayoutingHolders(delayed: false);
    }
}
