/*
 * Checks animations described in JSON: how frame values are read, where tracks start and end, and
 * how nested, chained and failing animations behave. Play hands the JSON to UIAnimationManager for
 * the shared target; game.Wait or game.Step then moves time on, and the test reads the resulting
 * pose. Track times are frames, 24 to the second unless "fps" says otherwise. The target rests at
 * x = 10, and translate values are added to that.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Fusora.Tests.Core;
using Fusora.UI.Animation;

namespace Fusora.Tests.UI.Animation;

public sealed class KeyFrameAnimationTests : EmptySceneTest
{
    readonly SceneObject target = new SceneObject("Target").Sized(200, 100).At(10, 0);

    /// <summary>
    /// "1-12" means seconds and frames, 1 * 24 + 12 = 36, so neither a leading minus nor the one in
    /// 1e-5 may be taken for that dash. German writes decimals with a comma, which would expose
    /// parsing by the current culture.
    /// </summary>
    [Theory]
    [InlineData("\"1-12\"", 36)]
    [InlineData("\" 2-0 \"", 48)]
    [InlineData("\"50%\"", 0.5f)]
    [InlineData("\"-5.5\"", -5.5f)]
    [InlineData("\"\"", 0)]
    [InlineData("7", 7)]
    [InlineData("1e-5", 1e-5f)]
    public void Frame_values_read_the_same_in_every_culture(string json, float expected)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal(expected, KeyFrameAnimation.parseFloat(JsonNode.Parse(json)));
    }

    [Fact]
    public void A_track_moves_from_the_rest_position_and_holds_its_last_pose() => Run(() =>
    {
        Play("""{"translate_frames": [0,0,0, 12,100,0], "translate_interpolator": "linear"}""");
        game.Wait(0.25);
        // Twelve frames last 0.5 s, so after 0.25 s the target is halfway: 10 + 50.
        Assert.Equal(60, target.Rect.AnchoredPosition.X, 0.01f);
        game.Wait(1);
        Assert.Equal(110, target.Rect.AnchoredPosition.X, 0.01f);
        Assert.True(UIAnimationManager.IsAnimating(target));
    });

    [Fact]
    public void A_track_that_ends_on_an_earlier_time_loops() => Run(() =>
    {
        Play("""{"rotate_frames": [0,0, 24,360, 0,0], "rotate_interpolator": "linear"}""");
        game.Wait(1.5);
        // A round takes 24 frames, or 1 s, so 1.5 s is halfway through the second round.
        Assert.Equal(180, target.LocalRotation, 0.1f);
    });

    [Theory]
    [InlineData("""{"scale_frames": [0,3], "scale_px": 0, "scale_py": 0}""")]
    [InlineData("""{"scale_xy_frames": [0,2,5], "scale_px": 0, "scale_py": 0}""")]
    [InlineData("""{"rotate_frames": [0,70], "rotate_px": 0, "rotate_py": 0}""")]
    public void The_centre_of_a_turn_or_a_scaling_stays_in_place(string json) => Run(() =>
    {
        target.Scaled(2).Rotated(30);
        var (corner, middle) = (target.ToWorld(target.Rect.Bounds.Min), target.Position);
        Play(json);
        // No step is made after Play, so starting must already apply the first pose. The pivot at
        // 0, 0 is the corner, hence the middle has to move.
        Assert.Equal(0, Vector2.Distance(corner, target.ToWorld(target.Rect.Bounds.Min)), 0.001f);
        Assert.NotEqual(middle, target.Position);
    });

    [Theory]
    [InlineData(true, 110)]
    [InlineData(false, 210)]
    public void The_next_animation_measures_from_where_the_last_says(bool restore, float expected) => Run(() =>
    {
        string json = $$"""{"end_time": 6, "restore_on_end": "{{restore}}", "translate_frames": [0,0,0, 6,100,0]}""";
        Play(json).nextAnimation = new AnimationAsset(json);
        game.Wait(1);
        // Each run lasts 6 frames, or 0.25 s. With restoring, the second starts from 10 again and
        // ends at 110; without it, it starts from 110 and ends at 210.
        Assert.Equal(expected, target.Rect.AnchoredPosition.X, 0.01f);
        Assert.False(UIAnimationManager.IsAnimating(target));
    });

    [Fact]
    public void A_widget_that_is_resized_on_its_way_still_arrives() => Run(() =>
    {
        Play("""{"end_time": 6, "translate_frames": [0,500,0, 6,0,0]}""");
        target.Sized(300);
        game.Wait(1);
        Assert.Equal(10, target.Rect.AnchoredPosition.X, 0.01f);
    });

    [Fact]
    public void Children_take_their_parents_rate_and_a_spawned_one_its_first_siblings_tracks() => Run(() =>
    {
        var (first, second) = (new Image().Named("First"), new Image().Named("Second").Hidden());
        target.With(first, second);
        Play("""
            {"fps": 30, "children": [
              {"name": "First", "alpha_frames": [0,0, 30,1], "alpha_interpolator": "linear"},
              {"name": "Second", "spawn": 1, "start_delay": 6},
              {"name": "Missing", "children": [{"name": "Deeper"}]}]}
            """);
        game.Wait(0.5);
        Assert.Equal(0.5f, first.Alpha, 0.001f);
        // At 30 frames a second the delay of 6 is 0.2 s, which leaves 0.3 s of First's one-second
        // fade. "Missing" matches no widget and must be passed over together with its child.
        Assert.Equal(0.3f, second.Alpha, 0.001f);
        Assert.True(second.Object.Active);
    });

    [Fact]
    public void Stopped_and_throwing_animations_are_dropped_and_the_rest_go_on() => Run(() =>
    {
        List<string> ended = [];
        Start("stopped").Stop();
        Start("faulty").animationListener = _ => throw new InvalidDataException();
        Start("sound");

        Assert.Throws<InvalidDataException>(() => game.Step());
        // The exception reaches the caller of Step once; this wait would throw again if the faulty
        // animation were still running.
        game.Wait(1);
        Assert.Equal(["sound"], ended);

        KeyFrameAnimation Start(string name)
        {
            var anim = Play("""{"end_time": 6}""");
            anim.endListener = _ => ended.Add(name);
            return anim;
        }
    });

    KeyFrameAnimation Play(string json) => UIAnimationManager.StartAnimation(new AnimationAsset(json), target);
}
