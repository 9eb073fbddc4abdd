using Fusora.Engine.Drawing;

namespace Fusora.Engine.Widgets;

/// <summary>A round gauge that fills clockwise from the top.</summary>
public sealed class Ring : Widget, IFillable
{
    public Ring(Color color, float thickness) => (Color, Thickness) = (color, thickness);

    public float Thickness { get; set; }

    public float FillAmount { get; set; } = 1;

    protected internal override void Draw(Painter painter) => painter.DrawArc(Rect.Bounds, FillAmount, Color, Thickness);
}
