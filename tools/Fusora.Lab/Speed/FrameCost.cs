namespace Fusora.Lab.Speed;

/// <summary>What one frame took, in milliseconds and in bytes allocated on the main thread.</summary>
readonly record struct FrameCost(double Logic, double Drawing, long Bytes)
{
    public double Whole => Logic + Drawing;
}
