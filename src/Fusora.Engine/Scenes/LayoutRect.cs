namespace Fusora.Engine.Scenes;

/// <summary>
/// A widget's rectangle in virtual pixels, anchored to its parent's. Anchors and pivot are fractions from the bottom
/// left. A widget with no widget above it is anchored to the screen.
/// </summary>
public sealed class LayoutRect
{
    readonly SceneObject owner;

    internal LayoutRect(SceneObject owner) => this.owner = owner;

    public SceneObject Object => owner;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond what the anchors span.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Keeps its own place inside a row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size
    {
        get => Span + SizeDelta;
        set => SizeDelta = value - Span;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - Span.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - Span.Y };
    }

    /// <summary>
    /// The bottom left corner's offset from its anchor. Setting it leaves the opposite corner in place.
    /// </summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>
    /// The top right corner's offset from its anchor. Setting it leaves the opposite corner in place.
    /// </summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    public Rect WorldBounds => Bounds.Transform(owner.LocalToWorld);

    internal Vector2 PivotInParent
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    Vector2 Span => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentBounds.Size;

    Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentBounds;
            return parent.Min + (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parent.Size;
        }
    }

    Rect ParentBounds => owner.Parent switch
    {
        { HasRect: true } parent => parent.Rect.Bounds,
        { InPixels: true } => default,
        _ => Rect.Around(Vector2.Zero, Screen.Size),
    };

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
