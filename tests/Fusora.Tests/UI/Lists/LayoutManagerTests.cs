/*
 * Checks where the linear and grid layout managers place items and how large they make themselves.
 * Tests of lists show Rows through ListTest.Show and read places with PlaceOf, from the parent's
 * top left with y down; one test gives a layout plain children and no list.
 */
using Fusora.Scenes;
using Fusora.UI.Lists;
using static Fusora.UI.Lists.GridLayoutManager;

namespace Fusora.Tests.UI.Lists;

public class LayoutManagerTests : ListTest
{
    [Theory]
    [InlineData(0, 60, 150, 30)]
    [InlineData(210, 70, 170, 40)]
    [InlineData(100, 35, 85, 15)]
    public void A_column_shares_out_spare_and_missing_room(
        float height, float second, float third, float last) => Run(() =>
    {
        // The rows want 50 + 80 + 30 and two gaps of 10, so 180. At 210 each row gets a third of
        // the spare 30, and the last is 40 high. At 100 the gaps leave 80 of the wanted 160, so
        // each row is halved.
        var layout = new LinearLayoutManager { m_Spacing = 10 }.Sized(500, height);

        var list = Show(new Rows(0) { datas = [50, 80, 30] }, layout);

        Assert.Equal(new LayoutSizes(20, 180, 3), layout.GetTotals(1));
        Assert.Equal((second, new Rect(0, third, 500, last)), (PlaceOf(list, 1).Y, PlaceOf(list, 2)));
    });

    [Fact]
    public void A_row_scrolls_sideways() => Run(() =>
    {
        var layout = new LinearLayoutManager { m_Vertical = false, Padding = new Insets(20) }.Sized(0, 500);
        var list = Show(new Rows(50), layout, Fusora.Engine.Widgets.Axis.Horizontal);

        list.ScrollToItem(20, animate: false);
        game.Step();

        // Item 20 starts at 20 + 20 * 100 = 2020. Centring it gives offset 1820, where item 18
        // starts, and the view ends at 2320, where item 23 would start.
        Assert.Equal((18, 23), (list.refreshedPositionStart, list.refreshedPositionEnd));
        Assert.Equal(new Rect(2020, 20, 100, 460), PlaceOf(list, 20));
    });

    [Fact]
    public void Outside_a_list_it_places_its_own_children_and_measures_wrapped_text() => Run(() =>
    {
        var text = Kit.Label(40, "one two three four five six seven").Wrapped();
        var box = new SceneObject("Box").Sized(80, 30);

        var column = Stage.Add(new LinearLayoutManager { m_ChildForceExpandWidth = false, Alignment = Anchor.TopRight }
            .Sized(400, 0).With(text, box));
        game.Step(2);

        // The wrapped text is 96 high, so the box starts there and the column grows from 0 to 96 +
        // 30.
        Assert.Equal(new Rect(320, 96, 80, 30), PlaceOf(box));
        Assert.Equal(126, column.Rect.Height);
    });

    /// <summary>
    /// Cells repeat every 110. Item 3 opens the second row, at x 0 or, when that row runs
    /// backwards, at 220. Item 6 opens the third row, which runs like the first again.
    /// </summary>
    [Theory]
    [InlineData(Corner.UpperLeft, false, 3, 0, 110)]
    [InlineData(Corner.UpperLeft, true, 3, 220, 110)]
    [InlineData(Corner.UpperRight, true, 6, 220, 220)]
    [InlineData(Corner.LowerLeft, false, 0, 0, 220)]
    public void A_grid_starts_at_its_corner(Corner corner, bool zigZag, int item, float x, float y) => Run(() =>
    {
        var list = Show(new Rows(7), new GridLayoutManager
        {
            m_Constraint = Constraint.FixedColumnCount,
            m_ConstraintCount = 3,
            m_Spacing = new Vector2(10),
            m_StartCorner = corner,
            m_ZigZag = zigZag,
        });

        Assert.Equal(new Rect(x, y, 100, 100), PlaceOf(list, item));
        Assert.Equal(7, Alive(list).Count());
    });

    [Fact]
    public void A_flexible_grid_cannot_scroll_and_says_so() => Run(() =>
    {
        Assert.Empty(Alive(Show(new Rows(7), new GridLayoutManager())));
        Assert.Contains(
            "GridLayoutManager.CanScroll: vertical=True startAxis=Horizontal(Should be Horizontal)"
            + " constraint=Flexible(Should be FixedColumnCount)",
            ConsoleLines);
    });
}
