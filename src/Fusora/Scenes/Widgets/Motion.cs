namespace Fusora.Scenes.Widgets;

/// <summary>Small endless motions that keep a screen alive. Each runs while its object is active.</summary>
public static class Motion
{
    /// <summary>A negative period turns the other way.</summary>
    public static T Spinning<T>(this T node, float secondsPerTurn) where T : ISceneNode => node.And(Animator.Looping(
        Math.Abs(secondsPerTurn), t => node.Object.LocalRotation = -360 * t * Math.Sign(secondsPerTurn)));

    public static T Pulsing<T>(this T node, float amount = 0.08f, float seconds = 1.1f) where T : ISceneNode =>
        node.And(Animator.Looping(seconds, t => node.Object.LocalScale = new Vector2(1 + amount * Wave(t))));

    public static T Rocking<T>(this T node, float degrees = 6, float seconds = 2) where T : ISceneNode =>
        node.And(Animator.Looping(seconds, t => node.Object.LocalRotation = degrees * Wave(t)));

    /// <summary>Floats up and down around the place the widget has now.</summary>
    public static T Bobbing<T>(this T node, float pixels = 8, float seconds = 2) where T : ISceneNode
    {
        var rect = node.Object.EnsureRect();
        var rest = rect.AnchoredPosition;
        return node.And(Animator.Looping(seconds, t => rect.AnchoredPosition = rest + new Vector2(0, pixels * Wave(t))));
    }

    static float Wave(float progress) => MathF.Sin(progress * MathF.Tau);
}
