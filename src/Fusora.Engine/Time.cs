namespace Fusora.Engine;

/// <summary>Frame time. Scaled values follow <see cref="Scale"/>; real ones do not.</summary>
public static class Time
{
    public static float DeltaTime => Clock.Delta;

    public static float RealDeltaTime => Clock.RealDelta;

    /// <summary>The scaled step averaged over the last few frames.</summary>
    public static float SmoothDeltaTime => Clock.SmoothDelta;

    /// <summary>Scaled seconds since the start.</summary>
    public static double Elapsed => Clock.Elapsed;

    /// <summary>Real seconds since the start, long gaps included.</summary>
    public static double RealElapsed => Clock.RealElapsed;

    public static long FrameCount => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The step of motion that advances once a frame, however long the frame took.</summary>
    public static float FixedDeltaTime
    {
        get => Clock.FixedDelta;
        set => Clock.FixedDelta = value;
    }

    static FrameClock Clock => GameRuntime.Current.Clock;
}
