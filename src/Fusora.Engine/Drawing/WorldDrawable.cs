namespace Fusora.Engine.Drawing;

/// <summary>A drawable that needs no layout rectangle and can choose its own place in the drawing order.</summary>
public abstract class WorldDrawable : Drawable
{
    /// <summary>Higher orders are painted later. Unset, it is the order of the canvas above, or 0.</summary>
    public int? SortingOrder { get; set; }
}
