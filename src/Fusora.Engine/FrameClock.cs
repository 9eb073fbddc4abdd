/*
 * Turns the seconds between two frames into the game's times: a capped real step, that step
 * scaled, a smoothed step and running totals.
 */
namespace Fusora.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    /// <summary>A stall must not throw everything on screen far ahead.</summary>
    const float LongestStep = 1f / 3;
    const float Smoothing = 0.2f;

    public float Scale { get; set; } = 1;
    public float FixedDelta { get; set; } = 1f / 60;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float SmoothDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public long Frame { get; private set; }

    public void Advance(double realSeconds)
    {
        realSeconds = Math.Max(realSeconds, 0);
        RealDelta = Math.Min((float)realSeconds, LongestStep);
        Delta = RealDelta * Scale;
        SmoothDelta = Frame == 0 ? Delta : Mathf.Lerp(SmoothDelta, Delta, Smoothing);
        Elapsed += Delta;
        // Takes the whole time, uncapped: a stall of 2 seconds at scale 0.5 adds 2 here but about
        // 0.167 to Elapsed.
        RealElapsed += realSeconds;
        Frame++;
    }
}
