using Fusora.Engine.Scenes;

namespace Fusora.Engine.Tweens;

/// <summary>Plays one of its named clips at a time, while its object is active.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    Clip? playing;
    float elapsed;

    /// <summary>The clip that starts whenever the object is activated.</summary>
    public string? Default { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip that is playing, or null.</summary>
    public string? Playing => playing?.Name;

    /// <summary>An animator that repeats one motion for as long as its object is active.</summary>
    public static Animator Looping(float duration, Action<float> pose) =>
        new(new Clip("Loop", duration, pose) { Loops = true }) { Default = "Loop" };

    /// <summary>Starts a clip from its beginning; with no name, the first one.</summary>
    public void Play(string? name = null)
    {
        playing = name == null ? clips[0] : Named(name);
        elapsed = 0;
        playing.Pose(0);
    }

    /// <summary>Stops and goes back to the first pose of the clip.</summary>
    public void Stop()
    {
        playing?.Pose(0);
        playing = null;
    }

    protected override void OnActivated()
    {
        if (Default != null)
            Play(Default);
    }

    protected override void OnDeactivated() => playing = null;

    protected override void Tick()
    {
        if (playing is not { } clip)
            return;
        elapsed += Time.DeltaTime * Speed;
        if (elapsed < clip.Duration)
        {
            clip.Pose(elapsed / clip.Duration);
            return;
        }

        elapsed %= clip.Duration;
        clip.Pose(clip.Loops ? elapsed / clip.Duration : 1);
        if (clip.Next != null)
            Play(clip.Next);
        else if (!clip.Loops)
            playing = null;
        clip.Ended?.Invoke();
    }

    Clip Named(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }
        throw new ArgumentException($"{Object.Path} has no clip \"{name}\".", nameof(name));
    }
}
