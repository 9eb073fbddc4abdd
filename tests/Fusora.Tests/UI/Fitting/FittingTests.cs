/*
 * Checks how layouts, canvas, camera view and safe area are derived from the size of the screen.
 * The tests pass sizes straight to the helpers and need no running game. Two of them repeat a call
 * to show that an adjustment is not applied twice.
 */
using Fusora.UI.Fitting;
using Fusora.UI.Views;

namespace Fusora.Tests.UI.Fitting;

public sealed class FittingTests
{
    /// <summary>
    /// Layout i lies at x = 100 * i. 1000 / 1882.35 is 0.53125, halfway between 9:16 (0.5625) and
    /// 1:2 (0.5), and so gives 750, halfway between layouts 7 and 8.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 900)]
    [InlineData(1080, 1920, 700)]
    [InlineData(1000, 1882.35f, 750)]
    [InlineData(1920, 1200, 129.55f)]
    public void A_layout_is_blended_from_the_two_nearest_ratios_once(float width, float height, float expectedX)
    {
        var adapter = new ScreenAdapter();
        for (int i = 0; i < ScreenAdapter.N; i++)
            adapter.At(100 * i, 0).Copy(i);

        adapter.Adapt(new Vector2(width, height));
        // A second call must change nothing, even with a quite different ratio.
        adapter.Adapt(Vector2.One);
        Assert.Equal(expectedX, adapter.Object.Rect.AnchoredPosition.X, 0.1f);
    }

    /// <summary>
    /// All three sizes are 9:16, so the differing results can come only from the size and not from
    /// the ratio.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 1125, 12.18f)]
    [InlineData(1152, 2048, 1152, 10.24f)]
    [InlineData(1440, 2560, 1436, 9.6f)]
    public void The_screen_width_chooses_the_canvas_and_the_view(int width, int height, int canvasWidth, float viewSize)
    {
        Assert.Equal(canvasWidth, CanvasHelper.ReferenceResolution(new Vector2(width, height)).X);
        Assert.Equal(viewSize, CameraHelper.OrthographicSize(new Vector2(width, height)), 0.001f);
    }

    /// <summary>
    /// The second size is 4 times as wide and just as high, and the scale is the geometric mean,
    /// sqrt(4 * 1) = 2; a plain average would give 2.5.
    /// </summary>
    [Fact]
    public void The_canvas_scale_blends_width_and_height_by_ratio() =>
        Assert.Equal(2, SceneUtil.CaculateCanvasScaleFactor(new Vector2(720, 1280), new Vector2(2880, 1280)), 0.001f);

    [Fact]
    public void The_safe_area_shift_does_not_add_up()
    {
        var area = new SceneObject("Top").Placed(new Vector2(5, 300));
        var shifter = new TopSafeArea(area);
        shifter.Shift(new Rect(0, 20, 1000, 1900), 2000);
        shifter.Shift(new Rect(0, 20, 1000, 1900), 2000);
        // The area ends at 20 + 1900 = 1920, which is 80 below the top of 2000, so y goes from 300
        // to 220. The 20 at the bottom do not count.
        Assert.Equal(new Vector2(5, 220), area.LocalPosition);
    }
}
