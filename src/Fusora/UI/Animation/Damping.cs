namespace Fusora.UI.Animation;

/// <summary>A spring that pulls one value to its target, integrated by the fourth-order Runge-Kutta method.</summary>
public sealed class Damping
{
    public const float FastFriction = 80;
    public const float TouchFriction = 50;
    public const float AnimationFriction = 30;
    public const float SlowFriction = 15;
    public const float DefaultTolerance = 0.001f;
    public const float InvalidGravity = float.MinValue;

    const float DefaultStep = 1 / 60f;
    const float LongestStep = 1 / 30f;

    readonly float initialOvershoot;
    readonly float initialFriction;
    float tension;
    float overshoot;
    float position;
    float velocity;
    float target;

    public Damping(float overshoot = 0, float friction = TouchFriction)
    {
        (initialOvershoot, initialFriction) = (overshoot, friction);
        SetFriction(overshoot, friction);
    }

    public float Tolerance { get; set; } = DefaultTolerance;

    /// <summary>A constant acceleration that replaces the spring, unless it is <see cref="InvalidGravity"/>.</summary>
    public float Gravity { get; set; } = InvalidGravity;

    public float Friction { get; private set; }
    public bool Finished { get; private set; } = true;
    public bool FinishNextFrame { get; private set; }
    public float LastValue { get; private set; }

    /// <summary>The seconds integrated since the last reset.</summary>
    public float Time { get; private set; }

    public float Delta => position - LastValue;

    public float Value
    {
        get => position;
        set => (position, Finished) = (value, Finished && value == target);
    }

    public float Velocity
    {
        get => velocity;
        set => (velocity, Finished) = (value, Finished && value == 0);
    }

    public float Target
    {
        get => target;
        set => (target, Finished, FinishNextFrame) = (value, false, false);
    }

    /// <summary>An overshoot of 0 damps critically; a greater one swings past the target.</summary>
    public void SetFriction(float overshoot, float friction)
    {
        Friction = Math.Max(friction, 0);
        tension = (1 + overshoot) * Friction * Friction / 4;
        this.overshoot = overshoot;
    }

    public void RevertToInitFriction() => SetFriction(initialOvershoot, initialFriction);

    public void Reset(float value, float velocity, float target)
    {
        LastValue = position = value;
        (this.velocity, this.target) = (velocity, target);
        Time = 0;
        FinishNextFrame = false;
        Finished = value == target && velocity == 0;
    }

    public void Stop() => (Finished, target) = (true, position);

    /// <summary>Advances and returns the value. It finishes one step after it has reached the target.</summary>
    public float Next(float dt)
    {
        if (Finished)
            return position;
        LastValue = position;
        if (FinishNextFrame)
        {
            (FinishNextFrame, Finished) = (false, true);
            return position;
        }

        float step = dt > 0 ? Math.Min(dt, LongestStep) : DefaultStep;
        Time += step;
        Integrate(step);
        FinishNextFrame = Math.Abs(position - target) < Tolerance && (overshoot <= 0 || Math.Abs(velocity) < Tolerance);
        if (FinishNextFrame)
            position = target;
        return position;
    }

    // A state is (position, velocity), so its rate of change is (velocity, acceleration).
    void Integrate(float step)
    {
        var state = new Vector2(position, velocity);
        var k1 = Rate(state);
        var k2 = Rate(state + k1 * (step / 2));
        var k3 = Rate(state + k2 * (step / 2));
        var k4 = Rate(state + k3 * step);
        state += (k1 + 2 * (k2 + k3) + k4) * (step / 6);
        (position, velocity) = (state.X, state.Y);
    }

    Vector2 Rate(Vector2 state) =>
        new(state.Y, Gravity == InvalidGravity ? -tension * (state.X - target) - Friction * state.Y : Gravity);
}
