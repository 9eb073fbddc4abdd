using Fusora.Engine.Routines;
using Fusora.Engine.Scenes;

namespace Fusora.Engine.Tweens;

/// <summary>
/// A value changing over time, playing from the moment it is made. It reads its start value when its delay ends, keeps
/// running on an inactive object, and dies silently with a destroyed one.
/// </summary>
public class Tween : IWait
{
    public const int Forever = -1;

    readonly Action<float>? apply;
    Action? begin;
    Action? completed;
    Action? looped;
    Ease ease = Ease.OutQuad;
    float delay;
    int loopsLeft = 1;
    bool yoyo;
    bool backwards;

    /// <param name="apply">Takes the eased progress.</param>
    /// <param name="begin">Reads the start value, before the first progress is applied.</param>
    internal Tween(SceneObject? target, float duration, Action<float>? apply, Action? begin = null)
    {
        Target = target;
        Duration = duration;
        this.apply = apply;
        this.begin = begin;
        GameRuntime.Current.Tweens.Add(this);
    }

    public float Duration { get; }

    /// <summary>This tween's own speed, on top of the game's time scale.</summary>
    public float TimeScale { get; set; } = 1;

    public bool IsPaused { get; set; }

    /// <summary>True once completed or killed.</summary>
    public bool IsDone { get; private set; }

    internal SceneObject? Target { get; }
    internal bool UsesRealTime { get; private set; }

    /// <summary>Seconds into the current loop.</summary>
    private protected float Elapsed { get; set; }

    private protected float EasedProgress
    {
        get
        {
            float progress = Duration > 0 ? Elapsed / Duration : 1;
            return ease.Apply(backwards ? 1 - progress : progress);
        }
    }

    /// <summary>Tweens a number. With an owner it can be completed or killed through that object, and dies with it.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> set, ISceneNode? owner = null) =>
        new(owner?.Object, duration, t => set(float.Lerp(from, to, t)));

    /// <summary>Runs an action after scaled seconds.</summary>
    public static Tween After(float seconds, Action action, ISceneNode? owner = null) =>
        new Tween(owner?.Object, seconds, null).OnComplete(action);

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween SetEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times or <see cref="Forever"/>; a yoyo plays every other loop backwards.</summary>
    public Tween SetLoops(int count, bool yoyo = false)
    {
        loopsLeft = count;
        this.yoyo = yoyo;
        return this;
    }

    /// <summary>Keeps running while the game's time scale is 0.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed = action;
        return this;
    }

    /// <summary>Runs at the end of every loop.</summary>
    public Tween OnLoop(Action action)
    {
        looped = action;
        return this;
    }

    public Tween TweenTimeScale(float to, float duration)
    {
        float from = 0;
        return new(null, duration, t => TimeScale = float.Lerp(from, to, t), () => from = TimeScale);
    }

    /// <summary>Stops where it is, with no callback. Safe inside the tween's own callbacks.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end. An endless tween has none and goes on.</summary>
    public void Complete(bool withCallback = true)
    {
        if (IsDone || loopsLeft == Forever)
            return;
        backwards ^= yoyo && loopsLeft % 2 == 0;
        Elapsed = Duration;
        IsDone = true;
        Show();
        if (withCallback)
            completed?.Invoke();
    }

    internal void Step(float deltaTime)
    {
        if (Target is { IsAlive: false })
            Kill();
        if (IsDone || IsPaused)
            return;

        float step = deltaTime * TimeScale;
        float waited = Math.Min(delay, step);
        delay -= waited;
        if (delay > 0)
            return;
        step -= waited;
        while (!IsDone && Elapsed + step >= Duration)
        {
            step -= Duration - Elapsed;
            FinishLoop();
            if (Duration <= 0)
                return;
        }
        if (IsDone)
            return;
        Elapsed += step;
        Show();
    }

    private protected virtual void Show()
    {
        begin?.Invoke();
        begin = null;
        apply?.Invoke(EasedProgress);
    }

    private protected virtual void Rewind() => Elapsed = 0;

    void FinishLoop()
    {
        Elapsed = Duration;
        Show();
        if (!IsDone)
            looped?.Invoke();
        if (IsDone)
            return;
        if (loopsLeft != Forever && --loopsLeft <= 0)
        {
            IsDone = true;
            completed?.Invoke();
            return;
        }
        backwards ^= yoyo;
        Rewind();
    }
}
