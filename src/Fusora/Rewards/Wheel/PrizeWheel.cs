/*
 * Spins a disc to a chosen slot, one step for each Tick. Rotate stores the target and the
 * callback, SpeedUp raises the speed to RotateVelocity, PlanStop fixes the angle to stop at, and
 * SlowDown brakes until the speed is used up and then calls back. The sign of
 * CurrentRotateAcceleration tells Tick which phase it is in. Clockwise is negative, so during a
 * spin the velocity is below zero and the angle falls.
 */
using System.Collections;

namespace Fusora.Rewards.Wheel;

/// <summary>
/// Turns the disc clockwise to a slot: up to top speed, then evenly down over eight turns and a bit. It moves by one
/// fixed step a frame, so a slow frame cannot carry it past the slot.
/// </summary>
public sealed class PrizeWheel(SceneObject TurnTableRef) : Component
{
    const float FullTurn = 360;
    const int ExtraTurns = 8;

    /// <summary>Below this speed the braking is worked out anew, to cancel what the steps have drifted.</summary>
    const float CorrectionVelocity = 75;

    RotateStatus CurrentRotateStatus;
    float CurrentRotateAcceleration;
    float CurrentRotateVelocity;
    Routine? SlowDownCoroutine;
    bool DidFixErrorValue;
    float AngelCounterForSound;
    int TargetConfigIndex;
    float TargetRotationZ;
    Action? OnRotateFinishAction;

    enum RotateStatus { StandBy, Rotating }

    /// <summary>The top speed, in degrees a second.</summary>
    public float RotateVelocity { get; init; } = 1200;

    public float RotateAcceleration { get; init; } = 2400;

    public TurntableItemConfig[] TurntableItemConfigs { get; set; } = [];

    /// <summary>The degrees from one tick of the ratchet to the next.</summary>
    public float SpinSoundFreq { get; init; } = 90;

    public Action? PlaySpinSoundAction { get; set; }

    /// <summary>The disc's angle, not wrapped.</summary>
    public float RotationgZ { get; private set; }

    public bool IsRotating() => CurrentRotateStatus == RotateStatus.Rotating;

    /// <summary>
    /// An unknown id is only logged: the disc stays as it is and onRotateFinish is not called.
    /// </summary>
    public void Rotate(string id, Action? onRotateFinish)
    {
        int index = Array.FindIndex(TurntableItemConfigs, config => config.Id == id);
        if (index < 0)
            Debug.LogError("Can't Find The Id");
        else
            Rotate(index, onRotateFinish);
    }

    /// <summary>
    /// The index must lie within TurntableItemConfigs, which PlanStop reads only after the
    /// speed-up. A call during a spin is dropped along with its callback, so the running spin keeps
    /// its own.
    /// </summary>
    public void Rotate(int index, Action? onRotateFinish)
    {
        if (IsRotating())
        {
            Debug.Log("PrizeWheel is rotating.");
            return;
        }
        (TargetConfigIndex, OnRotateFinishAction) = (index, onRotateFinish);
        Enter(RotateStatus.Rotating);
    }

    public void Reset()
    {
        Enter(RotateStatus.StandBy);
        SetAngle(0);
        // A PlanStop still waiting for its frame would set a brake for the spin that was just
        // dropped.
        SlowDownCoroutine?.Stop();
        SlowDownCoroutine = null;
    }

    public void SetAngle(float degrees) => TurnTableRef.LocalRotation = RotationgZ = degrees;

    public void OnRotateFinish() => OnRotateFinishAction?.Invoke();

    public void PlaySpinSound() => PlaySpinSoundAction?.Invoke();

    protected override void Tick()
    {
        if (!IsRotating())
            return;
        if (CurrentRotateAcceleration > 0)
            SpeedUp();
        else
            SlowDown();
        Move();
    }

    void Enter(RotateStatus status)
    {
        CurrentRotateStatus = status;
        CurrentRotateAcceleration = RotateAcceleration;
        CurrentRotateVelocity = 0;
        DidFixErrorValue = false;
    }

    void SpeedUp()
    {
        // The acceleration stays positive until PlanStop has run, so Tick can come here again at
        // top speed. Leaving at once keeps a second PlanStop from starting.
        if (-CurrentRotateVelocity >= RotateVelocity)
            return;
        CurrentRotateVelocity -= CurrentRotateAcceleration * Time.FixedDeltaTime;
        if (-CurrentRotateVelocity < RotateVelocity)
            return;
        CurrentRotateVelocity = -RotateVelocity;
        SlowDownCoroutine = StartRoutine(PlanStop());
    }

    IEnumerator PlanStop()
    {
        yield return Wait.Frame;
        // The clockwise way left to the slot. At angle -300 with a slot at 90, Repeat(-390, 360)
        // gives 330, and the target becomes -300 - 330 - 2880 = -3510, which is 90 less ten full
        // turns.
        float toSlot = Mathf.Repeat(RotationgZ - TurntableItemConfigs[TargetConfigIndex].Angle, FullTurn);
        TargetRotationZ = RotationgZ - toSlot - ExtraTurns * FullTurn;
        Brake();
    }

    /// <summary>
    /// From v² = 2ad: at 1200 degrees a second with 3210 to go, this gives about -224. Being
    /// negative, it also switches Tick over to SlowDown.
    /// </summary>
    void Brake() => CurrentRotateAcceleration =
        -0.5f * CurrentRotateVelocity * CurrentRotateVelocity / MathF.Abs(RotationgZ - TargetRotationZ);

    void SlowDown()
    {
        if (!DidFixErrorValue && -CurrentRotateVelocity < MathF.Min(RotateVelocity, CorrectionVelocity))
        {
            DidFixErrorValue = true;
            Brake();
        }
        CurrentRotateVelocity -= CurrentRotateAcceleration * Time.FixedDeltaTime;
        if (CurrentRotateVelocity < 0)
            return;
        // Standing by comes first, so that the callback may start a new spin. It also zeroes the
        // speed, so the Move that follows turns nothing.
        Enter(RotateStatus.StandBy);
        OnRotateFinish();
    }

    void Move()
    {
        float step = CurrentRotateVelocity * Time.FixedDeltaTime;
        SetAngle(RotationgZ + step);
        AngelCounterForSound += MathF.Abs(step);
        if (AngelCounterForSound <= SpinSoundFreq)
            return;
        // Subtracting carries the excess over: at a count of 100 and a spacing of 90, 10 degrees
        // already count towards the next tick.
        AngelCounterForSound -= SpinSoundFreq;
        PlaySpinSound();
    }
}
