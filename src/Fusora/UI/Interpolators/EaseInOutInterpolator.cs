/*
 * Joins two mirrored power curves at the middle: with power 2, 0.25 becomes 0.125 and 0.75 becomes
 * 0.875.
 */
namespace Fusora.UI.Interpolators;

/// <summary>Starts and ends slowly.</summary>
public sealed class EaseInOutInterpolator(float power) : Interpolator
{
    public float Interpolate(float t)
    {
        float twice = 2 * t;
        return 0.5f * (twice <= 1 ? MathF.Pow(twice, power) : 2 - MathF.Pow(2 - twice, power));
    }
}
