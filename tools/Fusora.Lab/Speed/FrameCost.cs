namespace Fusora.Lab.Speed;

/// <summary>
/// What one frame took, in milliseconds and in bytes allocated on the main thread, and how many pictures it showed for
/// the first time.
/// </summary>
readonly record struct FrameCost(double Logic, double Drawing, long Bytes, long FirstSights)
{
    public double Whole => Logic + Drawing;
}
