using Fusora.Engine.Scenes;
using Fusora.Engine.Tweens;

namespace Fusora.Engine.Drawing;

/// <summary>A component that paints. Within one sorting order, things are painted in tree order.</summary>
public abstract class Drawable : Component, IFadable
{
    /// <summary>A picture's tint, or the colour of a shape or text.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How a picture is shaded. Vector art can be turned grey; the other shaders need a texture.</summary>
    public Material? Material { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    private protected bool HasGreyMaterial => Material?.Shader == Shader.GreyScale;

    /// <summary>Brings up to date, on the main thread, whatever <see cref="Draw"/> needs.</summary>
    protected internal virtual void PrepareToDraw()
    {
    }

    /// <summary>
    /// Paints in virtual pixels around the object's origin, y up. It must change nothing: several threads may be in
    /// it at once, each for its own band of the picture.
    /// </summary>
    protected internal abstract void Draw(Painter painter);
}
