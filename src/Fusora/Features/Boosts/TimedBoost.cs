using Fusora.Core.Money;
using Fusora.Core.Singletons;
using Fusora.Game.Events;
using Fusora.Game.Shell;
using static Fusora.Game.Events.ActionEnums;

namespace Fusora.Features.Boosts;

/// <summary>
/// A boost that runs on the wall clock. What is saved is the time that was left at an anchor time, written again at
/// each step of the countdown; at a start and a resume it is worked out again from the anchor, so time also passes
/// while the game is closed.
/// </summary>
public abstract class TimedBoost<T> : Singleton<T>, IDialog where T : TimedBoost<T>
{
    /// <summary>True while the timer counts down.</summary>
    public bool IsReadyToUse { get; private set; }

    /// <summary>The seconds left: this boost's field of <see cref="PlayerData"/>.</summary>
    protected abstract ref int _CurrentTime { get; }

    protected abstract string AnchorTime { get; }

    protected abstract int MaxTime { get; }

    public abstract void EnableHud();

    public abstract void DisableHud();

    /// <summary>Saves the present as the anchor.</summary>
    public abstract void UpdateLastTime();

    /// <summary>
    /// The stretch of the wall clock over which the timer ran down without its countdown, as the last re-anchoring
    /// found it: from the anchor for as long as the saved remainder lasted, up to that re-anchoring.
    /// </summary>
    public (DateTime From, DateTime To) LastRunUnseen { get; private set; }

    /// <summary>Takes the time that has passed since the anchor off the saved remainder.</summary>
    public void InitTime()
    {
        LoadTime();
        int passed = (int)Helper.SecondsSince(AnchorTime);
        var anchor = Helper.ParseTime(AnchorTime);
        LastRunUnseen = (anchor, anchor.AddSeconds(Math.Clamp(passed, 0, Math.Max(_CurrentTime, 0))));
        SetTime(Math.Max(_CurrentTime - passed, 0));
    }

    /// <summary>Replaces the countdown with the saved remainder.</summary>
    protected abstract void LoadTime();

    protected abstract void SaveTime();

    protected abstract void ShowTime();

    /// <summary>Switches the boost's effect and badge. It may be told the same state twice.</summary>
    protected abstract void ApplyState(bool running);

    protected virtual void OnSecondPassed() => ShowTime();

    /// <summary>
    /// Grants seconds. They are written at once, as every grant is: a free step or a video's reward has no spend in
    /// its frame that would write them, and a kill right after it must keep them.
    /// </summary>
    protected void AddTime(int seconds)
    {
        SetTime((int)Math.Clamp((long)_CurrentTime + seconds, 0, MaxTime));
        Preferences.Flush();
    }

    /// <summary>
    /// The remainder and its anchor only mean something together. Saved with every step of the countdown, so that a
    /// game that dies keeps what its countdown showed, even when the clock was set back meanwhile.
    /// </summary>
    public void SaveTimer()
    {
        UpdateLastTime();
        SaveTime();
    }

    /// <summary>The speed-up and the rocket share one speed state, which stays on while either runs.</summary>
    protected void PostSpeed(bool running, bool otherIsOff)
    {
        if (otherIsOff)
            this.PostActionEvent(ActionID.SpeedUp, running);
        this.PostActionEvent(ActionID.UpdateEarningCoins);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitTime();
        StartRoutine(IUpdate());
    }

    void SetTime(int seconds)
    {
        _CurrentTime = seconds;
        SaveTimer();
        IsReadyToUse = seconds > 0;
        ShowTime();
        ApplyState(IsReadyToUse);
    }

    IEnumerator IUpdate()
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            yield return second;
            if (IsReadyToUse)
                CountDown();
        }
    }

    void CountDown()
    {
        if (_CurrentTime == 0)
        {
            SetTime(0);
            return;
        }

        _CurrentTime--;
        SaveTimer();
        OnSecondPassed();
    }
}
