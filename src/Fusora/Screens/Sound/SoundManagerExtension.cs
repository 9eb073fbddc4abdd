namespace Fusora.Screens.Sound;

/// <summary>The way to the <see cref="SoundManager"/> from anywhere. In a scene without one it does nothing.</summary>
public static class SoundManagerExtension
{
    public static void PlayAudioSound(this Component _, AudioEnums.SoundId soundId) =>
        SoundManager.Instance?.PlaySound(soundId);

    public static void PlayAudioMusic(this Component _, AudioEnums.MusicId musicId, bool IsLoop, bool IsReset) =>
        SoundManager.Instance?.PlayMusic(musicId, IsLoop, IsReset);

    public static void SetStateSound(bool IsEnable) => SoundManager.Instance?.SetStateSound(IsEnable);

    public static void SetStateMusic(bool IsEnable) => SoundManager.Instance?.SetStateMusic(IsEnable);
}
