namespace Fusora.UI.Animation;

/// <summary>Base of everything that the <see cref="UIAnimationManager"/> steps.</summary>
public class UIAnimation
{
    public const int DEFAULT_FPS = 24;

    UIAnimationListener? uiAnimationListener;

    public OnAnimationStartDelegate? startListener { get; set; }
    public OnAnimationEndDelegate? endListener { get; set; }
    public OnAnimationDelegate? animationListener { get; set; }
    public bool isClickAnimation { get; set; }
    public bool stopped { get; set; }
    public string? name { get; protected set; }
    public SceneObject? go { get; protected set; }

    /// <summary>
    /// The point turned about the origin. With <paramref name="center"/>, the shift that makes a turn about the
    /// point out of a turn about the origin.
    /// </summary>
    public static Vector2 Rotate(float degrees, Vector2 point, bool center)
    {
        var turned = Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * Mathf.DegreesToRadians));
        return center ? point - turned : turned;
    }

    /// <summary>As <see cref="Rotate"/>, for scaling.</summary>
    public static Vector2 Scale(Vector2 scale, Vector2 point, bool center) =>
        point * (center ? Vector2.One - scale : scale);

    /// <summary>
    /// What fades the object: a lone picture itself, anything else through a group, added if need be.
    /// </summary>
    public static IFadable GetAlphaComponent(SceneObject target) =>
        target.Children.Count == 0 && target.Get<Widget>() is (Image or RawImage or Box) and var picture
            ? picture
            : target.GetOrAdd<CanvasGroup>();

    public static float GetAlphaFromComponent(SceneObject target) =>
        target.Get<CanvasGroup>()?.Alpha ?? target.Get<Widget>()?.Alpha ?? 1;

    public static void ApplyAlphaToComponent(IFadable? component, float alpha) => component?.Alpha = alpha;

    /// <summary>Advances by <paramref name="dt"/> seconds and poses the target; true when it has finished.</summary>
    public virtual bool Animate(float dt) => true;

    public virtual bool IsTargetEnabled() => go.Exists();

    /// <summary>Rewinds to before the start delay.</summary>
    public virtual void Reset() { }

    /// <summary>Leaves the target as it is, with no end notification and no chained animation.</summary>
    public void Stop() => stopped = true;

    /// <summary>Finds the target's listener and tells it of the start.</summary>
    protected void AttachListener()
    {
        uiAnimationListener = go?.Get<UIAnimationListener>();
        uiAnimationListener?.OnAnimationStart(this);
    }

    protected void NotifyStep()
    {
        uiAnimationListener?.OnAnimation(this);
        animationListener?.Invoke(this);
    }

    protected void NotifyEnd()
    {
        uiAnimationListener?.OnAnimationEnd(this);
        endListener?.Invoke(this);
    }
}
