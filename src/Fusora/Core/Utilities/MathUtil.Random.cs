namespace Fusora.Core.Utilities;

public static partial class MathUtil
{
    /// <summary>How many uniform draws are averaged to get a bell curve.</summary>
    const int GaussianDraws = 6;

    public static void InitRandomSeed(int seed) => Rng.Seed(seed);

    public static string SaveRandomState() => Rng.State;

    public static void RestoreRandomState(string state) => Rng.State = state;

    /// <summary>Excludes <paramref name="max"/>.</summary>
    public static int RandomRange(int min, int max) => Rng.Range(min, max);

    /// <summary>Includes both ends.</summary>
    public static float RandomRange(float min, float max) => Rng.Range(min, max);

    public static int RandomRangeInclusive(int min, int max) => RandomRange(min, max + 1);

    public static bool RandomBool(int percent) => RandomRange(0, 100) < percent;

    /// <summary>
    /// An index chosen by weight, among the first <paramref name="lengthLimit"/> when that is positive; 0 when
    /// nothing has weight. It always makes exactly one draw, which keeps seeded runs in step.
    /// </summary>
    public static int RandomIndex(ReadOnlySpan<int> probabilities, int lengthLimit = 0)
    {
        if (lengthLimit > 0 && lengthLimit < probabilities.Length)
            probabilities = probabilities[..lengthLimit];

        int total = 0;
        foreach (int weight in probabilities)
            total += weight;

        int rest = RandomRange(0, total);
        for (int i = 0; i < probabilities.Length; i++)
        {
            rest -= probabilities[i];
            if (rest < 0)
                return i;
        }
        return 0;
    }

    /// <summary>A value that clusters around the middle of the range, both ends included.</summary>
    public static int GaussianRange(int min, int max)
    {
        int sum = 0;
        for (int i = 0; i < GaussianDraws; i++)
            sum += RandomRange(0, max - min + 1);
        return min + sum / GaussianDraws;
    }

    /// <summary>A value that clusters around <paramref name="mid"/>, mirrored where it would be negative.</summary>
    public static int GaussianRangeAbs(int mid, int max)
    {
        int top = Math.Max(mid + 1, max);
        return Math.Abs(GaussianRange(2 * mid - top, top));
    }

    /// <summary>Shuffles a stretch in place. A negative <paramref name="count"/> reaches to the end.</summary>
    public static void RandomShuffle<T>(IList<T> items, int start = 0, int count = -1)
    {
        int end = count < 0 ? items.Count : start + count;
        for (int i = end - 1; i > start; i--)
        {
            int j = RandomRange(start, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
