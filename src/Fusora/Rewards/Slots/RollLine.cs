using System.Collections;

namespace Fusora.Rewards.Slots;

/// <summary>
/// One reel. It slides down behind the window for ever, while two equal strips of symbols take turns to leap over
/// each other. It moves by one fixed step a frame, so a slow frame cannot carry it past its symbol.
/// </summary>
public sealed partial class RollLine : Component
{
    const int ExtraPeriods = 2;

    /// <summary>Below this speed the braking is worked out anew, to cancel what the steps have drifted.</summary>
    const float CorrectionVelocity = 1000;

    RollStatus CurrentRollStatus;
    int TargetItemIndex;
    Action? OnRollFinishAction;
    Routine? CountdownTimer;
    bool DidFixErrorValue;
    float MaxVelocityRunTime = 2;
    float RollVelocity, RollAcceleration;
    float CurrentRollVelocity, CurrentRollAcceleration;
    float LinePositionYWhenBecomeStatic;

    enum RollStatus { StandBy, Rolling }

    public void SetMaxVelocityRunTime(float seconds) => MaxVelocityRunTime = seconds;

    public void SetMovementVar(float velocity, float acceleration) =>
        (RollVelocity, RollAcceleration) = (velocity, acceleration);

    public void StartRoll(int index, Action? onRollFinish)
    {
        (TargetItemIndex, OnRollFinishAction) = (index, onRollFinish);
        CountdownTimer = null;
        CurrentRollStatus = RollStatus.Rolling;
        CurrentRollAcceleration = RollAcceleration;
        DidFixErrorValue = false;
    }

    public void Reset()
    {
        CountdownTimer?.Stop();
        CurrentRollStatus = RollStatus.StandBy;
        CurrentRollVelocity = 0;
        FocusToItem(DefaultLineFocusItemIndex);
    }

    protected override void Tick()
    {
        if (CurrentRollStatus == RollStatus.Rolling)
        {
            if (CurrentRollAcceleration > 0)
                SpeedUp();
            else
                SlowDown();
            Y -= CurrentRollVelocity * Time.FixedDeltaTime;
        }
        RollMapIfNecessary();
    }

    void SpeedUp()
    {
        if (CurrentRollVelocity < RollVelocity)
            CurrentRollVelocity = MathF.Min(RollVelocity, NextVelocity());
        else
            CountdownTimer ??= StartRoutine(PlanStop());
    }

    IEnumerator PlanStop()
    {
        yield return Wait.Seconds(MaxVelocityRunTime);
        float target = GetTargetItemOffset(TargetItemIndex);
        float periodsPassed = Math.Max(0, MathF.Ceiling((target - Y) / Period));
        LinePositionYWhenBecomeStatic = target - (periodsPassed + ExtraPeriods) * Period;
        Brake();
    }

    void Brake() => CurrentRollAcceleration =
        -0.5f * CurrentRollVelocity * CurrentRollVelocity / MathF.Abs(Y - LinePositionYWhenBecomeStatic);

    void SlowDown()
    {
        if (!DidFixErrorValue && CurrentRollVelocity < MathF.Min(RollVelocity, CorrectionVelocity))
        {
            DidFixErrorValue = true;
            Brake();
        }
        CurrentRollVelocity = NextVelocity();
        if (CurrentRollVelocity > 0)
            return;

        // The steps end a few pixels short, and the reel clicks into place.
        Y = LinePositionYWhenBecomeStatic;
        CurrentRollVelocity = 0;
        CurrentRollStatus = RollStatus.StandBy;
        OnRollFinishAction?.Invoke();
    }

    float NextVelocity() => CurrentRollVelocity + CurrentRollAcceleration * Time.FixedDeltaTime;
}
