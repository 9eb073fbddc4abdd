using NVorbis;

namespace Fusora.Engine.Audio;

/// <summary>An Ogg sound. It is decoded in the background, and only if there is an output to hear it on.</summary>
public sealed class AudioClip
{
    const int DecodeChunk = 8192;

    readonly string file;
    Task? decoding;
    volatile DecodedSound? sound;
    float? length;

    internal AudioClip(string file)
    {
        this.file = file;
        Name = Path.GetFileNameWithoutExtension(file);
    }

    /// <summary>The file name without folder and extension.</summary>
    public string Name { get; }

    /// <summary>The duration in seconds.</summary>
    public float Length => length ??= sound?.Seconds ?? ReadLength();

    /// <summary>The samples, or null until decoding has finished.</summary>
    internal DecodedSound? Sound => sound;

    /// <summary>Finds a clip by its resource path without extension; null if there is none.</summary>
    public static AudioClip? Load(string path) => GameRuntime.Current.Audio.LoadClip(path);

    /// <summary>Starts decoding unless that was done before; the task ends when the clip can be heard.</summary>
    public Task Decode() => decoding ??= Task.Run(() => sound = Read(ReadSamples) ?? DecodedSound.Silence);

    float ReadLength() => Read(reader => (float)reader.TotalTime.TotalSeconds);

    // A broken sound file is not worth ending the game for: it is silent.
    T? Read<T>(Func<VorbisReader, T> read)
    {
        try
        {
            using var reader = new VorbisReader(file);
            return read(reader);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            Debug.LogWarning($"AudioClip.Read: {file}: {error.Message}");
            return default;
        }
    }

    static DecodedSound ReadSamples(VorbisReader reader)
    {
        var samples = new short[reader.TotalSamples * reader.Channels];
        var chunk = new float[DecodeChunk * reader.Channels];
        var filled = 0;
        while (reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, samples.Length - filled)) is > 0 and var count)
        {
            foreach (var sample in chunk.AsSpan(0, count))
                samples[filled++] = (short)(sample * short.MaxValue);
        }

        return new DecodedSound(samples, reader.Channels, reader.SampleRate);
    }
}
