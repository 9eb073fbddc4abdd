using Fusora.Engine.Scenes;
using Fusora.Engine.Tweens;

namespace Fusora.Engine.Drawing;

/// <summary>A component that paints. Within one sorting order, things are painted in tree order.</summary>
public abstract class Drawable : Component, IFadable
{
    /// <summary>A picture's tint, or the colour of a shape or text.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Paints in virtual pixels around the object's origin, y up.</summary>
    protected internal abstract void Draw(Painter painter);
}
