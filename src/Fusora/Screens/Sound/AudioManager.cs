using Fusora.Core.Loading;
using Fusora.Core.Settings;

namespace Fusora.Screens.Sound;

/// <summary>Plays effects and music by resource name for the screens of the layer stack.</summary>
public sealed class AudioManager
{
    public const int MaxSoundSources = 10;

    static AudioManager? sInstance;

    /// <summary>The effect sources with the name each last played, least recently started first.</summary>
    readonly List<(AudioSource Source, string Name)> mSoundSources = [];

    readonly Dictionary<string, double> mSoundPlayTime = [];
    SceneObject? mSourceHolder;
    AudioSource? mBgmSource;
    string? mBgmName;
    bool mBgmMute;
    bool mSoundMute;

    public static AudioManager Instance => sInstance ??= new AudioManager();

    /// <summary>Drops the player and its sources; the next access starts afresh.</summary>
    public static void Clear()
    {
        sInstance?.mSourceHolder?.Destroy();
        sInstance = null;
    }

    public void PlayBackgroundMusic(AudioClip? clip, bool loop)
    {
        if (clip == null || clip.Name == mBgmName)
            return;

        mBgmName = clip.Name;
        mBgmSource ??= NewSource();
        mBgmSource.Clip = clip;
        mBgmSource.Loop = loop;
        if (mBgmMute)
            mBgmSource.Stop();
        else
            mBgmSource.Play();
    }

    public void PlayBackgroundMusic(string name, bool loop) => PlayBackgroundMusic(LoadClip(name), loop);

    public void StopBackgroundMusic()
    {
        mBgmSource?.Stop();
        mBgmName = null;
    }

    public void SetBackgroundMusicMute(bool mute)
    {
        if (mute == mBgmMute)
            return;
        mBgmMute = mute;
        mBgmSource?.Mute = mute;
        if (!mute && mBgmSource is { IsPlaying: false })
            mBgmSource.Play();
    }

    public void SetSoundMute(bool mute)
    {
        mSoundMute = mute;
        if (mute)
            mSoundSources.ForEach(static entry => entry.Source.Stop());
    }

    public AudioSource? PlaySound(string name, float intervalLimitSeconds = 0, int countLimit = 0) =>
        PlaySoundDelayed(name, 0, intervalLimitSeconds, countLimit);

    /// <summary>
    /// Returns null without playing when effects are muted or switched off in the settings, when the name was started
    /// less than <paramref name="intervalLimitSeconds"/> ago, or when <paramref name="countLimit"/> sources play it
    /// already. A limit of 0 is no limit.
    /// </summary>
    public AudioSource? PlaySoundDelayed(
        string name, float delaySeconds, float intervalLimitSeconds = 0, int countLimit = 0)
    {
        double now = Time.RealElapsed;
        bool tooSoon = mSoundPlayTime.TryGetValue(name, out double last) && now - last < intervalLimitSeconds;
        if (mSoundMute || !Contains.IsSoundOn || tooSoon || (countLimit > 0 && CountPlaying(name) >= countLimit))
            return null;

        var source = TakeSource();
        mSoundSources.Add((source, name));
        source.Clip = LoadClip(name);
        if (source.Clip == null)
            return source;

        source.PlayDelayed(delaySeconds);
        mSoundPlayTime[name] = now;
        return source;
    }

    int CountPlaying(string name) => mSoundSources.Count(entry => entry.Name == name && entry.Source.IsPlaying);

    /// <summary>Takes an idle source out of the pool, else makes one, else takes the least recently started.</summary>
    AudioSource TakeSource()
    {
        int idle = mSoundSources.FindIndex(static entry => !entry.Source.IsPlaying);
        if (idle < 0 && mSoundSources.Count < MaxSoundSources)
            return NewSource();

        int index = Math.Max(idle, 0);
        var source = mSoundSources[index].Source;
        mSoundSources.RemoveAt(index);

        // Its last user may have made it loop.
        source.Stop();
        source.Loop = false;
        return source;
    }

    AudioSource NewSource() => (mSourceHolder ??= Stage.Add(new SceneObject(nameof(AudioManager)))).Add<AudioSource>();

    static AudioClip? LoadClip(string name) => ResourceManager.LoadAudioClip(name, checkIfNull: false);
}
