namespace Fusora.UI.Animation;

/// <summary>
/// The rest pose that key-frame animations measure from. It stays on an object once it has been animated.
/// </summary>
public sealed class UIAnimationInitState : Component
{
    Vector2 size;
    Vector2 shift;

    public Vector2 position { get; private set; }
    public Vector2 scale { get; private set; } = Vector2.One;
    public float r0 { get; private set; }
    public float a0 { get; private set; } = 1;

    /// <summary>The centre of rotation, as an offset from the pivot.</summary>
    public Vector2 rotateCenter { get; private set; }

    /// <summary>The centre of scaling, as an offset from the pivot.</summary>
    public Vector2 scaleCenter { get; private set; }

    public bool animating { get; set; }
    public bool isClickAnimation { get; set; }

    /// <summary>The position is to be captured again at the next step.</summary>
    public bool dirty { get; set; }

    // A widget moves in pixels wherever it hangs, and keeps to its anchors when its parent is resized.
    Vector2 Place
    {
        get => Object.HasRect ? Object.Rect.AnchoredPosition : Object.LocalPosition;
        set
        {
            if (Object.HasRect)
                Object.Rect.AnchoredPosition = value;
            else
                Object.LocalPosition = value;
        }
    }

    /// <summary>The centres are fractions of the rectangle; a coordinate that is NaN keeps what it was.</summary>
    public void Init(Vector2 rotateAbout, Vector2 scaleAbout, bool positionOnly)
    {
        position = Place;
        shift = Vector2.Zero;
        if (!positionOnly)
        {
            scale = Object.LocalScale;
            r0 = Object.LocalRotation;
            a0 = UIAnimation.GetAlphaFromComponent(Object);
        }
        if (!Object.HasRect)
            return;
        size = Object.Rect.Size;
        rotateCenter = Center(rotateAbout, rotateCenter);
        scaleCenter = Center(scaleAbout, scaleCenter);
    }

    /// <summary>Captures the position and the centres again when they are out of date.</summary>
    internal void Refresh(Vector2 rotateAbout, Vector2 scaleAbout)
    {
        if (!dirty && (!Object.HasRect || Object.Rect.Size == size))
            return;

        // A widget often finds its size just after an animation began, whose shift is no part of the rest pose.
        if (!dirty)
            Place -= shift;
        Init(rotateAbout, scaleAbout, positionOnly: true);
        dirty = false;
    }

    internal void ShiftFromRest(Vector2 offset)
    {
        shift = offset;
        Place = position + offset;
    }

    Vector2 Center(Vector2 fraction, Vector2 current) => Vector2.ConditionalSelect(
        Vector2.IsNaN(fraction), current, (fraction - Object.Rect.Pivot) * Object.Rect.SizeDelta);
}
