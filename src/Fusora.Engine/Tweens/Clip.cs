namespace Fusora.Engine.Tweens;

/// <summary>A named animation for an <see cref="Animator"/>; <paramref name="Pose"/> is given progress from 0 to 1.</summary>
public sealed record Clip(string Name, float Duration, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Raised each time the clip reaches its end.</summary>
    public Action? Ended { get; init; }

    /// <summary>The clip that follows this one.</summary>
    public string? Next { get; init; }
}
