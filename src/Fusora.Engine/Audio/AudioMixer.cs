using System.Runtime.InteropServices;
using Fusora.Engine.Storage;

namespace Fusora.Engine.Audio;

/// <summary>Sums what the audio sources play into one stereo stream that never clips.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const int MaxOneShots = 48;

    readonly Dictionary<string, AudioClip?> clips = [];
    readonly Lock voiceGate = new();
    readonly List<Voice> voices = new(2 * MaxOneShots);
    readonly Limiter limiter = new();
    bool hasOutput;

    /// <summary>Raised on the main thread for each clip that starts, also when muted or with no output.</summary>
    public event Action<AudioSource, AudioClip>? Played;

    /// <summary>Until this is called the game is silent, and nothing is decoded or mixed.</summary>
    public void Connect(IAudioOutput output)
    {
        hasOutput = true;
        output.Start(this);
    }

    /// <summary>Fills a buffer with the next interleaved left and right samples. Any thread may call it.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (voiceGate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!CollectionsMarshal.AsSpan(voices)[i].AddTo(mix))
                    voices.RemoveAt(i);
            }

            limiter.Apply(mix);
        }
    }

    internal AudioClip? LoadClip(string path)
    {
        if (!clips.TryGetValue(path, out var clip))
            clips[path] = clip = Assets.Locate(path, ".ogg") is { } file ? new AudioClip(file) : null;
        if (hasOutput)
            clip?.Decode();
        return clip;
    }

    internal void Play(AudioSource source, AudioClip clip, bool isOneShot, float volumeScale, float delay)
    {
        Played?.Invoke(source, clip);
        if (!hasOutput)
            return;

        clip.Decode();
        lock (voiceGate)
        {
            if (!isOneShot || (voices.Count < MaxOneShots && !IsAboutToStart(source, clip)))
                voices.Add(new Voice(source, clip, isOneShot, volumeScale, (int)(delay * SampleRate)));
        }
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (voiceGate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            {
                if (voice.Source == source && (oneShotsToo || !voice.IsOneShot))
                    voice.IsStopping = true;
            }
        }
    }

    // Copies of a clip that start on the same sample are only that clip, louder; they would duck all other sound.
    bool IsAboutToStart(AudioSource source, AudioClip clip)
    {
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
        {
            if (voice is { IsOneShot: true, HasStarted: false, IsStopping: false }
                && voice.Source == source && voice.Clip == clip)
                return true;
        }

        return false;
    }
}
