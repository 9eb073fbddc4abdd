using Fusora.Engine.Scenes;
using Fusora.Engine.Tweens;

namespace Fusora.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it, at one volume and on real time.</summary>
public sealed class AudioSource : Component
{
    AudioClip? playing;
    double startTime;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Mathf.Clamp01(value); } = 1;

    public bool Mute { get; set; }

    /// <summary>
    /// Whether <see cref="Clip"/> is sounding or waiting out its delay. It goes by the game's clock and not by the
    /// device, so the answer is the same with and without one.
    /// </summary>
    public bool IsPlaying => playing is not null && (Loop || Time.RealElapsed - startTime < playing.Length);

    internal float Gain => Mute ? 0 : Volume;

    static AudioMixer Mixer => GameRuntime.Current.Audio;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        Mixer.Stop(this, oneShotsToo: false);
        playing = Clip;
        if (Clip is null)
            return;

        seconds = MathF.Max(seconds, 0);
        startTime = Time.RealElapsed + seconds;
        Mixer.Play(this, Clip, isOneShot: false, volumeScale: 1, seconds);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is not null)
            Mixer.Play(this, clip, isOneShot: true, volumeScale, delay: 0);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        playing = null;
        Mixer.Stop(this, oneShotsToo: true);
    }

    public Tween TweenVolume(float to, float duration) =>
        this.TweenNumber(() => Volume, volume => Volume = volume, to, duration);

    protected override void OnDeactivated() => Stop();
}
