namespace Fusora.Engine;

/// <summary>The game's shared random source, seeded by the host.</summary>
public static class Rng
{
    /// <summary>Uniform in [0, 1].</summary>
    public static float Value => Source.Between(0, 1);

    /// <summary>The whole state as text; assigning it back repeats the draws that followed.</summary>
    public static string State
    {
        get => Source.State;
        set => Source.State = value;
    }

    static RandomSource Source => GameRuntime.Current.Random;

    public static void Seed(int seed) => Source.Seed(seed);

    /// <summary>Uniform in [min, max); an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)(Source.Next() * ((long)max - min)));

    /// <summary>Uniform in [min, max].</summary>
    public static float Range(float min, float max) => Source.Between(min, max);
}
