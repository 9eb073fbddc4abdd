/*
 * Starts tweens that belong to a node's object, which is how the methods that query, kill or
 * complete them find them again. Plain changes of value come down to TweenNumber or TweenVector,
 * which blend from a start value to a target, while punches and shakes come down to Disturb, which
 * adds a fading offset to a resting value. In all three the start is read by a callback as the
 * tween begins, not when the method is called.
 */
using Fusora.Engine.Scenes;

namespace Fusora.Engine.Tweens;

/// <summary>Starts and stops the tweens of a scene object.</summary>
public static class TweenExtensions
{
    /// <summary>Moves to a world position.</summary>
    public static Tween TweenPosition(this ISceneNode node, Vector2 to, float duration) =>
        node.TweenVector(static target => target.Position, static (target, value) => target.Position = value, to, duration);

    public static Tween TweenLocalPosition(this ISceneNode node, Vector2 to, float duration) => node.TweenVector(
        static target => target.LocalPosition, static (target, value) => target.LocalPosition = value, to, duration);

    public static Tween TweenAnchoredPosition(this ISceneNode node, Vector2 to, float duration) => node.TweenVector(
        static target => target.Rect.AnchoredPosition,
        static (target, value) => target.Rect.AnchoredPosition = value, to, duration);

    /// <summary>
    /// Each step copies the position as it then is and replaces only X, so a TweenLocalY on the
    /// same object can run at the same time without either undoing the other.
    /// </summary>
    public static Tween TweenLocalX(this ISceneNode node, float to, float duration) => node.TweenNumber(
        () => node.Object.LocalPosition.X,
        x => node.Object.LocalPosition = node.Object.LocalPosition with { X = x }, to, duration);

    public static Tween TweenLocalY(this ISceneNode node, float to, float duration) => node.TweenNumber(
        () => node.Object.LocalPosition.Y,
        y => node.Object.LocalPosition = node.Object.LocalPosition with { Y = y }, to, duration);

    public static Tween TweenScale(this ISceneNode node, Vector2 to, float duration) => node.TweenVector(
        static target => target.LocalScale, static (target, value) => target.LocalScale = value, to, duration);

    public static Tween TweenScale(this ISceneNode node, float to, float duration) =>
        node.TweenScale(new Vector2(to), duration);

    /// <summary>
    /// Blends the angle as a plain number, not by the shorter way round: from 350 to 10 it turns
    /// back through 180.
    /// </summary>
    public static Tween TweenRotation(this ISceneNode node, float degrees, float duration) =>
        node.TweenNumber(() => node.Object.LocalRotation, value => node.Object.LocalRotation = value, degrees, duration);

    /// <summary>
    /// The tween belongs to the object that holds the fadable, so KillTweens on that object stops
    /// the fade too.
    /// </summary>
    public static Tween TweenAlpha(this IFadable fadable, float to, float duration) =>
        fadable.TweenNumber(() => fadable.Alpha, alpha => fadable.Alpha = alpha, to, duration);

    /// <summary>Tweens any number of the node, such as a fill or a volume, from what it is when the tween begins.</summary>
    public static Tween TweenNumber(this ISceneNode node, Func<float> get, Action<float> set, float to, float duration)
    {
        // Shared by the two lambdas below: the last one fills it as the tween begins, and the
        // steps then read it. The 0 is only a placeholder.
        float from = 0;
        return new(node.Object, duration, t => set(float.Lerp(from, to, t)), () => from = get());
    }

    /// <summary>With <paramref name="orient"/> the object's x axis points along the path.</summary>
    public static PathTween TweenPath(this ISceneNode node, CurvedPath path, float duration, bool orient = false) =>
        new(node.Object, path, duration, orient);

    /// <summary>Swells by <paramref name="amount"/> and springs back to the scale it had.</summary>
    public static Tween PunchScale(this ISceneNode node, float amount, float duration, int swings = 3) =>
        node.Disturb(static target => target.LocalScale, static (target, value) => target.LocalScale = value, duration,
            t => new Vector2(amount * MathF.Sin(t * swings * MathF.PI) * (1 - t)));

    /// <summary>Rattles within <paramref name="strength"/> of the local position, and ends on it.</summary>
    public static Tween ShakePosition(this ISceneNode node, Vector2 strength, float duration) => node.Disturb(
        static target => target.LocalPosition, static (target, value) => target.LocalPosition = value, duration,
        Rattle(strength, duration));

    public static Tween ShakeScale(this ISceneNode node, Vector2 strength, float duration) => node.Disturb(
        static target => target.LocalScale, static (target, value) => target.LocalScale = value, duration,
        Rattle(strength, duration));

    /// <summary>
    /// Disturb works on vectors, so the angle travels in both elements and only X is written back.
    /// The first of Rattle's two sine waves therefore drives the rotation.
    /// </summary>
    public static Tween ShakeRotation(this ISceneNode node, float degrees, float duration) => node.Disturb(
        static target => new Vector2(target.LocalRotation), static (target, value) => target.LocalRotation = value.X,
        duration, Rattle(new Vector2(degrees), duration));

    /// <summary>
    /// With no action ForEachOf only counts, and it skips tweens that are done but not yet removed
    /// from the list.
    /// </summary>
    public static bool IsTweening(this ISceneNode node) => GameRuntime.Current.Tweens.ForEachOf(node.Object, null) > 0;

    /// <summary>
    /// ForEachOf fixes its count before the first visit, so a tween added during the kills is left
    /// running.
    /// </summary>
    public static void KillTweens(this ISceneNode node) =>
        GameRuntime.Current.Tweens.ForEachOf(node.Object, static tween => tween.Kill());

    /// <summary>Jumps the object's tweens to their ends. Tweens that their callbacks start keep running.</summary>
    public static void CompleteTweens(this ISceneNode node, bool withCallbacks = true) =>
        GameRuntime.Current.Tweens.ForEachOf(
            node.Object, withCallbacks ? static tween => tween.Complete() : static tween => tween.Complete(false));

    /// <summary>
    /// The accessors take the object as an argument, so callers can pass static lambdas that
    /// capture nothing.
    /// </summary>
    static Tween TweenVector(
        this ISceneNode node, Func<SceneObject, Vector2> get, Action<SceneObject, Vector2> set, Vector2 to, float duration)
    {
        var from = Vector2.Zero;
        return new(node.Object, duration, t => set(node.Object, Vector2.Lerp(from, to, t)), () => from = get(node.Object));
    }

    /// <summary>
    /// The offset is added to the resting value, not to the current one, so steps do not pile up.
    /// It must be zero at t = 1 for the object to end at rest, which the factor 1 - t ensures in
    /// PunchScale and Rattle.
    /// </summary>
    static Tween Disturb(this ISceneNode node, Func<SceneObject, Vector2> get, Action<SceneObject, Vector2> set,
        float duration, Func<float, Vector2> offset)
    {
        var rest = Vector2.Zero;
        // Linear keeps t the plain share of the duration. Rattle multiplies it by the duration to
        // get seconds, and an eased t would bunch the swings. For a punch of 3 swings, t = 1/6
        // gives the first peak, 5/6 of the amount.
        return new Tween(node.Object, duration, t => set(node.Object, rest + offset(t)), () => rest = get(node.Object))
            .SetEase(Ease.Linear);
    }

    // Two unrelated frequencies look random without using up random draws.
    static Func<float, Vector2> Rattle(Vector2 strength, float duration) =>
        t => strength * new Vector2(MathF.Sin(t * duration * 47), MathF.Sin(t * duration * 61)) * (1 - t);
}
