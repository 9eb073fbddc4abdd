/*
 * Runs the rocket boost on top of TimedBoost, which works on the seconds in PlayerData through the
 * overrides. AddTimer is the way in for a grant: it adds the time and opens the dialog. While the
 * boost runs, its badge and countdown appear on the HUD, whose widgets are looked up in
 * UIGameManager and not owned here.
 */
using Fusora.Core.Money;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Hud;
using Fusora.Screens.Sound;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Features.Boosts.Rocket;

/// <summary>The rocket, a gift of the balloon: a second source of speed that also brings gift boxes sooner.</summary>
public sealed class RocketManager : TimedBoost<RocketManager>
{
    public SceneObject _Dialog = null!;

    static SceneObject _Icon => UIGameManager.Instance.RocketBadge.Object;

    static Label _RocketTime => UIGameManager.Instance.RocketBadge.Countdown;

    protected override ref int _CurrentTime => ref PlayerData.TotalTimeRocket;

    protected override string AnchorTime => PlayerData._LastTimeForRocket;

    /// <summary>
    /// The largest int, so in practice rocket time has no upper limit.
    /// </summary>
    protected override int MaxTime => int.MaxValue;

    public bool IsOpen() => _CurrentTime > 0;

    /// <summary>
    /// Read straight from PlayerData, so it does not depend on the SpeedUpManager.
    /// </summary>
    public bool NoSpeedUp() => PlayerData.TotalTimeSpeedUp < 1;

    /// <summary>Adds seconds and tells the player what the rocket does.</summary>
    public void AddTimer(int timer)
    {
        AddTime(timer);
        EnableHud();
    }

    public override void EnableHud() => this.OpenDialog(_Dialog);

    public override void DisableHud() => this.CloseDialog(_Dialog);

    public void InteractClose()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        DisableHud();
    }

    public void ShowTimer(bool show) => _Icon.Active = show;

    /// <summary>
    /// Sets the dialog's visibility directly, without going through OpenDialog or CloseDialog.
    /// </summary>
    public void ShowDialog(bool show) => _Dialog.Active = show;

    public void UpdateTimeProcess() => _RocketTime.Text = Helper.ConvertToCountdown(_CurrentTime);

    public override void UpdateLastTime()
    {
        PlayerData._LastTimeForRocket = Helper.GetUtcTimeString();
        PlayerData.SaveTimeForRocket();
    }

    protected override void LoadTime() => PlayerData.LoadTotalTimeRocket();

    protected override void SaveTime() => PlayerData.SaveTotalTimeRocket();

    protected override void ShowTime() => UpdateTimeProcess();

    protected override void ApplyState(bool running)
    {
        // Badge, gift timer and speed all follow the same flag. Speed is posted with the
        // speed-up's state as well, because the two boosts can overlap; SpeedUpManager does the
        // same with NoRocket.
        ShowTimer(running);
        UIGameManager.Instance.UpdateTimeGetReward(running);
        PostSpeed(running, NoSpeedUp());
    }
}
