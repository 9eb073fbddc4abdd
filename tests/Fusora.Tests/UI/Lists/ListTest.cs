/*
 * Builds a list on the stage and reads back what it did with its views. Show connects the layout,
 * scroll view and RecyclerView, sets the adapter and runs two frames, so tests start from a
 * finished layout. Rows writes the position into a view's Tag at each bind, which is how Alive
 * tells the rows apart.
 */
using Fusora.Tests.Core;
using Fusora.UI.Lists;

namespace Fusora.Tests.UI.Lists;

/// <summary>Base of tests with a list of numbered rows in a view of 500 x 500.</summary>
public abstract class ListTest : EmptySceneTest
{
    /// <summary>
    /// The effect view is also a child of the content, but its Tag holds no row number to parse.
    /// Children are sorted here because their order need not follow the positions.
    /// </summary>
    protected static IEnumerable<int> Alive(RecyclerView list) =>
        list.m_ScrollView.Content.Children.Where(view => view is { Active: true, Name: not "Effect" })
            .Select(view => int.Parse(view.Tag)).Order();

    /// <summary>Where a view lies from its parent's top left, y down.</summary>
    protected static Rect PlaceOf(SceneObject view)
    {
        // Bounds count from each object's own pivot with y up, so left and top edges are compared
        // and y is negated. With centred pivots, an 80 x 30 view at (-210, 235) in a 500 x 500
        // parent gives (0, 0).
        var (own, parent) = (view.Rect.Bounds, view.Parent!.Rect.Bounds);
        var corner = view.LocalPosition + new Vector2(own.X - parent.X, own.Max.Y - parent.Max.Y);
        return new Rect(MathF.Round(corner.X), MathF.Round(-corner.Y), own.Width, own.Height);
    }

    protected static Rect PlaceOf(RecyclerView list, int position) =>
        PlaceOf(list.GetActiveView(position)!.GetObject());

    protected RecyclerView Show(Rows rows, LayoutManager? layout = null, Axis axis = Axis.Vertical, bool sorted = false)
    {
        layout ??= new LinearLayoutManager().Sized(500, 0);
        var effect = new SceneObject("Effect").At(0, 0).Hidden();
        var scroll = new ScrollView(new SceneObject("Content").With(effect), axis).Sized(500).With(layout);
        var list = new RecyclerView(scroll)
        {
            m_DefaultLayoutManager = layout,
            m_SortItemsByName = sorted,
            m_MovingItemEffect = effect,
        };
        Stage.Add(scroll.And(list));
        list.SetAdapter(rows);
        game.Step(2);
        return list;
    }

    protected void ScrollTo(RecyclerView list, float offset)
    {
        list.m_ScrollView.JumpTo(offset);
        game.Step();
    }

    /// <summary>Each datum is a row's height.</summary>
    protected sealed class Rows : GeneralAdapter<float>
    {
        /// <summary>
        /// The index of a template is the view type: 0 makes a "Cell" and 1 a "Head".
        /// </summary>
        public Rows(int count)
        {
            datas = [.. Enumerable.Repeat(100f, count)];
            SetTemplates(() => new LayoutElement().Named("Cell"), () => new LayoutElement().Named("Head"));
        }

        public int Binds { get; set; }

        protected override void Convert(GeneralViewHolder holder, float data, int position, bool layouting)
        {
            Binds++;
            holder.GetObject().Tag = position.ToString();
            holder.GetComponet<LayoutElement>()!.Preferred = new Vector2(100, data);
        }
    }
}
