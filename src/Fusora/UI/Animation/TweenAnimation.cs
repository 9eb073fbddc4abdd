using Fusora.UI.Interpolators;

namespace Fusora.UI.Animation;

/// <summary>
/// Runs a progress from 0 to 1 for a subclass to show. The first start fixes how: eased over its duration, or on a
/// spring when it has none.
/// </summary>
public class TweenAnimation : UIAnimation
{
    public const float DURATION_DEFAULT = 0.35f;

    const float ShortestTravel = 0.5f;

    float time;
    int curRepeatCount;
    bool reverse;
    Interpolator _interpolator = InterpolatorFactory.Get(null);
    Damping? _damping;
    float _dampingDelta = 500;

    public string? interpolator { get; set; }
    public float durationSeconds { get; set; }
    public float startDelaySeconds { get; set; }

    /// <summary>The number of passes, at least one; negative repeats without end.</summary>
    public int repeatCount { get; set; }

    public bool reverseRepeat { get; set; }
    public TweenAnimation? nextAnimation { get; set; }

    /// <summary>Clear it to make the next start choose the mode and capture the target anew.</summary>
    protected bool inited { get; set; }

    public static void Sequence(params TweenAnimation[] tweens)
    {
        for (int i = 1; i < tweens.Length; i++)
            tweens[i - 1].nextAnimation = tweens[i];
    }

    public void Start(SceneObject? target = null)
    {
        go = target;
        name = target?.Name ?? name;
        if (!inited)
        {
            inited = true;
            EnsureInterpolator();
            AttachListener();
            target?.Active = true;
            startListener?.Invoke(this);
            OnInit(target, _damping != null);
        }
        UIAnimationManager.StartAnimation(this);
    }

    public void EnsureInterpolator()
    {
        if (durationSeconds > 0)
            (_interpolator, _damping) = (InterpolatorFactory.Get(interpolator), null);
        else
            _damping ??= new Damping(0, Damping.AnimationFriction) { Tolerance = 1 };
    }

    public void SetDampingSpeed(float overshoot, float speedScale)
    {
        EnsureInterpolator();
        _damping?.SetFriction(overshoot, Damping.AnimationFriction * speedScale);
    }

    /// <summary>
    /// Sets how far the spring travels in a pass. It settles within 1 of the end, so the unit matters.
    /// </summary>
    public void SetDampingValueDelta(float d1, float d2)
    {
        EnsureInterpolator();
        if (_damping != null)
            _dampingDelta = Math.Max(Math.Max(Math.Abs(d1), Math.Abs(d2)), ShortestTravel);
    }

    public override bool IsTargetEnabled() => go == null || go.IsAlive;

    public override void Reset()
    {
        curRepeatCount = 0;
        reverse = false;
        BeginPass(-startDelaySeconds);
    }

    public override bool Animate(float dt)
    {
        time += dt;
        if (time < 0)
            return false;
        DoAnimation(_damping == null ? TimedProgress() : _damping.Next(dt) / _dampingDelta);
        NotifyStep();
        if (!(_damping?.Finished ?? time >= durationSeconds))
            return false;

        if (repeatCount < 0 || ++curRepeatCount < repeatCount)
        {
            reverse ^= reverseRepeat;
            BeginPass(0);
            return false;
        }

        // The driver ignores the result of the step that starts a tween, and would end an instant one again.
        if (dt == 0 && _damping == null && durationSeconds <= 0)
            Stop();
        NotifyEnd();
        nextAnimation?.Start(nextAnimation.go.Exists() ? nextAnimation.go : go);
        return true;
    }

    /// <summary>Captures the target, at the first start only.</summary>
    protected virtual void OnInit(SceneObject? target, bool isDamping) { }

    /// <summary>Shows a progress, which a spring may carry beyond 0 and 1.</summary>
    protected virtual void DoAnimation(float t) { }

    void BeginPass(float startTime)
    {
        time = startTime;
        _damping?.Reset(reverse ? _dampingDelta : 0, 0, reverse ? 0 : _dampingDelta);
    }

    float TimedProgress()
    {
        float t = durationSeconds > 0 ? Mathf.Clamp01(time / durationSeconds) : 1;
        return _interpolator.Interpolate(reverse ? 1 - t : t);
    }
}
