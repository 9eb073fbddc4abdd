/*
 * Turns a value into the length of a mask along one axis. SetProgress clamps the value, sizes the
 * mask to that share of the bar's rectangle and moves the thumb by the same length. Both
 * properties and the first frame go through it.
 */
namespace Fusora.UI.Controls;

/// <summary>A progress bar that uncovers its picture by resizing a mask, with an optional thumb at the tip.</summary>
public sealed class MaskProgressBar : Component
{
    Vector2? _thumbStart;
    /// <summary>
    /// Lies outside the default range of 0 to 100, so that the first value, even 0, counts as a
    /// change and is drawn.
    /// </summary>
    float _progress = -1;

    public SceneObject? m_Mask { get; init; }
    public SceneObject? m_Bar { get; init; }
    public SceneObject? m_Thumb { get; init; }
    public bool m_Vertical { get; init; }
    public int m_MinValue { get; init; }
    public int m_MaxValue { get; init; } = 100;
    public int m_Progress { get; set; }

    public int Progress
    {
        get => (int)MathF.Round(_progress);
        set => SetProgress(value);
    }

    public float FloatProgress
    {
        get => _progress;
        set => SetProgress(value);
    }

    public void SetProgress(float value)
    {
        value = Mathf.Clamp(value, m_MinValue, m_MaxValue);
        if (value == _progress || m_Mask == null || m_Bar == null)
            return;
        _progress = value;
        m_Progress = Progress;
        m_Mask.Active = value > m_MinValue;

        int axis = m_Vertical ? 1 : 0;
        var size = m_Bar.Rect.Size;
        // In a range of 0 to 100, a value of 25 on a bar 200 long gives 50; the other axis keeps
        // the bar's size.
        size[axis] *= Mathf.InverseLerp(m_MinValue, m_MaxValue, value);
        m_Mask.Rect.Size = size;

        if (m_Thumb == null)
            return;
        // Captured once, before the first move, so that each offset is measured from the resting
        // place and they do not add up.
        _thumbStart ??= m_Thumb.Rect.AnchoredPosition;
        m_Thumb.Rect.AnchoredPosition = _thumbStart.Value + Vector2.Zero.WithElement(axis, size[axis]);
    }

    protected override void OnFirstFrame() => SetProgress(m_Progress);
}
