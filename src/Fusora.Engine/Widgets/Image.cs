using Fusora.Engine.Drawing;

namespace Fusora.Engine.Widgets;

/// <summary>
/// A picture in a rectangle. A nine-sliced sprite fills it; any other keeps its shape and is centred in it. An unsized
/// image takes the sprite's natural size.
/// </summary>
public class Image(Sprite? sprite = null) : SelfSizingWidget, IFillable
{
    public Image(string path) : this(Sprite.Load(path))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>False distorts the picture to fill the rectangle.</summary>
    public bool KeepsShape { get; set; } = true;

    public bool Greyscale { get; set; }

    /// <summary>The share that is shown, from the left or the bottom.</summary>
    public float FillAmount { get; set; } = 1;

    public Axis FillAxis { get; set; }

    public override float PreferredSize(Axis axis) => Sprite?.Size[(int)axis] ?? 0;

    protected internal override void Arrange()
    {
        if (Sprite != null)
            FitTo(Sprite.Size);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null || FillAmount <= 0)
            return;
        var bounds = Rect.Bounds;
        if (KeepsShape && !Sprite.IsSliced)
        {
            var room = bounds.Size / Sprite.Size;
            bounds = Engine.Rect.Around(bounds.Center, Sprite.Size * Math.Min(room.X, room.Y));
        }

        bool partial = FillAmount < 1;
        if (partial)
            painter.Clip(new Rect(bounds.Min, bounds.Size.WithElement((int)FillAxis, bounds.Size[(int)FillAxis] * FillAmount)));
        if (Sprite.IsSliced)
            painter.DrawSliced(Sprite, bounds, Color, Greyscale || HasGreyMaterial);
        else
            painter.DrawSprite(Sprite, bounds, Color, Greyscale || HasGreyMaterial);
        if (partial)
            painter.Unclip();
    }
}
