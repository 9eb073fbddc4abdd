/*
 * Runs the auto-merge boost on top of TimedBoost, which reads and writes the seconds left through
 * the members overridden here. A watched video leads from FreeAutoMerge through OnVideoWatched to
 * AddAutoMerge, which adds the time, reports the grant and starts the board. The seconds live in
 * PlayerData, and the view reads them from there too. HUD badges subscribe through the Register
 * methods, which pass their handlers on to the view.
 */
using Fusora.Core.Money;
using Fusora.Features.Daily;
using Fusora.Features.Missions;
using Fusora.Game.Board;
using Fusora.Game.Config;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Sound;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using static Fusora.Screens.Sound.AudioEnums;
using static Fusora.Sdk.GameSdkID.Protocol103OperationCode;

namespace Fusora.Features.Boosts.AutoMerge;

/// <summary>The auto-merge boost, bought with a video: the board merges cars and opens boxes by itself.</summary>
public sealed class AutoMergeManager(UIAutoMergeManager _UiAutoMergeManager) : TimedBoost<AutoMergeManager>
{
    const int TwoHours = 7200;

    static readonly VideoPlacement Video = new(11, "自动合成");

    /// <summary>True while the dialog is open.</summary>
    public static bool IsEnabled { get; private set; }

    /// <summary>
    /// Returned by reference, so a write through this property changes the player's stored value
    /// itself.
    /// </summary>
    protected override ref int _CurrentTime => ref PlayerData.TotalTimeAutoMerge;

    /// <summary>
    /// The moment last stamped by UpdateLastTime.
    /// </summary>
    protected override string AnchorTime => PlayerData._LastTimeForAutoMerge;

    protected override int MaxTime => TwoHours;

    /// <summary>
    /// One remaining second already counts as off here, whereas FreeAutoMerge waits for exactly
    /// zero.
    /// </summary>
    public bool IsEnableAutoMerge() => _CurrentTime > 1;

    public void AddAutoMerge(int quantity)
    {
        // The time goes in before the board is started at the end.
        AddTime(quantity);
        // Incremented first, so both reports carry a count that includes this grant.
        int count = ++DailyDataController.Instance.AutoMergeCount;
        GameSdkHelper.StatisticsFor103(FUSORA_AUTOMERGE_COLLECT, "", $"{count}", $"{PlayerData.Level}");
        GameSensorsHelper.Track(
            GameSensorsID.FUSORA_AUTOMERGE_COLLECT, SensorDataHelper.NewData("auto_use_times", count));
        StartAutoMerge();
    }

    /// <summary>The video button. It does nothing until the last grant has run out.</summary>
    public void FreeAutoMerge()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        if (_CurrentTime == 0)
            this.OfferVideo(OnVideoWatched, Video);
    }

    public void OnBuyAutoMergeCompleted()
    {
        // Closed first, because the board does not merge behind a dialog.
        DisableHud();
        AddAutoMerge(GameConfig.TimeAutoMerge);
    }

    public void StartAutoMerge() => GameManager.Instance.StartAutoMerge();

    /// <summary>
    /// The null check lets this pass when there is no GameManager, as ApplyState also calls it.
    /// </summary>
    public void StopAutoMerge() => GameManager.Instance?.StopAutoMerge();

    public override void EnableHud()
    {
        this.OpenDialog();
        _UiAutoMergeManager.EnableHub();
        IsEnabled = true;
    }

    public override void DisableHud()
    {
        this.CloseDialog();
        _UiAutoMergeManager.DisableHub();
        IsEnabled = false;
    }

    public void RegisterAutoMergeHub(Action<bool> handler) => _UiAutoMergeManager.HandleStateAutoMergeHub += handler;

    public void RegisterAutoMergeTime(Action<string> handler) =>
        _UiAutoMergeManager.HandleStateAutoMergeTime += handler;

    public void UnRegisterAutoMergeHub(Action<bool> handler) => _UiAutoMergeManager.HandleStateAutoMergeHub -= handler;

    public void UnRegisterAutoMergeTime(Action<string> handler) =>
        _UiAutoMergeManager.HandleStateAutoMergeTime -= handler;

    public override void UpdateLastTime()
    {
        // The stamp is set to the current UTC time and then saved, separately from the seconds
        // left.
        PlayerData._LastTimeForAutoMerge = Helper.GetUtcTimeString();
        PlayerData.SaveTimeForAutoMerge();
    }

    protected override void LoadTime() => PlayerData.LoadTotalTimeAutoMerge();

    protected override void SaveTime() => PlayerData.SaveTotalTimeAutoMerge();

    protected override void ShowTime() => _UiAutoMergeManager.UpdateTimeProcess();

    protected override void ApplyState(bool running)
    {
        // The view is told of both states, but only the end of the boost touches the board here;
        // starting is left to AddAutoMerge and the tick each second.
        _UiAutoMergeManager.ShowState(running);
        if (!running)
            StopAutoMerge();
    }

    // The board stops when it finds no pair or a dialog opens, so it is started again every second.
    protected override void OnSecondPassed()
    {
        // The base handles the second first, so the restart follows its bookkeeping.
        base.OnSecondPassed();
        StartAutoMerge();
    }

    void OnVideoWatched()
    {
        MissionHelper.PostWatchVideo();
        OnBuyAutoMergeCompleted();
    }
}
