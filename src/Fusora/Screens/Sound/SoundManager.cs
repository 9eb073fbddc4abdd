/*
 * Keeps the clips registered under each id and plays them through two audio sources, one for music
 * and one for effects. SoundRegister fills the lists, and callers mostly arrive through
 * SoundManagerExtension. OnCreate wraps each source in a SoundChannel, which owns its volume and
 * mute; settings and pauses act on these channels, not on the play calls.
 */
using Fusora.Core.Settings;
using Fusora.Core.Singletons;
using Fusora.Game.Config;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Screens.Sound;

/// <summary>Plays the game scene's effects and music by id, as far as the player's settings allow.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    const float SoundVolume = VariablesEnums.VolumeSoundPlayer;
    const float MusicVolume = VariablesEnums.VolumeMusicPlayer;

    public AudioSource? _MusicAudioSource;
    public AudioSource? _SoundAudioSource;

    readonly ClipLists<SoundId> _SoundDictionary = new();
    readonly ClipLists<MusicId> _MusicDictionary = new();
    /// <summary>
    /// Both channels are null until OnCreate has run, and calls that switch, play or stop through
    /// them do nothing before that.
    /// </summary>
    SoundChannel? music;
    SoundChannel? sound;

    /// <summary>
    /// Doesn't ask the settings: an effect is silenced by the volume and mute that the sound
    /// channel puts on this source.
    /// </summary>
    public void PlaySound(SoundId id) => _SoundAudioSource?.PlayOneShot(_SoundDictionary.Pick(id));

    /// <summary>Fades over to the music; without a reset, a clip that is already playing just goes on.</summary>
    public void PlayMusic(MusicId id, bool IsLoop, bool IsReset)
    {
        // Finishes a pending change or stop first, so that the comparison below sees the clip last
        // asked for and not the one still fading out.
        music?.CompleteFades();
        // Pick is random, so for an id with two clips a call without a reset may still change the
        // music, when it draws the one that isn't playing.
        if (_MusicDictionary.Pick(id) is { } clip && (IsReset || clip.Name != _MusicAudioSource?.Clip?.Name))
            music?.ChangeTo(clip, IsLoop);
    }

    public void StopMusic()
    {
        music?.CompleteFades();
        music?.Stop();
    }

    public void SetStateSound(bool isEnable)
    {
        if (isEnable)
            EnableSound(true);
        else
            DisableSound(true);
    }

    public void SetStateMusic(bool isEnable)
    {
        if (isEnable)
            EnableMusic(true);
        else
            DisableMusic(true);
    }

    public void EnableSound(bool IsUseAnimation) => sound?.Enable(IsUseAnimation);

    public void DisableSound(bool IsUseAnimation) => sound?.Disable(IsUseAnimation);

    public void EnableMusic(bool IsUseAnimation) => music?.Enable(IsUseAnimation);

    public void DisableMusic(bool IsUseAnimation) => music?.Disable(IsUseAnimation);

    public void RegisterSound(SoundProperties item) => _SoundDictionary.Add(item.SoundId, item.AudioClip);

    public void RemoveSound(SoundProperties item) => _SoundDictionary.Remove(item.SoundId, item.AudioClip);

    public void RegisterMusic(MusicProperties item) => _MusicDictionary.Add(item.MusicId, item.AudioClip);

    public void RemoveMusic(MusicProperties item) => _MusicDictionary.Remove(item.MusicId, item.AudioClip);

    /// <summary>Fades both channels out for a pause, and afterwards back to what the settings say.</summary>
    public void PauseStateSound(bool pauseStatus)
    {
        // A pause gives false whatever the setting; on return the setting decides, so music that
        // the player switched off stays off.
        SetStateMusic(!pauseStatus && Contains.IsMusicOn);
        SetStateSound(!pauseStatus && Contains.IsSoundOn);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        music = new SoundChannel(_MusicAudioSource ??= Object.Add<AudioSource>(), MusicVolume, Contains.IsMusicOn);
        sound = new SoundChannel(_SoundAudioSource ??= Object.Add<AudioSource>(), SoundVolume, Contains.IsSoundOn);
        // The channels already start at the right level, but their constructor leaves Mute alone.
        // These calls set it: at once when on, after the fade when off.
        SetStateSound(Contains.IsSoundOn);
        SetStateMusic(Contains.IsMusicOn);
    }

    protected override void OnPauseChanged(bool paused) => PauseStateSound(paused);
}
