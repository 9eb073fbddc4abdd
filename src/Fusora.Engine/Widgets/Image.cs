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

    /// <summary>
    /// Other pictures that the game may give it, whose art is made ready with its own wherever its part of the scene is
    /// rehearsed.
    /// </summary>
    public IReadOnlyList<Sprite> MayShow { get; set; } = [];

    public override float PreferredSize(Axis axis) => Sprite?.Size[(int)axis] ?? 0;

    protected internal override void Arrange()
    {
        if (Sprite != null)
            FitTo(Sprite.Size);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite != null)
            Draw(painter, Sprite);
        if (painter.Rehearses)
        {
            for (int i = 0; i < MayShow.Count; i++)
                Draw(painter, MayShow[i]);
        }
    }

    void Draw(Painter painter, Sprite sprite)
    {
        // An empty bar may fill later, and a rehearsal sees it at the size it has then.
        if (FillAmount <= 0 && !painter.Rehearses)
            return;
        var bounds = Rect.Bounds;
        if (KeepsShape && !sprite.IsSliced)
        {
            var room = bounds.Size / sprite.Size;
            bounds = Engine.Rect.Around(bounds.Center, sprite.Size * Math.Min(room.X, room.Y));
        }

        bool partial = FillAmount < 1;
        if (partial)
            painter.Clip(new Rect(bounds.Min, bounds.Size.WithElement((int)FillAxis, bounds.Size[(int)FillAxis] * FillAmount)));
        if (sprite.IsSliced)
            painter.DrawSliced(sprite, bounds, Color, Greyscale || HasGreyMaterial);
        else
            painter.DrawSprite(sprite, bounds, Color, Greyscale || HasGreyMaterial);
        if (partial)
            painter.Unclip();
    }
}
