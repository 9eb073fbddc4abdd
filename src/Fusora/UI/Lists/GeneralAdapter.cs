using Fusora.Core.Loading;

namespace Fusora.UI.Lists;

/// <summary>An adapter over a list of data, with one template for each view type.</summary>
public abstract class GeneralAdapter<T> : Adapter
{
    const string NoTemplates = "The templates are missing.";

    Template?[]? mTemplates;

    public IList<T>? datas { get; set; }

    /// <summary>The view type of each item; those beyond its end have type 0.</summary>
    public List<int> itemTypes { get; set; } = [];

    /// <summary>Shows at most this many items; -1 for all.</summary>
    public int overrideItemCount { get; set; } = -1;

    public void SetTemplates(params Template?[]? templates)
    {
        mTemplates = templates;
        if (templates is null)
            throw new ArgumentException(NoTemplates);
    }

    public override int GetItemCount() =>
        Math.Min(datas?.Count ?? 0, overrideItemCount < 0 ? int.MaxValue : overrideItemCount);

    public override int GetItemViewType(int position) => position < itemTypes.Count ? itemTypes[position] : 0;

    protected override ViewHolder OnCreateViewHolder(SceneObject parent, int viewType)
    {
        if (mTemplates is null)
            throw new InvalidOperationException(NoTemplates);
        if (viewType >= mTemplates.Length)
            throw new InvalidOperationException($"viewType={viewType} is beyond the {mTemplates.Length} templates.");
        return GeneralViewHolder.Get(parent, mTemplates[viewType]
            ?? throw new InvalidOperationException($"There is no template for viewType={viewType}."));
    }

    protected override void OnBindViewHolder(ViewHolder holder, int position, bool layouting)
    {
        if (datas is null)
            return;
        if (holder is not GeneralViewHolder general)
            throw new ArgumentException(holder + " is not an instance of GeneralViewHolder.");
        Convert(general, datas[position], position, layouting);
    }

    /// <summary>Fills a view with one item.</summary>
    protected abstract void Convert(GeneralViewHolder holder, T data, int position, bool layouting);
}
