namespace Fusora.Rewards.Prizes.View;

/// <summary>The animations of the prize screen, under the names by which its views play them.</summary>
static class PrizeMotion
{
    const float LineSeconds = 0.35f;
    const float LineTravel = 70;

    /// <summary>A ticker line rises in from below and leaves at the top.</summary>
    public static Label Rolling(this Label line)
    {
        return line.And(new Animator(
            new Clip(FloatMsg.AppearClip, LineSeconds, t => Pose(Ease.OutCubic.Apply(t) - 1)),
            new Clip(FloatMsg.DisappearClip, LineSeconds, t => Pose(Ease.OutCubic.Apply(t)))));

        void Pose(float offset) => line.At(0, offset * LineTravel).Alpha = 1 - Math.Abs(offset);
    }

    /// <summary>A frame of the wheel glows while it runs, flashes on a prize and throbs on the luck slot.</summary>
    public static Animator Selector(Image frame)
    {
        return frame.Object.Add(new Animator(
            new Clip(SpinDraw.RunningClip, 0.4f, t => Pose(0.02f * Swell(t), 1)) { Loops = true },
            new Clip(SpinDraw.WonClip, 0.7f, t => Pose(0.1f * Swell(t), 1 - 0.8f * Swell(3 * t))),
            new Clip(SpinDraw.LuckClip, 1, t => Pose(0.14f * Swell(3 * t), 1))));

        void Pose(float growth, float alpha) => frame.Scaled(1 + growth).Alpha = alpha;
    }

    /// <summary>The prize in the popup springs up, then sways.</summary>
    public static Animator Prize(Image picture)
    {
        const float Seconds = ProductRewardPanel.ClipSeconds;

        return picture.Object.Add(new Animator(
            new Clip(ProductRewardPanel.AppearClip, Seconds, t => Spring(Ease.OutBack.Apply(Math.Min(1, 2 * t)))),
            new Clip(ProductRewardPanel.LoopClip, 2 * Seconds, Sway) { Loops = true }));

        void Spring(float progress) => picture.Scaled(progress).Rotated(40 * (1 - progress));

        void Sway(float t) => picture.Scaled(1 + 0.04f * Swell(2 * t)).Rotated(4 * MathF.Sin(t * MathF.Tau));
    }

    /// <summary>The calendar's prize for today beats while its animator is enabled.</summary>
    public static Animator Beat(Image icon) =>
        icon.Object.Add(Animator.Looping(0.9f, t => icon.Scaled(1 + 0.16f * Swell(t))));

    /// <summary>From 0 up to 1 and back, once for each unit of time.</summary>
    static float Swell(float time) => (1 - MathF.Cos(time * MathF.Tau)) / 2;
}
