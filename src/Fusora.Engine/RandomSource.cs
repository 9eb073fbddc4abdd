using System.Globalization;

namespace Fusora.Engine;

/// <summary>The SplitMix64 generator behind <see cref="Rng"/>. Unlike <see cref="Random"/>, its state can be saved.</summary>
internal sealed class RandomSource(int seed)
{
    ulong state = (ulong)seed;

    public string State
    {
        get => state.ToString(CultureInfo.InvariantCulture);
        set => state = ulong.Parse(value, CultureInfo.InvariantCulture);
    }

    public void Seed(int value) => state = (ulong)value;

    /// <summary>Uniform in [0, 1).</summary>
    public double Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return ((bits ^ (bits >> 31)) >> 11) / (double)(1UL << 53);
    }

    public float Between(float min, float max) => (float)(min + Next() * (max - min));
}
