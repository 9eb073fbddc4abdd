/*
 * Raises progress to a power: with power 2, 0.5 becomes 0.25.
 */
namespace Fusora.UI.Interpolators;

/// <summary>Starts slowly.</summary>
public sealed class EaseInInterpolator(float power) : Interpolator
{
    public float Interpolate(float t) => MathF.Pow(t, power);
}
