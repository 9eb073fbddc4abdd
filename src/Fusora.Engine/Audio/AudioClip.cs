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

    /// <summary>The samples, or null until decoding has begun.</summary>
    internal DecodedSound? Sound => sound;

    /// <summary>Finds a clip by its resource path without extension; null if there is none.</summary>
    public static AudioClip? Load(string path) => GameRuntime.Current.Audio.LoadClip(path);

    /// <summary>Starts decoding unless that was done before; the task ends when the whole clip is decoded.</summary>
    public Task Decode() => decoding ??= Task.Run(() =>
    {
        Read(ReadSamples);
        (sound ??= new DecodedSound(frames: 0, channels: 1, AudioMixer.SampleRate)).Finish();
    });

    float ReadLength()
    {
        var total = TimeSpan.Zero;
        Read(reader => total = reader.TotalTime);
        return (float)total.TotalSeconds;
    }

    // A broken sound file is not worth ending the game for: it is silent.
    void Read(Action<VorbisReader> read)
    {
        try
        {
            using var reader = new VorbisReader(file);
            read(reader);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            Debug.LogWarning($"AudioClip.Read: {file}: {error.Message}");
        }
    }

    void ReadSamples(VorbisReader reader)
    {
        var growing = sound = new DecodedSound((int)reader.TotalSamples, reader.Channels, reader.SampleRate);
        var chunk = new float[DecodeChunk * reader.Channels];
        while (reader.ReadSamples(chunk, 0, chunk.Length) is > 0 and var count)
            growing.Append(chunk.AsSpan(0, count));
    }
}
