namespace Fusora.Game.Board;

/// <summary>
/// The small animations that cars, boxes and slots share. Each first finishes what the object was doing.
/// </summary>
static class BoardMotion
{
    public const float ScaleTime = 0.25f;

    const float SettleScale = 1.3f;

    /// <summary>Grows from nothing.</summary>
    public static Tween PopIn(ISceneNode node, float duration = ScaleTime) => SpringFrom(0, node, duration);

    /// <summary>Shrinks to its size, like something just put down.</summary>
    public static Tween Settle(ISceneNode node) => SpringFrom(SettleScale, node, ScaleTime);

    static Tween SpringFrom(float scale, ISceneNode node, float duration)
    {
        node.CompleteTweens();
        return node.Scaled(scale).TweenScale(1, duration).SetEase(Ease.OutBack);
    }
}
