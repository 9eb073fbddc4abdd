/*
 * Pins down when routines resume and what ends them. Each test starts iterators on a bare
 * TestGame, steps a known number of frames and compares counters or frame numbers. Routine.Start
 * gives a free routine that is ended through its handle, while StartRoutine ties one to a
 * component's object and so to its scene and active state.
 */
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
        // At 60 frames a second: 0 is recorded inside Start, and 1 after the nested null. One
        // second at half speed takes 120 frames, giving 121. One real second ignores the zero
        // scale and takes 60, giving 181. The condition then holds at 190.
        game.Step(200);

        Assert.Equal([0, 1, 121, 181, 190], frames);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void AFreeRoutineOutlivesItsSceneAndEndsOnlyByItsHandle()
    {
        using var game = TestGame.Bare();
        int free = 0, bound = 0;
        IEnumerator Count(Action step)
        {
            // Yielding before the step means that starting a routine counts nothing and each later
            // resumption counts one.
            for (; ; step())
                yield return null;
        }
        game.Runtime.Start(new NoScenes());
        var waiter = Routine.Start(WaitFor(Routine.Start(Count(() => free++))));
        Stage.Add(new CanvasGroup()).StartRoutine(Count(() => bound++));
        game.Step(2);

        Stage.Load("next");
        game.Step(2);
        // Both reached 2 before the load. The scene change ends the bound routine before it can
        // count again, while the free one goes on to 4.
        Assert.Equal((4, 2), (free, bound));

        var counting = Routine.Start(Count(() => free++));
        counting.Stop();
        game.Step();
        // Only the first free routine adds to the count, from 4 to 5. The waiter stays open
        // because the routine it waits for is still running.
        Assert.Equal((true, 5), (counting.IsDone, free));
        Assert.False(waiter.IsDone);
    }

    static IEnumerator WaitFor(Routine other)
    {
        yield return other;
    }

    sealed class NoScenes : IGame
    {
        public void Start()
        {
        }

        public IEnumerable<ISceneNode> BuildScene(string name) => [];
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

        // Both switches happen between two frames, so a check of Active made once per frame would
        // miss them.
        owner.Object.Active = false;
        owner.Object.Active = true;
        game.Step(3);

        Assert.Equal(3, steps);
    }
}
