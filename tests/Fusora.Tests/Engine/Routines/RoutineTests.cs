using Fusora.Lab.Driver;

namespace Fusora.Tests.Engine.Routines;

public class RoutineTests
{
    [Fact]
    public void StepsResumeAfterTheirWaits()
    {
        using var game = TestGame.Bare();
        var frames = new List<long>();
        IEnumerator Nested()
        {
            yield return null;
            frames.Add(Time.FrameCount);
        }
        IEnumerator Steps()
        {
            frames.Add(Time.FrameCount);
            yield return Nested();
            Time.Scale = 0.5f;
            yield return Wait.Seconds(1);
            frames.Add(Time.FrameCount);
            Time.Scale = 0;
            yield return Wait.RealSeconds(1);
            frames.Add(Time.FrameCount);
            yield return Wait.Until(() => Time.FrameCount == 190);
            frames.Add(Time.FrameCount);
        }

        var routine = Routine.Start(Steps());
        game.Step(200);

        Assert.Equal([0, 1, 121, 181, 190], frames);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void ABoundRoutineStopsWithItsObjectEvenIfThatComesBackAtOnce()
    {
        using var game = TestGame.Bare();
        int steps = 0;
        IEnumerator Count()
        {
            for (; ; steps++)
                yield return null;
        }
        var owner = Stage.Add(new CanvasGroup());
        owner.StartRoutine(Count());
        game.Step(3);

        owner.Object.Active = false;
        owner.Object.Active = true;
        game.Step(3);

        Assert.Equal(3, steps);
    }
}
