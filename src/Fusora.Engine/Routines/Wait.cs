namespace Fusora.Engine.Routines;

/// <summary>What a routine yields to sleep. A wait keeps no state, so a loop can yield the same one again.</summary>
public sealed class Wait
{
    Wait()
    {
    }

    /// <summary>Resumes in the next frame.</summary>
    public static Wait Frame { get; } = new();

    internal float Duration { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
