/*
 * Runs the visits of a balloon that pays a drawn gift for a video. StartMoveRightNow draws the
 * gift and starts one flight; a tap pauses that flight and offers the video, after which Collect
 * pays and schedules the next visit, or FlyOn resumes the flight. A flight that reaches its end
 * schedules the next visit itself. _BoxType holds the gift from the draw to the payment, and
 * _Interval the wait that follows. InitPath has to run before the first flight.
 */
using Fusora.Core.Utilities;
using Fusora.Features.Boosts.Rocket;
using Fusora.Features.Missions;
using Fusora.Game.Board;
using Fusora.Game.Boxes;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Hud;
using Fusora.Screens.Sound;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using static Fusora.Game.Boxes.BoxEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Sound.AudioEnums;
using static Fusora.Sdk.Analytics.SensorDataHelper;
using static Fusora.Sdk.GameSdkID.Protocol103OperationCode;

namespace Fusora.Features.Bonuses.Balloon;

/// <summary>The balloon that floats across the board and gives what is in its basket for a video.</summary>
public sealed class BalloonManager : VisitingBonus<BalloonManager>
{
    const float FlightSeconds = 18;
    const int UsualInterval = 80;
    const int IntervalAfterTap = 50;
    const int PlainBoxes = 4;
    const int PremiumBoxes = 2;
    const int RocketSeconds = 120;
    const float CarsInCoins = 3;
    const int BalloonGuide = 0;
    const int BoxEntrance = 4;

    static readonly VideoPlacement Video = new(5, "气球");

    /// <summary>The chance in percent and the analytics label of each <see cref="BalloonGift"/>.</summary>
    static readonly int[] _BoxRate = [20, 40, 20, 20];
    /// <summary>
    /// Indexed, like _BoxRate and _Box, by the gift's number, so a new gift needs an entry in all
    /// three.
    /// </summary>
    static readonly string[] Labels = ["普通礼盒", "高级礼盒", "加速气球", "金币气球"];

    CurvedPath _PositionPath = null!;
    int _Interval = UsualInterval;

    public required SceneObject _Balloon { get; init; }

    /// <summary>Its children are the points of the flight, in order.</summary>
    public required SceneObject _PathContainer { get; init; }

    /// <summary>The picture of each <see cref="BalloonGift"/>.</summary>
    public required SceneObject[] _Box { get; init; }

    public BalloonGift _BoxType { get; private set; }

    protected override SceneObject Visitor => _Balloon;

    /// <summary>
    /// This class lowers the count in GetReward alone, so a balloon that is missed costs no visit,
    /// though BalloonShowCount has counted it.
    /// </summary>
    protected override int VisitsLeft => Daily.BalloonCount;

    protected override float LeadTime => 10;

    /// <summary>The gift for a draw from 0 to 99.</summary>
    public static BalloonGift GetBoxType(int draw)
    {
        int type = 0;
        // sum is the first draw past the current gift. With 20, 40, 20 and 20, draws 0 to 19 give
        // gift 0, 20 to 59 gift 1, 60 to 79 gift 2 and 80 to 99 gift 3; a draw of 100 would run
        // off the array.
        for (int sum = _BoxRate[0]; sum <= draw; sum += _BoxRate[type])
            type++;
        return (BalloonGift)type;
    }

    public void SetBoxType(BalloonGift gift) => MathHelper.ShowArrayObj(_Box, (int)(_BoxType = gift));

    public bool CanShowGuide() => IsWithinReach;

    /// <summary>Takes a press at a world position if it is on the balloon.</summary>
    public bool PostPositionBonusCoins(Vector2 position)
    {
        if (!IsTapped(position))
            return false;
        InteractWatchAdsForReward();
        return true;
    }

    public void InteractWatchAdsForReward()
    {
        // A paused balloon is still waiting for the outcome of its video.
        if (_Tween is not { IsDone: false, IsPaused: false } flight)
            return;

        // Set before the outcome is known, so a tap shortens the next wait even if the video
        // fails.
        _Interval = IntervalAfterTap;
        this.PlayAudioSound(SoundId.TapOnButton);
        this.PostActionEvent(ActionID.HidePointGuide, BalloonGuide);
        flight.IsPaused = true;
        // A refusal comes back as false and a later failure through onFailed. Either must resume
        // the flight, since a paused balloon takes no more taps.
        if (!this.OfferVideo(Collect, Video, onFailed: FlyOn))
            FlyOn();

        void FlyOn() => flight.IsPaused = false;
    }

    public override void StartMoveDelay(float seconds)
    {
        base.StartMoveDelay(seconds);
        this.PostActionEvent(ActionID.HidePointGuide, BalloonGuide);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitPath();
    }

    protected override void StartMoveRightNow()
    {
        // Counted first, because Report and Track both send this number.
        Daily.BalloonShowCount++;
        Report(FUSORA_BALLOON_SHOW, "");

        int draw = Rng.Range(0, _BoxRate.Sum());
        Debug.Log($"{nameof(GetBoxType)} {draw}");
        // Track sends the label of _BoxType, so the gift must be set before it.
        SetBoxType(GetBoxType(draw));
        Track(GameSensorsID.FUSORA_BALLOON_SHOW);

        RegisterMoving();
        this.PostActionEvent(ActionID.CheckPointGuide);
    }

    static void Report(string opCode, string subject) =>
        GameSdkHelper.StatisticsFor103(opCode, subject, $"{Daily.BalloonShowCount}", $"{PlayerData.Level}");

    static void DropBoxes(int count, BoxId kind) =>
        BoxSaveManager.Instance.PlaceOrQueue(count, kind, () => BoardReports.BoxAppeared(kind, "气球生成", BoxEntrance));

    void InitPath() =>
        _PositionPath = new CurvedPath(_PathContainer.Children.Select(point => point.LocalPosition), closed: false);

    void RegisterMoving()
    {
        Enter(_PositionPath, waypoint: 0, FlightSeconds, orient: false).OnComplete(() =>
        {
            // The wait is scheduled before the reset, so the 50 seconds set by a tap still apply
            // here, and 80 from the next time on.
            StartMoveDelay(_Interval);
            _Interval = UsualInterval;
        });
        StartTween();
    }

    void Collect()
    {
        MissionHelper.PostWatchVideo();
        GetReward();
        GameManager.Instance.FXSunshine(_Balloon.Position);
        // GetReward has already lowered BalloonCount, so VisitsLeft is up to date when the next
        // visit is scheduled.
        StartMoveDelay(_Interval);
    }

    void GetReward()
    {
        Track(GameSensorsID.FUSORA_BALLOON_COLLECT);
        // The number sent is the gift's value plus one: Coins, 3, goes out as 4.
        Report(FUSORA_BALLOON_COLLECT, $"{(int)_BoxType + 1}");
        switch (_BoxType)
        {
            case BalloonGift.PlainBoxes:
                DropBoxes(PlainBoxes, BoxId.RandomBox);
                break;
            case BalloonGift.PremiumBoxes:
                DropBoxes(PremiumBoxes, BoxId.RewardBox);
                break;
            case BalloonGift.Rocket:
                RocketManager.Instance.AddTimer(RocketSeconds);
                break;
            case BalloonGift.Coins:
                var (coins, unit) = UIGameManager.WorthOfBestCars(CarsInCoins);
                GameManager.Instance.FxEarnCoin(coins, unit, _Balloon.Position);
                break;
        }

        Daily.BalloonCount--;
    }

    void Track(string eventName) => GameSensorsHelper.Track(eventName, NewData(
        NewMap("balloon_type", Labels[(int)_BoxType]), NewMap("appear_times", Daily.BalloonShowCount)));
}
