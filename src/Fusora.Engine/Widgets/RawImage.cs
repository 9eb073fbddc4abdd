using Fusora.Engine.Drawing;

namespace Fusora.Engine.Widgets;

/// <summary>
/// A texture stretched over a rectangle and drawn through the widget's material. Unsized, it takes its size.
/// </summary>
public sealed class RawImage(Texture? texture = null) : SelfSizingWidget
{
    /// <summary>Unset, the material's main texture is shown.</summary>
    public Texture? Texture { get; set; } = texture;

    Texture? Shown => Texture ?? Material?.GetTexture(Material.MainTexture);

    protected internal override void Arrange()
    {
        if (Shown is { } shown)
            FitTo(shown.Size);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Shown is { } shown)
            painter.DrawTexture(shown, Rect.Bounds, Color, Material);
    }
}
