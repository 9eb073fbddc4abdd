namespace Fusora.Engine.Tweens;

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>Maps progress in 0..1 through the curve; the ends map to exactly 0 and 1.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => t,
    };

    static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // Four parabolas, each a quarter as high as the one before.
    static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (middle, height) = x < 1 ? (0f, 1f) : x < 2 ? (1.5f, 0.25f) : x < 2.5f ? (2.25f, 0.0625f) : (2.625f, 0.015625f);
        return 1 - height + (x - middle) * (x - middle);
    }
}
