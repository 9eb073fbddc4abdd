using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Screens.Sound;

/// <summary>The sound manager with the game's clips. A clip's file is named after its id.</summary>
public static class SoundLayout
{
    public static SceneObject Build() => new("Sound", new SoundManager(), new SoundRegister
    {
        soundItems = [.. Clips("Audio/Game", (SoundId id, AudioClip clip) => new SoundProperties(id, clip))],
        musicItems = [.. Clips("Audio/Music", (MusicId id, AudioClip clip) => new MusicProperties(id, clip))],
    });

    static IEnumerable<T> Clips<TId, T>(string folder, Func<TId, AudioClip, T> pair) where TId : struct, Enum =>
        from id in Enum.GetValues<TId>()
        from clip in Alternatives($"{folder}/{id}")
        select pair(id, clip);

    /// <summary>"Coins", then "Coins_2", "Coins_3" and so on, for as long as there are files.</summary>
    static IEnumerable<AudioClip> Alternatives(string path)
    {
        for (int number = 1; AudioClip.Load(number == 1 ? path : $"{path}_{number}") is { } clip; number++)
            yield return clip;
    }
}
