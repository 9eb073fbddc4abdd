using Fusora.Engine.Drawing;

namespace Fusora.Engine.Widgets;

/// <summary>A plain or rounded rectangle of colour.</summary>
public sealed class Box : Widget
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = float.MaxValue;

    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }

    /// <summary>When set, the fill shades downwards to this colour.</summary>
    public Color? BottomColor { get; set; }

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var bounds = Rect.Bounds;
        float radius = Math.Min(Radius, Math.Min(bounds.Width, bounds.Height) / 2);
        // The fill ends under the middle of the outline, or it would show as a fringe around it.
        painter.FillRounded(bounds.Inflate(-OutlineWidth / 2), Math.Max(0, radius - OutlineWidth / 2), Color, BottomColor);
        painter.OutlineRounded(bounds, radius, OutlineColor, OutlineWidth);
    }
}
