/*
 * Animates a gauge by giving TweenNumber a getter and a setter for FillAmount.
 */
using Fusora.Engine.Tweens;

namespace Fusora.Engine.Widgets;

public static class WidgetTweens
{
    public static Tween TweenFill(this IFillable gauge, float to, float duration) =>
        gauge.TweenNumber(() => gauge.FillAmount, fill => gauge.FillAmount = fill, to, duration);
}
