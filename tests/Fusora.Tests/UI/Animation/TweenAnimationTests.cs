/*
 * Checks tweens set up in code: a timed one with a delay, a way back and a successor, untimed ones
 * that settle on a spring, and Damping by itself. A tween gets its target from Start, game.Wait
 * moves time on, and X gives the position reached. End listeners are counted, because an end must
 * be reported once per run.
 */
using Fusora.Tests.Core;
using Fusora.UI.Animation;

namespace Fusora.Tests.UI.Animation;

public sealed class TweenAnimationTests : EmptySceneTest
{
    readonly SceneObject target = new SceneObject("Target").Placed(new Vector2(-1, 0));

    float X => target.LocalPosition.X;

    [Fact]
    public void A_tween_waits_goes_there_and_back_and_hands_its_target_to_the_next() => Run(() =>
    {
        var move = new TranslateAnimation(0, 0, 100, 0)
        {
            durationSeconds = 1,
            startDelaySeconds = 0.5f,
            interpolator = "linear",
            repeatCount = 2,
            reverseRepeat = true,
        };
        TweenAnimation.Sequence(move, new ScaleAnimation(1, 1, 2, 3) { durationSeconds = 0.2f });
        move.Start(target);

        // The waits add up to 0.4, 0.75, 1.75 and 2.85 s. After the delay of 0.5 s that means not
        // started, a quarter of the way out, a quarter of the way back, and past both the return
        // at 2.5 s and the 0.2 s of scaling. While waiting, the target keeps its own -1 and is not
        // yet moved to 0.
        foreach (var (seconds, x) in new[] { (0.4, -1f), (0.35, 25), (1, 75), (1.1, 0) })
        {
            game.Wait(seconds);
            Assert.Equal(x, X, 2f);
        }
        Assert.Equal(new Vector2(2, 3), target.LocalScale);
    });

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void Without_a_duration_a_tween_settles_on_a_spring(float overshoot, bool passesTheEnd) => Run(() =>
    {
        var (farthest, ends) = (0f, 0);
        var move = new TranslateAnimation(0, 0, 500, 0)
        {
            animationListener = _ => farthest = Math.Max(farthest, X),
            endListener = _ => ends++,
        };
        move.SetDampingSpeed(overshoot, 1);
        move.Start(target);
        game.Wait(0.4);
        Assert.Equal(0, ends);
        game.Wait(1);
        Assert.Equal((500, 1, passesTheEnd), (X, ends, farthest > 500));
    });

    [Fact]
    public void A_timed_tween_restarted_without_a_duration_finishes_at_once() => Run(() =>
    {
        var move = new TranslateAnimation(0, 0, 100, 0) { durationSeconds = 0.1f };
        move.Start(target);
        game.Wait(0.2);

        int ends = 0;
        (move.durationSeconds, move.endListener) = (0, _ => ends++);
        target.LocalPosition = Vector2.Zero;
        move.Start(target);
        // No step lies between Start and this check, so the end has to be reached and reported
        // inside Start.
        Assert.Equal((100, 1), (X, ends));
        game.Step(3);
        Assert.Equal(1, ends);
    });

    [Fact]
    public void Gravity_replaces_the_spring_and_a_long_step_is_capped()
    {
        var fall = new Damping { Gravity = 900, Target = -1000 };
        // The step of 0.1 s is cut to 1/30 s: the velocity becomes 900 / 30 = 30 and the distance
        // 30 / 30 / 2 = 0.5. The positive result shows that the target of -1000 does not pull.
        Assert.Equal(0.5f, fall.Next(0.1f), 0.001f);
        Assert.Equal(30, fall.Velocity, 0.001f);
    }
}
