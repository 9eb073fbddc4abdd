/*
 * Keeps started routines in one list, which only grows until the end of Step, where finished ones
 * are dropped.
 */
using System.Collections;
using Fusora.Engine.Scenes;

namespace Fusora.Engine.Routines;

/// <summary>Steps every routine once a frame, in the order they were started.</summary>
internal sealed class RoutineRunner(FrameClock clock)
{
    readonly List<Routine> routines = [];

    public Routine Start(IEnumerator steps, Component? owner)
    {
        var routine = new Routine(steps, owner, clock);
        // Listed before its first step, so routines started by that step come after it.
        routines.Add(routine);
        routine.Step(isFirst: true);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Step()
    {
        // The count is fixed first: a routine started during this loop already took its first step
        // in Start.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Step();
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
