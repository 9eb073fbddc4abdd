/*
 * Selects the formula Easing.Apply uses; Linear returns progress unchanged.
 */
namespace Fusora.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}
