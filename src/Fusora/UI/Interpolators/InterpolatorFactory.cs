/*
 * Parses a name and an optional number, parted by a space, and caches the interpolator under the
 * whole text. Get can be called from several threads, and the objects it shares hold no state that
 * changes. NumberOrZero also reads the numbers of CubicBezierInterpolator.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Fusora.UI.Interpolators;

/// <summary>Turns a text such as "ease-out 3" into an interpolator that all its users share.</summary>
public static class InterpolatorFactory
{
    public const string DEFAULT = "ease-in-out 2";
    public const string LINEAR = "linear";
    public const string EASE_IN = "ease-in";
    public const string EASE_OUT = "ease-out";
    public const string EASE_IN_OUT = "ease-in-out";
    public const string SIN = "sin";

    /// <summary>
    /// Entries stay for good, and "ease-in 2" and "ease-in 3" are separate ones.
    /// </summary>
    static readonly ConcurrentDictionary<string, Interpolator> sInterpolators = [];
    static readonly Interpolator sDefaultInterpolator = new EaseInOutInterpolator(2);

    /// <summary>An unknown name gives the default, and a missing number counts as 0.</summary>
    public static Interpolator Get(string? str) =>
        string.IsNullOrEmpty(str) ? sDefaultInterpolator : sInterpolators.GetOrAdd(str, Create);

    /// <summary>
    /// The invariant culture keeps "0.4" readable where the system writes a decimal comma.
    /// </summary>
    internal static float NumberOrZero(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : 0;

    static Interpolator Create(string text)
    {
        // Just one space may part name and number; a second makes the number empty, which counts
        // as 0.
        string[] parts = text.Split(' ');
        float parameter = NumberOrZero(parts.ElementAtOrDefault(1));
        return parts[0] switch
        {
            LINEAR => new LinearInterpolator(),
            SIN => new SinInterpolator(parameter),
            EASE_IN => new EaseInInterpolator(parameter),
            EASE_OUT => new EaseOutInterpolator(parameter),
            EASE_IN_OUT => new EaseInOutInterpolator(parameter),
            _ => sDefaultInterpolator,
        };
    }
}
