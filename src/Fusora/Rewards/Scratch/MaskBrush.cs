using Fusora.Platform;

namespace Fusora.Rewards.Scratch;

/// <summary>Lets the pointer rub a cover away. Once enough of it is gone, the rest fades out.</summary>
public sealed class MaskBrush(ErasableImage m_Image, Sprite m_BrushTexture, float m_BrushSizeInDp)
    : Component, IPressHandler, IDragHandler
{
    const float BaselineDpi = 160;
    const float FadeSeconds = 0.25f;

    /// <summary>The longest gap between two stamps of a stroke, as a share of the brush.</summary>
    const float StampSpacing = 0.25f;

    readonly float mBrushLocalSize = m_BrushSizeInDp * DesktopDevice.ScreenDpi / BaselineDpi;
    Vector2 mLastPos;
    bool mEraseStart;
    bool mEraseEnd;
    bool mIsFading;
    bool mEnabled;

    /// <summary>Runs at the first touch of a cover.</summary>
    public Action? onEraseStart { get; set; }

    /// <summary>Runs when the cover has faded out.</summary>
    public Action? onErased { get; set; }

    VisitGrid mVisted => field ??= new VisitGrid(m_Image.Rect.Bounds);

    bool TakesInput => mEnabled && !mEraseEnd;

    /// <summary>A disabled brush leaves the cover grey and whole.</summary>
    public void SetEnabled(bool enabled) => (mEnabled, m_Image.Greyscale) = (enabled, !enabled);

    /// <summary>Makes the cover whole again.</summary>
    public void ClearMask()
    {
        if (!mEraseStart)
            return;
        StopAllRoutines();
        m_Image.Restore();
        m_Image.Alpha = 1;
        mVisted.Clear();
        mEraseStart = mEraseEnd = mIsFading = false;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!TakesInput)
            return;
        DrawBrush(mLastPos = GetTouchPosition(pointer));
        if (mEraseStart)
            return;
        mEraseStart = true;
        onEraseStart?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        // A stroke that began on the previous cover must not mark this one.
        if (!TakesInput || !mEraseStart)
            return;
        var point = GetTouchPosition(pointer);
        DrawBrush(point);
        DrawCenterPoint(point, mLastPos);
        mLastPos = point;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!TakesInput || !CheckGridsErased())
            return;
        mEraseEnd = mIsFading = true;
        StartRoutine(FadeOut());
    }

    public bool CheckGridsErased() => mVisted.IsErased();

    // Changing tabs stops the fade, which must still come to its end.
    protected override void OnActivated()
    {
        if (mIsFading)
            StartRoutine(FadeOut());
    }

    Vector2 GetTouchPosition(PointerEvent pointer) => m_Image.Object.ToLocal(pointer.Position);

    /// <summary>Fills the gap that a quick stroke leaves between two points.</summary>
    void DrawCenterPoint(Vector2 point, Vector2 last)
    {
        while (Vector2.Distance(point, last) > mBrushLocalSize * StampSpacing)
        {
            var middle = (point + last) / 2;
            DrawBrush(middle);
            DrawCenterPoint(middle, last);
            last = middle;
        }
    }

    void DrawBrush(Vector2 point)
    {
        var stamp = Rect.Around(point, new Vector2(mBrushLocalSize));
        m_Image.Erase(m_BrushTexture, stamp);
        mVisted.Visit(stamp);
    }

    IEnumerator FadeOut()
    {
        double start = Time.RealElapsed;
        while (m_Image.Alpha > 0)
        {
            m_Image.Alpha = Math.Min(m_Image.Alpha, 1 - Mathf.Clamp01((float)(Time.RealElapsed - start) / FadeSeconds));
            yield return null;
        }
        mIsFading = false;
        onErased?.Invoke();
    }
}
