using Fusora.Engine.Input;
using Fusora.Engine.Scenes;

namespace Fusora.Engine.Widgets;

/// <summary>A window onto larger content, moved by dragging and by the mouse wheel, with momentum and a soft end.</summary>
public class ScrollView : Widget, IDragHandler, IWheelHandler
{
    const float PixelsPerNotch = 160;
    const float Friction = 4;
    const float Spring = 16;
    const float OverscrollGive = 0.35f;
    const float RestingSpeed = 10;

    float grabbedAt;
    float lastOffset;
    float? glideTarget;

    /// <summary>The content is docked to the view's top or left edge, and may size itself.</summary>
    public ScrollView(ISceneNode content, Axis axis = Axis.Vertical)
    {
        Content = content.Object.Docked(axis == Axis.Vertical ? Anchor.Top : Anchor.Left);
        Axis = axis;
        BlocksPointer = true;
    }

    /// <summary>Raised late in each frame in which the content has moved.</summary>
    public event Action? Scrolled;

    public SceneObject Content { get; }

    public Axis Axis { get; }

    /// <summary>Pixels scrolled from the top or the left.</summary>
    public float Offset
    {
        get => Content.Rect.AnchoredPosition[(int)Axis] * Direction;
        set => Content.Rect.AnchoredPosition = Content.Rect.AnchoredPosition.WithElement((int)Axis, value * Direction);
    }

    public float MaxOffset => Math.Max(0, (Content.Rect.Size - Rect.Size)[(int)Axis]);

    /// <summary>
    /// The place from 0 to 1: x is 0 at the left end, y is 1 at the top. Setting it stops any movement; content that
    /// fits the view stays where it is.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            float share = MaxOffset > 0 ? Offset / MaxOffset : 0;
            return Axis == Axis.Vertical ? new Vector2(0, 1 - share) : new Vector2(share, 1);
        }
        set
        {
            StopMovement();
            if (MaxOffset > 0)
                Offset = (Axis == Axis.Vertical ? 1 - value.Y : value.X) * MaxOffset;
        }
    }

    /// <summary>Pixels of offset a second.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    float Direction => Axis == Axis.Vertical ? 1 : -1;

    public void StopMovement() => (Velocity, glideTarget) = (0, null);

    /// <summary>Goes to an offset at once, as far as the content allows.</summary>
    public void JumpTo(float offset)
    {
        StopMovement();
        Layout.Rebuild(Content);
        Offset = Limit(offset);
    }

    /// <summary>Centres a descendant of the content at once, as far as the content allows.</summary>
    public void JumpTo(ISceneNode item)
    {
        Layout.Rebuild(Content);
        // Summed locally: world positions say nothing while a dialog pops in from scale 0.
        var center = item.Object.Rect.Bounds.Center;
        for (var node = item.Object; node != Object; node = node.Parent!)
            center = Vector2.Transform(center, node.LocalToParent);
        JumpTo(Offset + (Rect.Bounds.Center - center)[(int)Axis] * Direction);
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        grabbedAt = Offset - Along(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        float wanted = grabbedAt + Along(pointer);
        Offset = float.Lerp(Limit(wanted), wanted, OverscrollGive);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(float notches) => glideTarget = Limit((glideTarget ?? Offset) - notches * PixelsPerNotch);

    protected override void OnAttached()
    {
        base.OnAttached();
        Object.GetOrAdd<Mask>();
        Object.AddChild(Content);
    }

    protected override void OnDeactivated()
    {
        StopMovement();
        IsDragging = false;
    }

    protected override void LateTick()
    {
        float step = Time.RealDeltaTime;
        if (step > 0 && IsDragging)
            Velocity = float.Lerp(Velocity, (Offset - lastOffset) / step, 0.5f);
        else if (step > 0)
            Coast(step);

        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        Scrolled?.Invoke();
    }

    void Coast(float step)
    {
        if (glideTarget != null || Offset != Limit(Offset))
        {
            float target = Limit(glideTarget ?? Offset);
            Velocity = 0;
            Offset = float.Lerp(target, Offset, MathF.Exp(-Spring * step));
            if (Math.Abs(Offset - target) < 0.5f)
                (Offset, glideTarget) = (target, null);
        }
        else if (Math.Abs(Velocity) > RestingSpeed)
        {
            Offset += Velocity * step;
            Velocity *= MathF.Exp(-Friction * step);
        }
        else
        {
            Velocity = 0;
        }
    }

    float Limit(float offset) => Mathf.Clamp(offset, 0, MaxOffset);

    float Along(PointerEvent pointer) => Object.ToLocal(pointer.Position)[(int)Axis] * Direction;
}
