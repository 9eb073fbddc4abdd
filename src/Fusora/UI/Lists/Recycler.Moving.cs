/*
 * Draws an item travelling to its place in the list while the items it passes make room.
 * UpdateMovingItemRects has the layout manager work out the rectangles of one frame and keeps them
 * with the progress; DrawMove then puts the active views there. A progress of -1 means that no
 * move is under way. DrawMove calls StopMovingItem itself once the progress reaches 1.
 */
namespace Fusora.UI.Lists;

public sealed partial class Recycler
{
    readonly List<Rect> mChildrenMovingRects = [];
    float mMovingProgress = -1;
    int mMovingSrcIndex = -1;
    Rect mMovingSrcRect;
    Vector2 mMovingSrcScale = Vector2.One;

    /// <summary>An object that travels behind the moving item.</summary>
    public SceneObject? movingItemEffect { get; set; }

    public bool isMovingItem => mMovingProgress >= 0;

    /// <summary>Sets up one frame of a move for the next fill. The moving item's rectangle, or an empty one.</summary>
    /// <param name="dstIndex">The place that the item seems to come from.</param>
    public Rect UpdateMovingItemRects(
        int srcIndex, int dstIndex, float movingProgress, float interpolatedMovingProgress, Vector2 scale)
    {
        // Cleared first, so that a refused request leaves no earlier move running.
        ClearMove();
        var rects = GetChildrenRects();
        if (layoutManager?.MovingItemSupported() != true || movingProgress < 0
            || Math.Max(srcIndex, dstIndex) >= rects.Count)
            return default;

        mMovingSrcIndex = srcIndex;
        // This progress decides when the move ends; the interpolated one only shapes the
        // rectangles, so easing may reach 1 early.
        mMovingProgress = Mathf.Clamp01(movingProgress);
        mMovingSrcScale = scale;
        return mMovingSrcRect = layoutManager.UpdateMovingItemRects(
            srcIndex, dstIndex, interpolatedMovingProgress, rects, Resize(mChildrenMovingRects, rects.Count));
    }

    /// <summary>Puts every view back in its own place.</summary>
    public void StopMovingItem()
    {
        ClearMove();
        movingItemEffect?.Active = false;
        movingItemEffect = null;
        PlaceActiveViews(mChildrenRects);
    }

    void ClearMove() => (mMovingProgress, mMovingSrcIndex, mMovingSrcScale) = (-1, -1, Vector2.One);

    void DrawMove()
    {
        // This also places the moving item's view if it is active and resets its scale, so that
        // item must be handled afterwards. The effect comes to the front before the view does,
        // which keeps it behind.
        PlaceActiveViews(mChildrenMovingRects);
        movingItemEffect?.MoveToFront();

        var view = ShowItem(mMovingSrcIndex, mMovingSrcRect, movingItems: true).Object;
        view.MoveToFront();
        view.LocalScale = mMovingSrcScale;
        if (movingItemEffect is { } effect)
            (effect.LocalPosition, effect.LocalScale, effect.Active) = (view.LocalPosition, view.LocalScale, true);

        if (mMovingProgress >= 1)
            StopMovingItem();
    }

    void PlaceActiveViews(List<Rect> rects)
    {
        foreach (var (position, holder) in mActiveViewHolders)
        {
            // A view beyond the last rectangle stays where it is but still loses its scale.
            if (position < rects.Count)
                LayoutManager.SetViewPosition(holder.GetView(), rects[position].Min);
            holder.GetObject().LocalScale = Vector2.One;
        }
    }
}
