namespace Fusora.Engine.Audio;

/// <summary>
/// Interleaved 16-bit samples. One thread appends while another plays, so music starts long before it is all decoded.
/// </summary>
internal sealed class DecodedSound(int frames, int channels, int sampleRate)
{
    readonly short[] samples = new short[frames * channels];
    volatile int filled;

    public int SampleRate => sampleRate;

    public int Frames => frames;

    public float Seconds => (float)Frames / sampleRate;

    public bool IsDecodedUpTo(double position) => filled == samples.Length || position + 1 < filled / channels;

    public void Append(ReadOnlySpan<float> chunk)
    {
        var next = filled;
        foreach (var sample in chunk[..Math.Min(chunk.Length, samples.Length - next)])
            samples[next++] = (short)(sample * short.MaxValue);
        filled = next;
    }

    /// <summary>Whatever is still missing stays silent.</summary>
    public void Finish() => filled = samples.Length;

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
