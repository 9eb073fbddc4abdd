namespace Fusora.Engine.Audio;

/// <summary>Interleaved 16-bit samples, at half the memory of floats.</summary>
internal sealed class DecodedSound(short[] samples, int channels, int sampleRate)
{
    public static readonly DecodedSound Silence = new([], 1, AudioMixer.SampleRate);

    public int SampleRate => sampleRate;

    public int Frames { get; } = samples.Length / channels;

    public float Seconds => (float)Frames / sampleRate;

    /// <summary>Left and right at a position between two frames; a mono sound gives the same on both.</summary>
    public Vector2 At(double position)
    {
        var frame = (int)position;
        return Vector2.Lerp(Frame(frame), Frame(Math.Min(frame + 1, Frames - 1)), (float)(position - frame));
    }

    Vector2 Frame(int index)
    {
        var left = index * channels;
        return new Vector2(samples[left], samples[channels > 1 ? left + 1 : left]) / short.MaxValue;
    }
}
