namespace Fusora.UI.Lists;

/// <summary>
/// The sizes that an item view asks its list for. A view without one prefers its template's size or, along an axis
/// that was left unsized, its content's.
/// </summary>
public sealed class LayoutElement : Component
{
    public Vector2 Min { get; set; }

    /// <summary>Along an axis with 0 the view's text, picture or layout group decides.</summary>
    public Vector2 Preferred { get; set; }

    public Vector2 Flexible { get; set; }

    /// <summary>
    /// Must first be called before the view is placed, which overwrites the size its template gave it.
    /// </summary>
    internal static LayoutElement Of(LayoutRect view) =>
        view.Object.Get<LayoutElement>() ?? view.Object.Add(new LayoutElement { Preferred = TemplateSize(view) });

    internal LayoutSizes Along(int axis)
    {
        float preferred = Preferred[axis] > 0
            ? Preferred[axis]
            : Object.Get<SelfSizingWidget>()?.PreferredSize((Axis)axis) ?? 0;
        return new LayoutSizes(Min[axis], Math.Max(Min[axis], preferred), Flexible[axis]);
    }

    static Vector2 TemplateSize(LayoutRect view)
    {
        var widget = view.Object.Get<SelfSizingWidget>();
        return new Vector2(Given(Axis.Horizontal), Given(Axis.Vertical));

        float Given(Axis axis) => widget?.FollowsContent(axis) == true ? 0 : view.SizeDelta[(int)axis];
    }
}
