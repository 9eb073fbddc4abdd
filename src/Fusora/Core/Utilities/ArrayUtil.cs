namespace Fusora.Core.Utilities;

/// <summary>Binary searches over sorted lists, and a list dump for debugging.</summary>
public static class ArrayUtil
{
    public static string ToString<T>(IEnumerable<T> items) =>
        string.Concat(items.Select((item, index) => FormattableString.Invariant($"i={index} {item}\n")));

    public static int LowerBound<T>(IReadOnlyList<T> sorted, T value, IComparer<T>? comparer = null) =>
        LowerBound(sorted, value, 0, sorted.Count, comparer);

    /// <summary>The first index in [start, end) whose element is not less than the value, or end.</summary>
    public static int LowerBound<T>(
        IReadOnlyList<T> sorted, T value, int start, int end, IComparer<T>? comparer = null) =>
        Bisect(sorted, value, start, end, comparer ?? Comparer<T>.Default, skipEqual: false);

    public static int UpperBound<T>(IReadOnlyList<T> sorted, T value, IComparer<T>? comparer = null) =>
        UpperBound(sorted, value, 0, sorted.Count, comparer);

    /// <summary>The first index in [start, end) whose element is greater than the value, or end.</summary>
    public static int UpperBound<T>(
        IReadOnlyList<T> sorted, T value, int start, int end, IComparer<T>? comparer = null) =>
        Bisect(sorted, value, start, end, comparer ?? Comparer<T>.Default, skipEqual: true);

    static int Bisect<T>(
        IReadOnlyList<T> sorted, T value, int start, int end, IComparer<T> comparer, bool skipEqual)
    {
        while (start < end)
        {
            int mid = start + (end - start) / 2;
            int order = comparer.Compare(sorted[mid], value);
            if (order < 0 || (order == 0 && skipEqual))
                start = mid + 1;
            else
                end = mid;
        }
        return start;
    }
}
