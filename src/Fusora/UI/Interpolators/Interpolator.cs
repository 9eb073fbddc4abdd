namespace Fusora.UI.Interpolators;

/// <summary>Maps an animation's even progress from 0 to 1 onto the eased progress that it shows.</summary>
public interface Interpolator
{
    float Interpolate(float t);
}
