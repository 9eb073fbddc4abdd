namespace Fusora.UI.Lists;

public partial class RecyclerView
{
    // Pairs of time and value: the item is lifted, slides to its place, and settles with a small bounce.
    static readonly float[] MovingProgressFrames = [0, 0, 25, 0, 75, 1, 105, 1];
    static readonly float[] MovingScaleFrames = [0, 1, 25, 1.15f, 75, 1.15f, 90, 0.97f, 105, 1];
    static readonly Func<float, float> mMovingProgressCurve = CreateAnimationCureve(MovingProgressFrames);
    static readonly Func<float, float> mMovingScaleCurve = CreateAnimationCureve(MovingScaleFrames);

    int mMovingIndex = -1;
    Routine? mMovingRoutine;

    /// <summary>A child of the content that accompanies an item moving towards the start of the list.</summary>
    public SceneObject? m_MovingItemEffect { get; init; }

    /// <summary>A curve over 0 to 1 through pairs of time and value, which is level at each of them.</summary>
    public static Func<float, float> CreateAnimationCureve(float[] keys)
    {
        int lastKey = keys.Length / 2 * 2 - 2;
        return lastKey < 0 ? _ => 0 : Evaluate;

        float Evaluate(float share)
        {
            float time = share * keys[lastKey];
            for (int i = 0; i < lastKey; i += 2)
            {
                if (time >= keys[i + 2])
                    continue;
                float s = Mathf.InverseLerp(keys[i], keys[i + 2], time);
                return float.Lerp(keys[i + 1], keys[i + 3], s * s * (3 - 2 * s));
            }
            return keys[lastKey + 1];
        }
    }

    public bool MovingItemSupported() => mLayoutManager?.MovingItemSupported() ?? false;

    /// <summary>Shows the item now at <paramref name="index"/> travelling there, with the view following it.</summary>
    /// <param name="offsetIndex">Where the item was before the data changed.</param>
    /// <param name="durationScale">Seconds for each viewport of distance.</param>
    public void MoveItem(
        int index, int offsetIndex, float delay, float durationScale, float minDuration, float maxDuration)
    {
        Trace($"RecyclerView.MoveItem: index={index} offsetIndex={offsetIndex}");
        mRecycler.movingItemEffect = null;
        m_MovingItemEffect?.Active = false;

        int last = mRecycler.GetChildrenRects().Count - 1;
        (index, offsetIndex) = (Math.Min(index, last), Math.Min(offsetIndex, last));
        if (index < 0)
            return;
        if (offsetIndex < 0 || offsetIndex == index || !MovingItemSupported() || !Object.ActiveInHierarchy)
        {
            ScrollToItem(index, animate: false);
            return;
        }

        StopMovingItem(scrollTo: false);
        mMovingIndex = index;
        Trace("MoveItem started");
        ScrollToItem(offsetIndex, animate: false);
        mMovingRoutine = StartRoutine(DoMoveItem(index, offsetIndex, delay, durationScale, minDuration, maxDuration));
    }

    public void StopMovingItem(bool scrollTo)
    {
        if (mMovingIndex < 0)
            return;
        mRecycler.StopMovingItem();
        mMovingRoutine?.Stop();
        if (scrollTo)
            ScrollToItem(mMovingIndex, animate: false);
        mMovingIndex = -1;
        mDoNotRefreshWhenNextOnScrollChanged = false;
    }

    /// <summary>The delay is over and the item begins to lift.</summary>
    protected virtual void OnMoveItemStart(int index, int offsetIndex)
    {
        if (index < offsetIndex)
            mRecycler.movingItemEffect = m_MovingItemEffect;
    }

    IEnumerator DoMoveItem(
        int index, int offsetIndex, float delay, float durationScale, float minDuration, float maxDuration)
    {
        var start = mRecycler.UpdateMovingItemRects(index, offsetIndex, 0, 0, Vector2.One);
        var viewports = Vector2.Abs(mRecycler.GetChildrenRects()[index].Min - start.Min) / m_ScrollView.Rect.Size;
        float duration = Mathf.Clamp(Math.Max(viewports.X, viewports.Y) * durationScale, minDuration, maxDuration);

        for (float time = 0, progress = 0; progress < 1; time += Time.DeltaTime)
        {
            yield return Wait.Frame;
            bool wasWaiting = progress == 0;
            progress = time > delay ? Mathf.Clamp01((time - delay) / duration) : 0;
            if (wasWaiting && progress > 0)
                OnMoveItemStart(index, offsetIndex);
            ShowMove(index, offsetIndex, progress);
        }

        (mToScrollIndex, mToScrollAnimate) = (index, false);
        StopMovingItem(scrollTo: false);
    }

    void ShowMove(int index, int offsetIndex, float progress)
    {
        var rect = mRecycler.UpdateMovingItemRects(
            index, offsetIndex, progress, mMovingProgressCurve(progress), new Vector2(mMovingScaleCurve(progress)));
        if (rect.Size is { X: <= 0, Y: <= 0 })
            return;
        mDoNotRefreshWhenNextOnScrollChanged = true;
        m_ScrollView.NormalizedPosition = CaculateScrollForAlignCenter(rect, out _);
        Refresh(delayed: false);
    }
}
