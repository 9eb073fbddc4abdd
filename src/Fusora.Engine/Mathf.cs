namespace Fusora.Engine;

/// <summary>Forgiving arithmetic for game code: nothing here throws on odd bounds.</summary>
public static class Mathf
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Tests the minimum first, so it accepts min &gt; max where <see cref="Math.Clamp(int, int, int)"/> throws.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : IComparisonOperators<T, T, bool> =>
        value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>One step of a critically damped spring that nears its target in the smoothing time.</summary>
    public static float SmoothDamp(
        float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        float stiffness = 2 / smoothTime, decay = MathF.Exp(-stiffness * deltaTime);
        float gap = Clamp(current - target, -maxSpeed * smoothTime, maxSpeed * smoothTime);
        float drift = (velocity + stiffness * gap) * deltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        return current - gap + (gap + drift) * decay;
    }

    /// <summary>Wraps a value into [0, length), also when it is negative.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;
}
