using System.Collections;
using Fusora.Engine.Scenes;

namespace Fusora.Engine.Routines;

/// <summary>
/// An iterator stepped across frames. It may yield null (one frame), a <see cref="Wait"/>, an <see cref="IWait"/> such
/// as a request or another routine, or an iterator, which runs nested.
/// </summary>
public sealed class Routine : IWait
{
    readonly Stack<IEnumerator> stack = [];
    readonly FrameClock clock;
    readonly int deactivationsAtStart;
    object? waitingFor;
    double wakeTime;
    long lastFrame;
    bool stopped;

    internal Routine(IEnumerator steps, Component? owner, FrameClock clock)
    {
        stack.Push(steps);
        Owner = owner;
        this.clock = clock;
        deactivationsAtStart = owner?.Object.Deactivations ?? 0;
    }

    /// <summary>True once it has ended, was stopped, or its object was deactivated.</summary>
    public bool IsDone => stopped || (Owner != null && IsOrphaned(Owner));

    internal Component? Owner { get; }

    /// <summary>Starts a routine that belongs to no object and outlives scenes. Its first step runs inside this call.</summary>
    public static Routine Start(IEnumerator steps) => GameRuntime.Current.Routines.Start(steps, null);

    public void Stop() => stopped = true;

    internal void Step(bool isFirst = false)
    {
        try
        {
            if (!IsDone && (isFirst || IsDue()))
                Advance();
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            Stop();
            Debug.LogException(exception);
        }
    }

    bool IsOrphaned(Component owner) =>
        owner.IsDestroyed || !owner.Object.ActiveInHierarchy || owner.Object.Deactivations != deactivationsAtStart;

    bool IsDue() => clock.Frame != lastFrame && waitingFor switch
    {
        Wait { Condition: { } condition } => condition(),
        Wait wait => TimeFor(wait) >= wakeTime,
        IWait other => other.IsDone,
        _ => true,
    };

    void Advance()
    {
        lastFrame = clock.Frame;
        while (!IsDone)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                stopped |= stack.Count == 0;
            }
            else if (steps.Current is IEnumerator nested and not IWait)
            {
                stack.Push(nested);
            }
            else
            {
                Sleep(steps.Current);
                return;
            }
        }
    }

    void Sleep(object? yielded)
    {
        // Sixty frames of 1/60 s must count as a second, whichever way the sum rounds.
        const double Tolerance = 1e-5;

        if (yielded is not (null or Wait or IWait))
            throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}.");
        waitingFor = yielded;
        if (yielded is Wait wait)
            wakeTime = TimeFor(wait) + wait.Duration - Tolerance;
    }

    double TimeFor(Wait wait) => wait.IsReal ? clock.RealElapsed : clock.Elapsed;
}
