namespace Fusora.Engine.Scenes;

// An object with a layout rectangle is a widget: its size, and the places of everything below it, are in virtual
// pixels. Everything else is in world units. World positions are in units for both.
public sealed partial class SceneObject
{
    LayoutRect? rect;
    Vector2 localPosition;

    public bool HasRect => rect != null;

    public LayoutRect Rect => rect ?? throw new InvalidOperationException($"{Path} has no layout rectangle.");

    /// <summary>The place in the parent's space: pixels below a widget, world units elsewhere.</summary>
    public Vector2 LocalPosition
    {
        get => rect == null ? localPosition : rect.PivotInParent * PixelSizeInParent;
        set
        {
            if (rect == null)
                localPosition = value;
            else
                rect.PivotInParent = value / PixelSizeInParent;
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>The place in world units.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalToWorld => Parent == null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    /// <summary>True when this object's own space is measured in pixels.</summary>
    internal bool InPixels => rect != null || Parent is { InPixels: true };

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var scale = rect == null ? LocalScale : LocalScale * PixelSizeInParent;
            var position = LocalPosition;
            var (sin, cos) = LocalRotation == 0 ? (0, 1) : MathF.SinCos(LocalRotation * Mathf.DegreesToRadians);
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
        }
    }

    float PixelSizeInParent => Parent is { InPixels: true } ? 1 : 1 / Screen.PixelsPerUnit;

    /// <summary>Makes the object a widget, if it is not one yet.</summary>
    public LayoutRect EnsureRect() => rect ??= new LayoutRect(this);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>An object scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;
}
