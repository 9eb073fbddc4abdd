/*
 * Checks which rows a list keeps alive, when it binds them, and how it refreshes, scrolls to items
 * and moves them. Rows are 100 high in a view of 500 unless a test changes them, so position p
 * starts at 100 * p, and centring it takes the offset 100 * p - 200. The refreshed range ends one
 * past the last visible row, while views just outside it may stay alive. Counts of binds and
 * refreshes begin after Show, which causes some of its own.
 */
using Fusora.UI.Lists;

namespace Fusora.Tests.UI.Lists;

public class RecyclerViewTests : ListTest
{
    [Fact]
    public void A_thousand_rows_scroll_with_only_the_visible_ones_and_a_margin_alive() => Run(() =>
    {
        var list = Show(new Rows(1000));
        for (int offset = 50; offset <= 1350; offset += 100)
            ScrollTo(list, offset);
        ScrollTo(list, 1050);

        // The view spans 1050 to 1550, so rows 10 to 15 are visible. Rows 16 to 18 were visible at
        // 1350 and are kept as the margin.
        Assert.Equal((10, 16), (list.refreshedPositionStart, list.refreshedPositionEnd));
        Assert.Equal(Enumerable.Range(10, 9), Alive(list));

        game.Drag(new Vector2(0, -2), new Vector2(0, 2));
        game.Wait(3);
        Assert.InRange(list.refreshedPositionStart, 14, 999);
        // The offset is held to the end of the content, 100000 - 500 = 99500, where row 995
        // starts.
        ScrollTo(list, float.MaxValue);

        Assert.Equal(Enumerable.Range(995, 5), Alive(list));
        Assert.Equal(new Rect(0, 99900, 500, 100), PlaceOf(list, 999));
        // The count includes the effect view and inactive views. It stays this small because rows
        // that enter take over views that left.
        Assert.InRange(list.m_ScrollView.Content.Children.Count, 9, 13);
    });

    /// <summary>
    /// At offset 100, row 0 ends exactly at the top edge and does not count as visible, nor does
    /// row 6 at the bottom edge. Short and empty lists end the range at their count.
    /// </summary>
    [Theory]
    [InlineData(1000, 100, 1, 6)]
    [InlineData(3, 0, 0, 3)]
    [InlineData(0, 0, 0, 0)]
    public void The_visible_range_holds_at_row_edges_and_in_short_lists(
        int count, float offset, int start, int end) => Run(() =>
    {
        var list = Show(new Rows(count));

        // Row 2 is centred at offset 0 in the long list. The short list has no room to scroll, and
        // the empty one has no such row, so the offset stays 0 there too.
        list.ScrollToItem(2, animate: false);
        Assert.Equal(0, list.m_ScrollView.Offset);
        ScrollTo(list, offset);

        Assert.Equal((start, end), (list.refreshedPositionStart, list.refreshedPositionEnd));
    });

    [Fact]
    public void Views_keep_their_type_and_their_order_and_are_bound_only_when_they_enter() => Run(() =>
    {
        var rows = new Rows(100) { itemTypes = [.. Enumerable.Range(0, 100).Select(i => i % 2)] };
        var list = Show(rows, sorted: true);
        ScrollTo(list, 2000);
        rows.Binds = 0;
        ScrollTo(list, 1800);

        // Going from 2000 to 1800 brings in rows 18 and 19. Rows 20 to 22 stay visible, and 23 and
        // 24 stay in the margin, so none of them is bound again.
        Assert.Equal(2, rows.Binds);
        Assert.Equal(
            ["Cell#0018", "Cell#0020", "Cell#0022", "Cell#0024", "Head#0019", "Head#0021", "Head#0023"],
            list.m_ScrollView.Content.Children.Where(view => view.Active).Select(view => view.Name));
    });

    [Fact]
    public void Changed_data_is_bound_again_and_a_changed_size_moves_the_rows_below() => Run(() =>
    {
        var rows = new Rows(50);
        var list = Show(rows);
        rows.Binds = 0;

        // Row 2 is visible and costs one bind, row 40 has no view and costs none, and the change
        // of all data binds the five visible rows.
        list.SetAdapterDataItemChanged(2, layoutDirty: false);
        list.SetAdapterDataItemChanged(40, layoutDirty: false);
        list.SetAdapterDataChanged(layoutDirty: false);
        Assert.Equal(1 + 5, rows.Binds);

        rows.datas![0] = 160;
        list.SetAdapterDataItemChanged(0, layoutDirty: true);
        game.Step(2);
        Assert.Equal(160, PlaceOf(list, 1).Y);

        // The override wins over the 50 data, so the list must let go of the views from row 2 on.
        rows.overrideItemCount = 2;
        list.SetAdapterDataChanged(layoutDirty: true);
        game.Step(2);
        Assert.Equal([0, 1], Alive(list));
    });

    [Fact]
    public void Misuse_fails_with_a_message_that_names_it() => Run(() =>
    {
        var rows = new Rows(5);
        var list = Show(rows);
        var recycler = list.m_DefaultLayoutManager!.recycler!;
        var content = list.m_ScrollView.Content;
        var holder = list.GetActiveView(0)!;
        // This first return succeeds, which makes the same call below a duplicate.
        recycler.PutRecycledView(holder, layouting: false);

        // The two lists pair up by index, so a new case needs its message and its call at the same
        // place.
        Assert.Equal(
            [
                "this view holder already exist",
                "viewType=2 is beyond the 2 templates.",
                "The templates are missing.",
                "Fusora.UI.Lists.ViewHolder is not an instance of GeneralViewHolder.",
                "The layout manager must not be attached to the scroll view's content.",
                "Scroll both vertically and horizontally is not supported now.",
            ],
            [
                Failure(() => recycler.PutRecycledView(holder, layouting: false)),
                Failure(() => rows.CreateViewHolder(content, 2)),
                Failure(() => rows.SetTemplates(null)),
                Failure(() => rows.BindViewHolder(new ViewHolder(new SceneObject("Plain")), 0, layouting: false)),
                Failure(() => list.SetLayoutManager(content.Add(new LinearLayoutManager()))),
                Failure(() => Recycler.FillItems2D(default)),
            ]);
    });

    [Fact]
    public void Delayed_refreshes_run_once_and_give_way_to_an_immediate_one() => Run(() =>
    {
        var list = Show(new Rows(10));
        int refreshes = 0;
        list.onRefreshed = _ => refreshes++;

        list.Refresh(delayed: true);
        list.Refresh(delayed: true);
        game.Step(2);
        list.Refresh(delayed: true);
        list.Refresh(delayed: false);
        game.Step(2);

        // The two delayed calls merge into one refresh, and the immediate call cancels the delayed
        // one before it, so 1 + 1.
        Assert.Equal(2, refreshes);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Scrolling_to_an_item_waits_for_the_layout_and_centres_it(bool animate) => Run(() =>
    {
        var list = Show(new Rows(1));

        list.SetAdapter(new Rows(20));
        // No frame has run since the new adapter came, so the content is still one row high and
        // the scroll has to wait for the layout.
        list.ScrollToItem(9, animate);
        game.Step(10);
        // Half of the way to 700 tells the two cases apart: a jump has arrived by now, while an
        // animation is still in its first half.
        Assert.Equal(animate, list.m_ScrollView.Offset < 350);
        game.Wait(2);

        // The view spans 700 to 1200 and holds rows 7 to 11 whole. Row 12 starts at the bottom
        // edge and so counts as below.
        Assert.Equal(700, list.m_ScrollView.Offset, 0.01);
        Assert.True(list.IsItemAboveViewport(5, fully: true) && list.IsItemBelowViewport(12, fully: false));
        Assert.False(list.IsItemAboveViewport(7, fully: false) || list.IsItemBelowViewport(11, fully: false));
    });

    [Theory]
    [InlineData(12, 15, true)]
    [InlineData(15, 12, false)]
    public void A_moved_item_lifts_slides_past_the_others_and_settles(
        int index, int from, bool showsEffect) => Run(() =>
    {
        var list = Show(new Rows(100));

        list.MoveItem(index, from, delay: 0.2f, durationScale: 1, minDuration: 0.3f, maxDuration: 1);
        game.Wait(0.2 + 0.6 * 25 / 105);
        var view = list.GetActiveView(index)!.GetObject();
        // The item is lifted but has not begun to slide. Positions already follow the new order
        // while the views still lie in the old one: for 12 from 15, the row now at position 15 is
        // still drawn at 1400.
        Assert.Equal(from * 100, PlaceOf(view).Y);
        Assert.Equal((from - Math.Sign(from - index)) * 100, PlaceOf(list, from).Y);
        Assert.Equal(1.15, view.LocalScale.X, 0.01);
        Assert.Equal(showsEffect, list.m_MovingItemEffect!.Active);

        game.Wait(0.5);
        Assert.All(Alive(list), position => Assert.Equal(position * 100, PlaceOf(list, position).Y));
        Assert.Equal((Vector2.One, false), (view.LocalScale, list.m_MovingItemEffect.Active));
        Assert.Equal(index * 100 - 200, list.m_ScrollView.Offset, 0.01);
    });

    [Fact]
    public void Hiding_the_list_ends_a_move_at_its_target() => Run(() =>
    {
        var list = Show(new Rows(100));
        list.MoveItem(10, 40, 0, 1, 1, 1);
        game.Wait(0.4);

        // The move lasts 1 second and is cut off at 0.4, so hiding must finish the scroll, the
        // place and the scale at once.
        list.Object.Active = false;
        list.Object.Active = true;
        game.Step(2);

        Assert.Equal(800, list.m_ScrollView.Offset, 0.01);
        Assert.Equal((1000, Vector2.One), (PlaceOf(list, 10).Y, list.GetActiveView(10)!.GetObject().LocalScale));
    });

    /// <summary>
    /// Accepts any type of exception, since the test compares messages alone.
    /// </summary>
    static string Failure(Action misuse) => Assert.ThrowsAny<Exception>(misuse).Message;
}
