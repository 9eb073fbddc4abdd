using Fusora.Core.Tasks;

namespace Fusora.UI.Lists;

/// <summary>
/// Fills a scroll view with any number of items, of which only those in sight and a margin have views. It shows
/// nothing until it has an <see cref="Adapter"/> and a <see cref="LayoutManager"/>.
/// </summary>
public partial class RecyclerView : Component
{
    readonly Recycler mRecycler;
    bool mLayoutDirty;

    /// <summary>A layout has finished, and the content has not taken its size yet.</summary>
    bool mOnLayoutEnd;

    bool mRefreshScheduled;
    int mRefreshRequestId;
    bool mDoNotRefreshWhenNextOnScrollChanged;

    public RecyclerView(ScrollView scrollView)
    {
        m_ScrollView = scrollView ?? throw new ArgumentNullException(nameof(scrollView), "The scroll view is missing.");
        mRecycler = new Recycler(this);
    }

    public static bool sDbg { get; set; }

    public ScrollView m_ScrollView { get; }

    /// <summary>Used unless one is set before the list is created.</summary>
    public LayoutManager? m_DefaultLayoutManager { get; init; }

    /// <summary>How many views outside the viewport stay alive, relative to the number inside it.</summary>
    public float m_ExtentItemCountRatio { get; init; } = 1;

    /// <summary>Keeps the views in item order, for items that overlap.</summary>
    public bool m_SortItemsByName { get; init; }

    public Action<RecyclerView>? onRefreshStarted { get; set; }

    public Action<RecyclerView>? onRefreshed { get; set; }

    /// <summary>The first item in sight.</summary>
    public int refreshedPositionStart { get; internal set; }

    /// <summary>One past the last item in sight.</summary>
    public int refreshedPositionEnd { get; internal set; }

    LayoutManager? mLayoutManager => mRecycler.layoutManager;

    LayoutRect mContent => m_ScrollView.Content.Rect;

    /// <summary>What is in sight, in layout space.</summary>
    Rect Viewport
    {
        get
        {
            var (view, content) = (m_ScrollView.Rect.Bounds, mContent.Bounds);
            var origin = mContent.Object.LocalPosition;
            var corner = new Vector2(view.X - origin.X - content.X, origin.Y + content.Max.Y - view.Max.Y);
            return new Rect(corner.WithElement((int)m_ScrollView.Axis, m_ScrollView.Offset), view.Size);
        }
    }

    /// <param name="layoutManager">On an object of its own beside the content, which takes its size.</param>
    public void SetLayoutManager(LayoutManager layoutManager)
    {
        if (layoutManager.Object == m_ScrollView.Content)
            throw new ArgumentException("The layout manager must not be attached to the scroll view's content.");

        var rect = layoutManager.GetRect();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (mContent.AnchorMin, mContent.AnchorMax, mContent.Pivot);
        mLayoutManager?.recycler = null;
        mRecycler.layoutManager = layoutManager;
        layoutManager.recycler = mRecycler;
        InvalidateLayout();
    }

    public void SetAdapter(Adapter adapter)
    {
        adapter.replaceItemName = m_SortItemsByName;
        mRecycler.adapter = adapter;
        SetAdapterDataChanged(layoutDirty: true);
    }

    /// <param name="layoutDirty">True when the number or the sizes of the items changed.</param>
    public void SetAdapterDataChanged(bool layoutDirty)
    {
        mRecycler.adapterDataChanged = true;
        StopMovingItem(scrollTo: false);
        if (layoutDirty)
            InvalidateLayout();
        if (!mLayoutDirty)
            Refresh(delayed: false);
    }

    public void SetAdapterDataItemChanged(int index, bool layoutDirty)
    {
        if (layoutDirty)
            InvalidateLayout();
        if (!mLayoutDirty)
            mRecycler.RefreshItemIfActive(index);
    }

    /// <summary>Has a pending layout run at the end of this frame.</summary>
    public void RequestLayout()
    {
        if (mLayoutDirty && mRecycler.adapter is not null)
            mLayoutManager?.RequestLayout();
    }

    public ViewHolder? GetActiveView(int position) => mRecycler.GetActiveViewHolder(position);

    /// <param name="delayed">Waits for the next frame, and is dropped if another refresh comes first.</param>
    public void Refresh(bool delayed)
    {
        if (!delayed)
        {
            RefreshNow();
        }
        else if (!mRefreshScheduled)
        {
            mRefreshScheduled = true;
            AsyncTaskScheduler.StartCoroutineStatic(RefreshNextFrame(mRefreshRequestId));
        }
    }

    public void SortItemsByName()
    {
        var views = m_ScrollView.Content.Children;

        // A moving item is drawn last.
        int count = mRecycler.isMovingItem ? views.Count - 1 : views.Count;
        for (int i = 1; i < count; i++)
        {
            int place = i;
            while (place > 0 && StringComparer.InvariantCulture.Compare(views[place - 1].Name, views[i].Name) > 0)
                place--;
            if (place < i)
                views[i].SiblingIndex = place;
        }
    }

    internal void OnLayoutEnd()
    {
        Trace("RecyclerView.OnLayoutEnd------------------");
        mLayoutDirty = false;
        mOnLayoutEnd = true;
        mRecycler.HideLayoutingHolders(delayed: true);
        Refresh(delayed: true);
    }

    protected override void OnCreate()
    {
        if (m_ScrollView.Content.Get<LayoutGroup>() is not null)
            throw new InvalidOperationException("The scroll view's content needs no layout group.");

        m_ScrollView.Scrolled += () => OnScrollChanged(m_ScrollView.NormalizedPosition);
        if (mLayoutManager is null && m_DefaultLayoutManager is not null)
            SetLayoutManager(m_DefaultLayoutManager);
    }

    protected override void OnDeactivated() => StopMovingItem(scrollTo: true);

    protected virtual void OnScrollChanged(Vector2 normalizedPosition)
    {
        if (mDoNotRefreshWhenNextOnScrollChanged)
            mDoNotRefreshWhenNextOnScrollChanged = false;
        else
            Refresh(delayed: false);
    }

    static void Trace(string message)
    {
        if (sDbg)
            Debug.Log(message);
    }

    void InvalidateLayout()
    {
        mLayoutDirty = true;
        RequestLayout();
    }

    IEnumerator RefreshNextFrame(int requestId)
    {
        yield return Wait.Frame;
        if (requestId == mRefreshRequestId)
            RefreshNow();
    }

    void RefreshNow()
    {
        mRefreshScheduled = false;
        mRefreshRequestId++;
        if (!m_ScrollView.Exists() || !this.Exists())
            return;

        if (mOnLayoutEnd)
            ApplyLayout();
        var viewport = Viewport;
        onRefreshStarted?.Invoke(this);
        mRecycler.FillItems(viewport, m_ScrollView.Axis == Axis.Vertical);
        if (m_SortItemsByName)
            SortItemsByName();
        onRefreshed?.Invoke(this);
    }

    void ApplyLayout()
    {
        if (mLayoutManager?.GetRect() is { } layout)
            (mContent.AnchoredPosition, mContent.SizeDelta) = (layout.AnchoredPosition, layout.SizeDelta);

        // The views on show still stand where the last layout put them.
        mRecycler.adapterDataChanged = true;
        if (mToScrollIndex >= 0)
            ScrollToItem(mToScrollIndex, mToScrollAnimate);
        mOnLayoutEnd = false;
    }
}
