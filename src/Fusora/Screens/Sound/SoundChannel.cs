namespace Fusora.Screens.Sound;

/// <summary>
/// An audio source behind two faders, one for switching it on and off and one for changing its clip. Kept apart, a
/// pause or a settings toggle cannot cancel the fade that is about to start the next clip.
/// </summary>
internal sealed class SoundChannel
{
    readonly AudioSource source;
    readonly float fullVolume;
    readonly Fader power;
    readonly Fader transition;

    public SoundChannel(AudioSource source, float fullVolume, bool isOn)
    {
        this.source = source;
        this.fullVolume = fullVolume;
        power = new Fader(source, isOn ? 1 : 0, ApplyVolume);
        transition = new Fader(source, 1, ApplyVolume);
        ApplyVolume();
    }

    // Switching fades in real time, because a pause stops the game's clock.
    public void Enable(bool fade)
    {
        source.Mute = false;
        if (fade)
            power.FadeTo(1).InRealTime();
        else
            power.JumpTo(1);
    }

    public void Disable(bool fade)
    {
        if (fade)
        {
            power.FadeTo(0).InRealTime().OnComplete(() => source.Mute = true);
            return;
        }

        source.Mute = true;
        power.JumpTo(0);
    }

    public void CompleteFades()
    {
        power.Complete();
        transition.Complete();
    }

    /// <summary>Fades out, starts the clip and fades back in.</summary>
    public void ChangeTo(AudioClip clip, bool loop) => transition.FadeTo(0).OnComplete(() =>
    {
        source.Clip = clip;
        source.Loop = loop;
        source.Play();
        transition.FadeTo(1);
    });

    // Letting go of the clip allows the same one to be started again without a reset.
    public void Stop() => transition.FadeTo(0).OnComplete(() =>
    {
        source.Stop();
        source.Clip = null;
    });

    void ApplyVolume() => source.Volume = fullVolume * power.Level * transition.Level;
}
