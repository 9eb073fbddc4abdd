namespace Fusora.UI.Lists;

public partial class RecyclerView
{
    const float GlideSeconds = 0.5f;
    const float GlideSpeedLimit = 50;

    /// <summary>A glide aims this share of its way beyond the target, or it would creep up on it for ever.</summary>
    const float GlideOvershoot = 0.05f;

    const float EdgeTolerance = 0.5f;

    int mToScrollIndex = -1;
    bool mToScrollAnimate;
    Routine? mScrollRoutine;
    float mScrollVelocity;

    /// <summary>Centres an item, as soon as the layout allows, and again after each later layout.</summary>
    /// <param name="animate">Glides there, and forgets the item on arrival.</param>
    public void ScrollToItem(int index, bool animate)
    {
        (mToScrollIndex, mToScrollAnimate) = (index, animate);
        Trace($"RecyclerView.ScrollToItem: index={index} animate={animate}");

        var rects = mRecycler.GetChildrenRects();
        if ((mLayoutDirty && !mOnLayoutEnd) || mContent.Size is { X: <= 0, Y: <= 0 } || rects.Count == 0)
        {
            Trace("ScrollToItem delayed");
            return;
        }

        mScrollRoutine?.Stop();
        var target = CaculateScrollForAlignCenter(rects[Math.Clamp(index, 0, rects.Count - 1)], out float epsilon);
        if (animate && Object.ActiveInHierarchy)
        {
            mScrollRoutine = StartRoutine(DoScrollToItem(m_ScrollView.NormalizedPosition, target, epsilon));
        }
        else
        {
            m_ScrollView.NormalizedPosition = target;
            Refresh(delayed: true);
        }
    }

    /// <summary>
    /// The normalised position that centres a rectangle; the current one when there is nowhere to scroll.
    /// </summary>
    /// <param name="epsilon">One pixel in normalised units.</param>
    public Vector2 CaculateScrollForAlignCenter(Rect rect, out float epsilon)
    {
        const float SmallestEpsilon = 1e-6f;

        var current = m_ScrollView.NormalizedPosition;
        float range = m_ScrollView.MaxOffset;
        epsilon = range > 0 ? Math.Max(SmallestEpsilon, 1 / range) : SmallestEpsilon;
        if (range <= 0)
            return current;

        var share = (rect.Center - m_ScrollView.Rect.Size / 2) / range;
        return m_ScrollView.Axis == Axis.Vertical
            ? current with { Y = Mathf.Clamp01(1 - share.Y) }
            : current with { X = Mathf.Clamp01(share.X) };
    }

    public bool IsItemAboveViewport(int index, bool fully) =>
        RectOf(index) is { } item && (fully ? item.Max.Y : item.Y) < Viewport.Y - EdgeTolerance;

    public bool IsItemBelowViewport(int index, bool fully) =>
        RectOf(index) is { } item && (fully ? item.Y : item.Max.Y) > Viewport.Max.Y + EdgeTolerance;

    Rect? RectOf(int index) =>
        mRecycler.GetChildrenRects() is var rects && index >= 0 && index < rects.Count ? rects[index] : null;

    IEnumerator DoScrollToItem(Vector2 src, Vector2 dst, float epsilon)
    {
        int axis = (int)m_ScrollView.Axis;
        float aim = dst[axis] + (dst - src)[axis] * GlideOvershoot;
        while (!m_ScrollView.IsDragging)
        {
            float current = Mathf.SmoothDamp(m_ScrollView.NormalizedPosition[axis], aim, ref mScrollVelocity,
                GlideSeconds, GlideSpeedLimit, Time.DeltaTime);
            float left = dst[axis] - current;
            bool arrived = Math.Abs(left) < epsilon || (left > 0) != (dst[axis] > src[axis]);
            m_ScrollView.NormalizedPosition = arrived ? dst : dst.WithElement(axis, current);
            if (arrived)
                break;
            yield return Wait.Frame;
        }
        (mToScrollIndex, mScrollVelocity) = (-1, 0);
    }
}
