/*
 * Checks the order of callbacks around a scene load, with and without an overlay on the stage, and
 * the coloured mask of a scene switch. Load logs the scene that is current when each callback
 * runs, so the log shows that begin came before the switch and end after it.
 */
using Fusora.Scenes;
using Fusora.Tests.Core;
using Fusora.UI.Loading;
using Fusora.UI.Views;

namespace Fusora.Tests.UI.Loading;

public sealed class SceneLoadingTests : EmptySceneTest
{
    readonly List<string> calls = [];

    [Fact]
    public void Without_an_overlay_the_scene_loads_between_the_callbacks() => Run(() =>
    {
        Assert.Null(Load("Second"));
        // No frame is run between, so both callbacks must have finished when Load returns.
        Assert.Equal(["begin in First", "end in Second"], calls);
    });

    [Fact]
    public void The_overlay_covers_a_load_for_at_least_a_second() => Run(() =>
    {
        var overlay = Stage.Add(LoadingOverlayLayout.Build());
        Assert.False(overlay.Active);

        Load("Second");
        game.Wait(1.1);
        // After 1.1 seconds the old scene is still there under an opaque overlay; 0.6 seconds
        // later the load is over and the overlay is gone.
        Assert.Equal(("First", 1), (Stage.SceneName, overlay.Require<CanvasGroup>().Alpha));
        game.Wait(0.6);
        Assert.Equal(["begin in First", "end in Second"], calls);
        Assert.False(overlay.Active);
    });

    /// <summary>
    /// The second load starts between the moment of the switch and a second later, when the first
    /// overlay has already closed.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.1)]
    [InlineData(1)]
    public void A_second_load_arrives_however_soon_it_follows_the_first(double delay) => Run(() =>
    {
        var overlay = Stage.Add(LoadingOverlayLayout.Build());
        Load("Second");
        game.WaitUntil(() => Stage.SceneName == "Second");
        game.Wait(delay);
        Load("Third");
        game.Wait(2);
        Assert.Equal(("end in Third", false), (calls[^1], overlay.Active));
    });

    [Fact]
    public void The_end_callback_can_start_the_next_load() => Run(() =>
    {
        Stage.Add(LoadingOverlayLayout.Build());
        // Third is requested from inside the end of the first load, so finishing that one must not
        // cancel or block it.
        LoadingManagerExtension.ExecuteLoading("Second", null, () => Load("Third"), "");
        game.Wait(4);
        Assert.Equal("Third", Stage.SceneName);
    });

    [Fact]
    public void A_covered_switch_keeps_its_colour_for_one_arrival() => Run(() =>
    {
        Templates.RegisterAll();
        SceneUtil.sceneMaskColor = new Color(1, 0, 0);
        SceneUtil.GotoScene("Second");
        game.WaitUntil(() => Stage.SceneName == "Second");
        SceneUtil.HandleSceneEntered();
        Assert.Equal(new Color(1, 0, 0), game.ColorAt(Vector2.Zero));
        // The colour falls back to white once used, or the next switch would inherit the red.
        Assert.Equal(Color.White, SceneUtil.sceneMaskColor);
        game.Wait(1);
        Assert.False(game.IsShowing(SceneUtil.SCENE_SWITCHER));
    });

    LoadingManager? Load(string scene) => LoadingManagerExtension.ExecuteLoading(
        scene, () => calls.Add($"begin in {Stage.SceneName}"), () => calls.Add($"end in {Stage.SceneName}"), "");
}
