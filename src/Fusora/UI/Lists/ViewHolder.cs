namespace Fusora.UI.Lists;

/// <summary>One item view of a list, which shows many items in its life.</summary>
public class ViewHolder(SceneObject mObject)
{
    readonly LayoutRect mView = mObject.EnsureRect();

    /// <summary>The item on show, or -1 while the view is pooled.</summary>
    public int mPosition { get; internal set; } = -1;

    internal int mItemViewType { get; set; }

    public int GetItemViewType() => mItemViewType;

    public LayoutRect GetView() => mView;

    public SceneObject GetObject() => mObject;

    /// <param name="layouting">A view that is only measuring stays active for the next item.</param>
    internal void ResetInternal(bool layouting)
    {
        mPosition = -1;
        if (layouting || !mObject.IsAlive)
            return;
        mObject.LocalScale = Vector2.One;
        mObject.Active = false;
    }
}
