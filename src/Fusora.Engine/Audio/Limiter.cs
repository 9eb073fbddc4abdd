using System.Runtime.InteropServices;

namespace Fusora.Engine.Audio;

/// <summary>Turns the mix down at once when it would clip, and lets it back up gently.</summary>
internal sealed class Limiter
{
    const float Ceiling = 0.95f;
    const float ReleaseSeconds = 0.2f;
    const float Release = 1 / (ReleaseSeconds * AudioMixer.SampleRate);

    float gain = 1;

    public void Apply(Span<Vector2> mix)
    {
        if (!MemoryMarshal.AsBytes(mix).ContainsAnyExcept((byte)0))
        {
            gain = 1;
            return;
        }

        foreach (ref var frame in mix)
        {
            gain += (1 - gain) * Release;
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            frame *= gain;
        }
    }
}
