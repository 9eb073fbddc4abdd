/*
 * Mirrors the ease-in curve: with power 2, 0.5 becomes 0.75.
 */
namespace Fusora.UI.Interpolators;

/// <summary>Ends slowly.</summary>
public sealed class EaseOutInterpolator(float power) : Interpolator
{
    public float Interpolate(float t) => 1 - MathF.Pow(1 - t, power);
}
