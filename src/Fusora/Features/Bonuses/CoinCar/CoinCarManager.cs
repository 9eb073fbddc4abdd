/*
 * Sends a car round a closed track and pays for taps on it until the visit's taps are used up.
 * InitPath supplies the track; StartMoveRightNow then reports each visit and RegisterMoving starts
 * the laps, or holds the car still for a tutorial. A press goes through TouchForReward to
 * GetReward, except that the last tap first opens the dialog of UICoinCarManager if a video is
 * available. GetReward keeps the daily counts, and at the last tap it ends the visit and schedules
 * the next.
 */
using Fusora.Features.Daily;
using Fusora.Features.Missions;
using Fusora.Game.Board;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Hud;
using Fusora.Screens.Sound;
using Fusora.Screens.Tutorial;
using Fusora.Sdk;
using Fusora.Sdk.Ads;
using Fusora.Sdk.Analytics;
using static Fusora.Screens.Sound.AudioEnums;
using static Fusora.Sdk.Analytics.SensorDataHelper;
using static Fusora.Sdk.GameSdkID.Protocol103OperationCode;

namespace Fusora.Features.Bonuses.CoinCar;

/// <summary>The truck that laps the track and pays a little for each tap, and a lot for a video at the last.</summary>
public sealed class CoinCarManager : VisitingBonus<CoinCarManager>, IDialog
{
    const float LapSeconds = 20;
    const float RestSeconds = 60;
    const int HintWaypoint = 18;
    const float CarsForTap = 0.1f;
    const float CarsForVideo = 2.5f;

    static readonly VideoPlacement Video = new(13, "金币车");
    static readonly Payout Tap = new(1, "普通次数", CarsForTap);
    static readonly Payout LastTapWithVideo = new(2, "最后一次广告", CarsForVideo);
    static readonly Payout LastTap = new(3, "最后一次普通", CarsForTap);

    public UICoinCarManager _UICoinCarManager = null!;

    CurvedPath _PositionPath = null!;
    int _StartIndexPoint;
    Animator _CoinCarAnimator = null!;

    public required SceneObject _CoinCar { get; init; }

    /// <summary>The hand that points at the car once a lap.</summary>
    public required SceneObject _TouchTip { get; init; }

    protected override SceneObject Visitor => _CoinCar;

    protected override int VisitsLeft => Daily.CoinCarCount;

    protected override float LeadTime => 30;

    /// <summary>Today's first visit is 1.</summary>
    static int VisitNumber => DailyDataController.CoinCarVisits + 1 - Daily.CoinCarCount;

    /// <summary>
    /// Must run before the first visit or tap, because the path and the animator are null until
    /// then. It needs an Animator on _CoinCar.
    /// </summary>
    public void InitPath(IEnumerable<Vector2> waypoints, int startIndexPoint)
    {
        _PositionPath = new CurvedPath(waypoints, closed: true);
        _StartIndexPoint = startIndexPoint;
        _CoinCarAnimator = _CoinCar.Require<Animator>();
    }

    /// <summary>Takes a press at a world position if it is on the car.</summary>
    public bool PostPositionCoinCar(Vector2 position)
    {
        if (!IsTapped(position))
            return false;
        TouchForReward();
        return true;
    }

    public void TouchForReward()
    {
        _CoinCarAnimator.Play();
        // A count of 1 means that this tap is the visit's last. Closing the dialog leaves the
        // count at 1, so the next tap makes the offer again; with no video available the tap is
        // paid at once as LastTap.
        if (Daily.CoinCarClickCount == 1 && this.IsRewardVideoAvailable())
        {
            // The view keeps one amount and one callback and can serve other callers, so both are
            // set before the dialog opens.
            _UICoinCarManager.SetOffer(UIGameManager.WorthOfBestCars(CarsForVideo), WatchAdsForReward);
            ShowFreeCoinDialog();
        }
        else
        {
            GetReward(video: false);
        }

        // A car held still for the tutorial has a time scale of 0, and its first tap sets it
        // going. A car already on its lap is left alone.
        if (_Tween is { IsDone: false, TimeScale: 0 })
            StartTween();
    }

    public void WatchAdsForReward() => this.OfferVideo(CollectAfterVideo, Video);

    public void ShowFreeCoinDialog()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        EnableHud();
    }

    public void HideFreeCoinDialog() => DisableHud();

    public void InteractClose()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        HideFreeCoinDialog();
    }

    public void EnableHud()
    {
        this.OpenDialog();
        _UICoinCarManager.EnableHud();
    }

    public void DisableHud()
    {
        // Another dialog may have taken over during the video, and the board must stay locked under it.
        if (!_UICoinCarManager.IsOpen)
            return;
        _UICoinCarManager.Close();
        this.CloseDialog();
    }

    public override void StartMoveDelay(float seconds)
    {
        base.StartMoveDelay(seconds);
        // Takes away a hint that is still on show when the visit ends, without waiting for its
        // animation.
        _TouchTip.Active = false;
    }

    protected override void StartMoveRightNow()
    {
        GameSdkHelper.StatisticsFor103(FUSORA_COINCAR_SHOW, "", $"{VisitNumber}", $"{PlayerData.Level}");
        GameSensorsHelper.Track(GameSensorsID.FUSORA_COINCAR_SHOW, NewData("coincar_appear_times", VisitNumber));
        RegisterMoving();
    }

    /// <summary>
    /// Needs a player past the ClaimMission step, a tip still to be shown, no open dialog and a
    /// board that takes touches. If one of these fails, RegisterMoving starts the lap at once.
    /// </summary>
    static bool CanShowTutorial() =>
        PlayerData._TutorialStep > TutorialSteps.ClaimMission
        && UITutorialManager.Instance.NeedShowExtraTip(UITutorialManager.CoinCarTip)
        && !ApplicationManager.Instance.IsDialogEnable
        && GameManager.Instance.CanTouch();

    void RegisterMoving()
    {
        // The hint is switched on with |=, because a plain assignment would hide it again at the
        // very next waypoint. The laps repeat for ever, so reaching the end of the track does not
        // end the visit; GetReward does.
        Enter(_PositionPath, _StartIndexPoint, LapSeconds, orient: true)
            .OnWaypoint(waypoint => _TouchTip.Active |= waypoint == HintWaypoint)
            .SetLoops(Tween.Forever);
        if (!CanShowTutorial())
        {
            StartTween();
            return;
        }

        // StartTween is left out on this path, so the car stays where the highlight is placed
        // until TouchForReward runs.
        UITutorialManager.Instance.ShowTutorial(UITutorialManager.CoinCarTip, Highlights.CoinCar, TouchForReward);
        UITutorialManager.Instance.SetPosDelay(Highlights.CoinCar, _CoinCar.Position);
    }

    void CollectAfterVideo()
    {
        MissionHelper.PostWatchVideo();
        GetReward(video: true);
        HideFreeCoinDialog();
    }

    void GetReward(bool video)
    {
        // Read before CoinCarCount falls, or the reports would name the next visit. With 5 visits
        // a day and 3 left it is 5 + 1 - 3 = 3, but 4 after the decrement.
        int visit = VisitNumber;
        var payout = Tap;
        // The video flag matters at the last tap alone; an earlier one is paid as Tap. The new
        // visit's taps are filled up here, before the delay is scheduled.
        if (--Daily.CoinCarClickCount <= 0)
        {
            payout = video ? LastTapWithVideo : LastTap;
            Daily.CoinCarClickCount = DailyDataController.CoinCarTaps;
            Daily.CoinCarCount--;
            GameManager.Instance.FXSunshine(_CoinCar.Position);
            StartMoveDelay(RestSeconds);
        }

        GameSensorsHelper.Track(GameSensorsID.FUSORA_COINCAR_COLLECT, NewData(
            NewMap("coincar_type", payout.Label), NewMap("coincar_appear_times", visit)));
        GameSdkHelper.StatisticsFor103(FUSORA_COINCAR_COLLECT, $"{payout.Number}", $"{visit}");

        var (coins, unit) = UIGameManager.WorthOfBestCars(payout.Cars);
        ShowCoins(coins, unit);
    }

    void ShowCoins(double coins, int unit)
    {
        var board = GameManager.Instance;
        board.ShakeCoins();
        board.FXCoinGet(_CoinCar.Position);
        // A grant is saved to the last coin at once; only the laps' income waits for the once-a-second write.
        board.FxDisplayEarnCoin(coins, unit, _CoinCar.Position);
        this.PlayAudioSound(SoundId.ExplodeCoins);
    }

    /// <summary>A kind of tap: its number in statistics, its label in analytics, and its worth in cars.</summary>
    sealed record Payout(int Number, string Label, float Cars);
}
