/*
 * Sells the speed-up boost one step at a time on top of TimedBoost, which works on the seconds in
 * PlayerData through the overrides. The free step, the video and the diamonds all end in
 * OnBuySpeedUpCompleted, which counts and reports the step, adds its time and refreshes the
 * buttons. Whether the free step is still open is kept in Prefs, apart from the boost's time. The
 * view holds the dialog's widgets and passes state and time on to the HUD's handlers.
 */
using Fusora.Core.Money;
using Fusora.Core.Settings;
using Fusora.Features.Daily;
using Fusora.Features.Missions;
using Fusora.Game.Config;
using Fusora.Game.Events;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Sound;
using Fusora.Screens.Tutorial;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using Fusora.Sdk.Legacy;
using static Fusora.Game.Config.CurrencyEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Sound.AudioEnums;
using static Fusora.Sdk.GameSdkID.Protocol103OperationCode;

namespace Fusora.Features.Boosts.SpeedUp;

/// <summary>The speed-up boost, bought in steps: the first is free, each later one costs a video or diamonds.</summary>
public sealed class SpeedUpManager(UISpeedUpManager _UiSpeedUpManager) : TimedBoost<SpeedUpManager>
{
    const string FirstStepKey = "first_speed_up";

    static readonly VideoPlacement Video = new(9, "加速");

    /// <summary>True while the dialog is open.</summary>
    public static bool IsEnabled { get; private set; }

    /// <summary>
    /// A missing key reads as true, so a player who has never used the boost gets the free step.
    /// </summary>
    public static bool IsFirstStep => Prefs.Instance.GetBool(FirstStepKey, true);

    /// <summary>
    /// Only compares the balance with the price and takes nothing. The layout uses it to dim the
    /// diamond button.
    /// </summary>
    public static bool CanPayDiamonds => PlayerData.Diamonds >= GameConfig._DiamondBuySpeedUp;

    /// <summary>The button that runs <see cref="FreeSpeedUp"/> now: the free one, or later the one for a video.</summary>
    public Button FreeButton => _UiSpeedUpManager
        ._SpeedUpButtons[IsFirstStep ? UISpeedUpManager.FreeGroup : UISpeedUpManager.PaidGroup]
        .Object.GetInChildren<Button>(includeInactive: true)!;

    protected override ref int _CurrentTime => ref PlayerData.TotalTimeSpeedUp;

    protected override string AnchorTime => PlayerData._LastTimeForSpeedUp;

    protected override int MaxTime => (int)GameConfig.MaxTimeSpeedUp;

    /// <summary>
    /// False at one second left, although the time has not yet reached zero.
    /// </summary>
    public bool IsEnableSpeedUp() => _CurrentTime > 1;

    /// <summary>
    /// Tells ApplyState whether the other source of speed is idle, read straight from PlayerData.
    /// </summary>
    public bool NoRocket() => PlayerData.TotalTimeRocket < 1;

    public void AddSpeedUP(int quantity) => AddTime(quantity);

    public override void EnableHud()
    {
        this.OpenDialog();
        _UiSpeedUpManager.EnableHub();
        IsEnabled = true;
        // Comes after the dialog has been opened and its view enabled, since the tutorial step
        // highlights a button inside it. FreeSpeedUp is passed along as the step's action.
        UITutorialManager.Instance.ShowTutorial(TutorialSteps.FreeSpeedUp, Highlights.FreeSpeedUp, FreeSpeedUp);
    }

    public override void DisableHud()
    {
        this.CloseDialog();
        _UiSpeedUpManager.DisableHub();
        IsEnabled = false;
    }

    /// <summary>The free first step, or a later one for a video, as long as a whole step still fits.</summary>
    public void FreeSpeedUp()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        // Refuses when a whole step would pass the maximum. With a maximum of 600 and a step of
        // 200, for example, 400 seconds left is still accepted and 401 brings the alert.
        if (_CurrentTime > MaxTime - GameConfig.TimeSpeedUp)
        {
            ApplicationManager.Instance.AlertNoMoreTimer();
        }
        else if (IsFirstStep)
        {
            // Cleared before the grant, so that IsFirstStep is already false when the grant
            // refreshes the buttons.
            Prefs.Instance.SetBool(FirstStepKey, false);
            OnBuySpeedUpCompleted();
        }
        else
        {
            // Nothing is granted yet; the step follows in OnVideoWatched.
            this.OfferVideo(OnVideoWatched, Video);
        }
    }

    public void BuySpeedUpDiamonds()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        // The step is granted only when this returns true; otherwise the method ends with no
        // grant, effect or record.
        if (!ApplicationManager.Instance.IsMinusCurrency(GameConfig._DiamondBuySpeedUp, 0, CurrencyId.Diamonds))
            return;

        OnBuySpeedUpCompleted();
        // Posted after the payment, so that listeners refresh from the new balance.
        this.PostActionEvent(ActionID.RefreshUIDiamonds);
        GameActionManager.Instance.InstanceFxTapDiamonds(GetPositionSpeedUpWithDiamonds());
        AnalyticsManagerExtension.RecordTouchButton("buy_speed_update_diamonds");
    }

    /// <summary>Grants one step.</summary>
    public void OnBuySpeedUpCompleted()
    {
        // Incremented first, so both reports include this step. Paid and free steps share the one
        // count.
        int count = ++DailyDataController.Instance.SpeedUpCount;
        GameSensorsHelper.Track(
            GameSensorsID.FUSORA_SPEEDUP_COLLECT, SensorDataHelper.NewData("speed_use_times", count));
        GameSdkHelper.StatisticsFor103(FUSORA_SPEEDUP_COLLECT, "", $"{count}", $"{PlayerData.Level}");
        AddSpeedUP(GameConfig.TimeSpeedUp);
        // Any completed step leads to the paid group, as the free step can no longer be open.
        _UiSpeedUpManager.RefreshButton(UISpeedUpManager.PaidGroup);
    }

    public Vector2 GetPositionSpeedUpWithDiamonds() => _UiSpeedUpManager.GetPositionDiamonds();

    public void RegisterSpeedUpHub(Action<bool> handler) => _UiSpeedUpManager.HandleStateSpeedUpHub += handler;

    public void RegisterSpeedUpTime(Action<string> handler) => _UiSpeedUpManager.HandleStateSpeedUpTime += handler;

    public void UnRegisterSpeedUpHub(Action<bool> handler) => _UiSpeedUpManager.HandleStateSpeedUpHub -= handler;

    public void UnRegisterSpeedUpTime(Action<string> handler) => _UiSpeedUpManager.HandleStateSpeedUpTime -= handler;

    public override void UpdateLastTime()
    {
        // Stamps the current UTC time, which AnchorTime then returns, and saves it.
        PlayerData._LastTimeForSpeedUp = Helper.GetUtcTimeString();
        PlayerData.SaveTimeForSpeedUp();
    }

    protected override void LoadTime() => PlayerData.LoadTotalTimeSpeedUp();

    protected override void SaveTime() => PlayerData.SaveTotalTimeSpeedUp();

    protected override void ShowTime() => _UiSpeedUpManager.UpdateTimeProcess();

    protected override void ApplyState(bool running)
    {
        // The view shows the state, then the speed is posted along with whether the rocket is
        // idle, so the end of this boost can be told apart from the end of all extra speed.
        _UiSpeedUpManager.ShowState(running);
        PostSpeed(running, NoRocket());
    }

    protected override void OnCreate()
    {
        // The base class sets itself up before the view is initialised.
        base.OnCreate();
        _UiSpeedUpManager.Init();
    }

    void OnVideoWatched()
    {
        // Only the video route counts towards the watch-video mission; the free step and diamonds
        // go straight to the grant.
        MissionHelper.PostWatchVideo();
        OnBuySpeedUpCompleted();
        AnalyticsManagerExtension.RecordTouchButton("watch_ads_for_speed_up");
    }
}
