namespace Fusora.Engine.Drawing;

/// <summary>A picture in the world, centred on its object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : WorldDrawable
{
    public SpriteRenderer(string path) : this(Sprite.Load(path))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Resizes the picture and leaves the object's own scale free for animation.</summary>
    public float Zoom { get; set; } = 1;

    public bool Greyscale { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite != null)
            painter.DrawSprite(Sprite, Rect.Around(Vector2.Zero, Sprite.Size * Zoom), Color, Greyscale || HasGreyMaterial);
    }
}
