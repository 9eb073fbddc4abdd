namespace Fusora.Core.Utilities;

/// <summary>Float comparison, plane geometry, easing curves and draws from the shared random source.</summary>
public static partial class MathUtil
{
    public const float Epsilon = 1e-6f;

    public static bool IsEqual(float a, float b) => IsZero(a - b);

    public static bool IsZero(float x) => MathF.Abs(x) < Epsilon;

    /// <summary>The same direction as an angle from -180 to 180.</summary>
    public static float ReduceAngle(float degrees) => (degrees % 360) switch
    {
        < -180 and var angle => angle + 360,
        > 180 and var angle => angle - 360,
        var angle => angle,
    };

    /// <summary>Whether <paramref name="b"/> lies strictly counter-clockwise of <paramref name="a"/>.</summary>
    public static bool CCW(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X > 0;

    public static Vector2 RotateDegrees(Vector2 p, float degrees) => RotateRadians(p, degrees * Mathf.DegreesToRadians);

    public static Vector2 RotateRadians(Vector2 p, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(p.X * cos - p.Y * sin, p.Y * cos + p.X * sin);
    }

    /// <summary>Rectangles that only touch do not intersect.</summary>
    public static bool RectIntersect(Rect a, Rect b) =>
        a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    public static float EaseIn(float t, float power) => MathF.Pow(Mathf.Clamp01(t), power);

    public static float EaseOut(float t, float power) => 1 - MathF.Pow(1 - Mathf.Clamp01(t), power);

    public static float EaseInOut(float t, float power)
    {
        float doubled = 2 * Mathf.Clamp01(t);
        return 0.5f * (doubled < 1 ? MathF.Pow(doubled, power) : 2 - MathF.Pow(2 - doubled, power));
    }
}
