/*
 * Checks tweens against values worked out by hand, on a bare TestGame whose clock the tests
 * advance. Plain tweens cover delay, start value and completion. Path tweens drive an object
 * around Loop and cover speed, direction, time scale and the events for waypoints and laps.
 */
using Fusora.Lab.Driver;

namespace Fusora.Tests.Engine.Tweens;

public class TweenTests
{
    /// <summary>
    /// The gaps between neighbouring points run from 1 to about 7, so moving at equal time per
    /// segment would show as uneven speed.
    /// </summary>
    static readonly Vector2[] Loop = [new(0, 0), new(1, 0), new(6, 0), new(8, 4), new(4, 8), new(-2, 4)];

    [Fact]
    public void ADelayedTweenStartsFromWhereItsObjectIsThenAndRunsWhileInactive()
    {
        using var game = TestGame.Bare();
        var node = Stage.Add(new SceneObject("node").Hidden());
        node.TweenLocalX(10, 1).SetEase(Ease.Linear).SetDelay(0.5f);
        node.LocalPosition = new Vector2(4, 0);

        game.Wait(1);

        // The start value is read when the delay ends, at x = 4. Half of the one-second tween has
        // then run: 4 + (10 - 4) / 2 = 7.
        Assert.Equal(7, node.LocalPosition.X, 0.01);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void CompletingJumpsToTheEnd(bool withCallbacks, int expectedCalls)
    {
        using var game = TestGame.Bare();
        int calls = 0;
        var node = Stage.Add(new SceneObject("node"));
        node.TweenScale(3, 1).OnComplete(() => calls++);
        node.ShakePosition(Vector2.One, 1);
        game.Step(5);

        node.CompleteTweens(withCallbacks);
        // Waits past both durations to show that nothing moves or calls back afterwards. A shake's
        // end is the place where it began, here zero.
        game.Wait(2);

        Assert.Equal((new Vector2(3), Vector2.Zero, expectedCalls), (node.LocalScale, node.LocalPosition, calls));
    }

    [Fact]
    public void APathIsDrivenAtEvenSpeedFacingForwards()
    {
        using var game = TestGame.Bare();
        var path = new CurvedPath(Loop, closed: true);
        var car = Stage.Add(new SceneObject("car"));
        car.TweenPath(path, 5, orient: true).SetLoops(Tween.Forever);

        // A lap of 5 seconds takes 300 frames, so 400 also cross the seam where the loop closes.
        for (int frame = 0; frame < 400; frame++)
        {
            var before = car.Position;
            game.Step();
            var moved = car.Position - before;
            // An even step is Length / 300, which makes this ratio 1; a fifth either way is
            // tolerated. The dot product below keeps the object's x axis within about 26 degrees
            // of its motion.
            Assert.InRange(moved.Length() * 300 / path.Length, 0.8, 1.2);
            Assert.True(Vector2.Dot(Vector2.Normalize(moved), car.ToWorld(Vector2.UnitX) - car.Position) > 0.9);
        }
    }

    [Fact]
    public void ThePaceOfAPathCanItselfBeTweened()
    {
        using var game = TestGame.Bare();
        var car = Stage.Add(new SceneObject("car"));
        var drive = car.TweenPath(new CurvedPath(Loop, closed: true), 10);
        drive.SetLoops(Tween.Forever);
        // Slows the drive evenly from full speed to a halt within one second. A time scale of 0
        // holds the object in place but does not finish the tween.
        drive.TweenTimeScale(0, 1).SetEase(Ease.Linear);

        game.Wait(1);
        var stopped = car.LocalPosition;
        game.Wait(1);

        Assert.Equal((0f, stopped), (drive.TimeScale, car.LocalPosition));
        Assert.NotEqual(Loop[0], stopped);
        Assert.False(drive.IsDone);
    }

    [Fact]
    public void AJumpFiresNothingAndALongFrameSkipsNoWaypointOrLap()
    {
        using var game = TestGame.Bare();
        var events = new List<string>();
        var car = Stage.Add(new SceneObject("car"));
        var drive = car.TweenPath(new CurvedPath(Loop, closed: true), 0.2f);
        drive.SetLoops(Tween.Forever).OnLoop(() => events.Add("lap"));
        // The jump comes after OnLoop is attached, so a lap reported by jumping would show up in
        // events.
        drive.JumpToWaypoint(4).OnWaypoint(waypoint =>
        {
            events.Add($"{waypoint}");
            if (events.Count > 8)
                drive.Kill();
        });
        Assert.Empty(events);

        // A lap lasts 0.2 seconds, so a single frame now spans one and a half laps.
        game.FrameSeconds = 0.3;
        game.Step(3);

        // Starting from waypoint 4, a lap is reported between 5 and 0. The second "lap" is the
        // ninth event, but only the waypoint handler checks the count, so the kill comes with the
        // tenth, "0", and silences the rest.
        Assert.Equal("5 lap 0 1 2 3 4 5 lap 0", string.Join(' ', events));
    }
}
