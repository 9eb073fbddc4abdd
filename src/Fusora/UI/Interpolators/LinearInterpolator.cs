/*
 * Returns progress unchanged, even outside 0 to 1.
 */
namespace Fusora.UI.Interpolators;

/// <summary>No easing.</summary>
public sealed class LinearInterpolator : Interpolator
{
    public float Interpolate(float t) => t;
}
