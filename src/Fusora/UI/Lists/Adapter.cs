using Fusora.UI.Views;

namespace Fusora.UI.Lists;

/// <summary>Tells a list how many items there are, and makes and fills their views.</summary>
public abstract class Adapter
{
    /// <summary>Whether a view is named after its item, as in "Cell#0007".</summary>
    public bool replaceItemName { get; set; }

    public virtual int GetItemCount() => 0;

    /// <summary>A small number from 0. A view only ever shows items of its own type.</summary>
    public virtual int GetItemViewType(int position) => 0;

    public ViewHolder CreateViewHolder(SceneObject parent, int viewType)
    {
        var holder = OnCreateViewHolder(parent, viewType);
        holder.mItemViewType = viewType;
        if (replaceItemName)
            SceneUtil.RemovePostfixCloneOfName(holder.GetObject());
        return holder;
    }

    /// <param name="layouting">True when the view is only being measured, and will not be seen.</param>
    public void BindViewHolder(ViewHolder holder, int position, bool layouting)
    {
        var view = holder.GetObject();
        if (replaceItemName)
        {
            int mark = view.Name.LastIndexOf('#');
            view.Name = $"{(mark < 0 ? view.Name : view.Name[..mark])}#{position:D4}";
        }
        OnBindViewHolder(holder, position, layouting);
        view.Active = true;
        holder.mPosition = position;
    }

    protected abstract ViewHolder OnCreateViewHolder(SceneObject parent, int viewType);

    protected abstract void OnBindViewHolder(ViewHolder holder, int position, bool layouting);
}
