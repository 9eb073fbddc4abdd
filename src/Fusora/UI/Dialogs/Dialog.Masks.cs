/*
 * Shades a dialog with strips laid around a widget's rectangle. AddMaskAround calls AddMask once
 * for each side, and AddMask widens the widget's bounds by the margin and stretches a strip from
 * there to the container's edge. The left and right strips reach only from the widened bottom to
 * the widened top, so they meet the other two without overlapping.
 */
using Fusora.UI.Textures;
using Fusora.UI.Views;

namespace Fusora.UI.Dialogs;

public partial class Dialog
{
    public static readonly Color DEFAULT_MASK_COLOR = ColorUtil.HexToColor("#99000000");

    /// <summary>Darkens all of the dialog but a widget and a margin around it.</summary>
    public void AddMaskAround(ISceneNode refRt, Vector2 margin, string? color = null)
    {
        foreach (var side in (ReadOnlySpan<MaskType>)[MaskType.Top, MaskType.Left, MaskType.Right, MaskType.Bottom])
            AddMask(refRt, margin, side, color);
    }

    /// <summary>Darkens one side of a widget. The top and bottom strips span the whole width.</summary>
    public LayoutRect AddMask(ISceneNode refRt, Vector2 margin, MaskType maskType, string? color = null)
    {
        // Without a child named "mask", the strips go straight onto the dialog's own object.
        var container = SceneUtil.FindChildRect(this, "mask") ?? Object;
        var bounds = refRt.Object.Rect.Bounds;
        var min = Vector2.Round(InContainer(bounds.Min) - margin);
        var max = Vector2.Round(InContainer(bounds.Max) + margin);
        // Local coordinates count from the pivot, so an edge anchored at the pivot can take them
        // directly as its offset.
        var pivot = container.Rect.Pivot;

        var shade = new Box(string.IsNullOrEmpty(color) ? DEFAULT_MASK_COLOR : ColorUtil.HexToColor(color));
        shade.BlocksPointer = true;
        var strip = container.AddChild(shade.Named("submask").Floating()).Rect;
        switch (maskType)
        {
            case MaskType.Top:
                // With max.Y at 120, the lower edge lies 120 above the pivot, and the zero offset
                // keeps the upper edge on the container's top.
                Place(Anchor.TopLeft, new(0, pivot.Y), Anchor.TopRight, new(0, max.Y), default);
                break;
            case MaskType.Bottom:
                Place(Anchor.BottomLeft, Anchor.BottomLeft, new(1, pivot.Y), default, new(0, min.Y));
                break;
            case MaskType.Left:
                Place(Anchor.BottomLeft, new(0, pivot.Y), pivot, new(0, min.Y), new(min.X, max.Y));
                break;
            case MaskType.Right:
                Place(Anchor.BottomLeft, pivot, new(1, pivot.Y), new(max.X, min.Y), new(0, max.Y));
                break;
        }
        return strip;

        // Goes through world space, because the widget may hang under another parent than the
        // strips.
        Vector2 InContainer(Vector2 corner) => container.ToLocal(refRt.Object.ToWorld(corner));

        void Place(Vector2 stripPivot, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax) =>
            (strip.Pivot, strip.AnchorMin, strip.AnchorMax, strip.OffsetMin, strip.OffsetMax) =
            (stripPivot, anchorMin, anchorMax, offsetMin, offsetMax);
    }
}
