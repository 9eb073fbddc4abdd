namespace Fusora.UI.Interpolators;

/// <summary>Swings about 0, and ends there after a whole number of periods.</summary>
public sealed class SinInterpolator(float periods) : Interpolator
{
    public float Interpolate(float t) => MathF.Sin(t * MathF.Tau * periods);
}
