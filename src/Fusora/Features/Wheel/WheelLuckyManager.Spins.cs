using Fusora.Features.Missions;
using Fusora.Game.Config;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Rewards.Collect;
using Fusora.Screens.Sound;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using Fusora.Sdk.Legacy;
using static Fusora.Features.Rewards.RewardEnums;
using static Fusora.Game.Config.CurrencyEnums;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Features.Wheel;

// Paying for a spin, drawing its slot and turning the wheel to it.
public sealed partial class WheelLuckyManager
{
    public const int _MaxPartItem = 8;

    // In degrees a frame. Together with the rounds they make a spin as long as its sound.
    const float _SpeedRotation = 19;
    const float _StartSpeed = 5;
    const float _EndSpeed = 0.4f;
    const int _MaxRoundRotation = 5;

    const int HighestTestIndex = 5;
    const int NoTestIndex = -1;
    const string ReportLabel = "转盘";

    static readonly VideoPlacement Placement = new(7, ReportLabel);
    static readonly RewardId[] exceptIds = [RewardId.Money, RewardId.Token];

    int _RewardIndex;
    int _TestIndex = NoTestIndex;
    bool _isPaidWithDiamonds;

    WheelLuckyData.WheelLuckyProperty Prize => _WheelLuckyData._WheelLuckyProperties[_RewardIndex];

    bool IsServicePrize => exceptIds.Contains(Prize.Id);

    public void DoSpinLuckyWheel()
    {
        if (AcceptTap())
            DoSpinCheck();
    }

    public void DoVideoSpinLuckyWheel()
    {
        if (!AcceptTap() || Daily.LuckSpinCount <= 0)
            return;

        // The video's reward comes a moment after it has closed, and no other spin may start in between.
        IsBusy = true;
        if (!this.OfferVideo(OnWatchAdsCompleted, Placement, onFailed: () => IsBusy = false))
            IsBusy = false;
    }

    public void DoSpinLuckyGem()
    {
        if (!AcceptTap() || PlayerData._LastNumberTurnSpin == 0)
            return;

        if (PlayerData.Diamonds < GameConfig.DiamondsForSpin)
        {
            ApplicationManager.Instance.AlertNotEnoughCurrency(CurrencyId.Diamonds);
            return;
        }
        // The diamonds are taken as the wheel starts, with its prize, so a game that ends while the service is asked
        // has spent nothing.
        _isPaidWithDiamonds = true;
        DoSpinCheck();
    }

    /// <summary>For the developer panel: decides the slot of the next spin.</summary>
    public void TestIndex(int index)
    {
        if (index <= HighestTestIndex)
            _TestIndex = index;
    }

    /// <summary>The wheel has stopped.</summary>
    public void OnCompletedRotation()
    {
        IsReadyToGetReward = false;
        _UiWheelLucky.EnableAnimationReward(_WheelLuckyData, _RewardIndex);
        PlayerData.SaveSateWatchAdsForSpin(false);
    }

    void OnWatchAdsCompleted()
    {
        MissionHelper.PostWatchVideo();
        DoSpinCheck();
        AnalyticsManagerExtension.RecordTouchButton("watch_reward_ads_for_spin");
    }

    void DoSpinCheck()
    {
        IsBusy = true;
        _RewardIndex = _TestIndex >= 0 ? _TestIndex : _WheelLuckyData.GetRandomRewardIndex();
        _TestIndex = NoTestIndex;
        if (!IsServicePrize)
            DoSpin();
        else if (_isCollectingOwed)
            OnCheckComplete(WindfallGetResult.Failed); // A play now would be dealt the win that is being collected.
        else
            WindfallMoneyGetHelper.Instance.OnCheckReward(Prize.Quantity, OnCheckComplete, $"{PlayerData.Level}");
    }

    void OnCheckComplete(WindfallGetResult result)
    {
        if (result != WindfallGetResult.Success)
            _RewardIndex = _WheelLuckyData.GetRandomRewardIndex(exceptIds);
        DoSpin();
    }

    void DoSpin()
    {
        if (_isPaidWithDiamonds)
        {
            _isPaidWithDiamonds = false;
            if (!ApplicationManager.Instance.IsMinusCurrency(GameConfig.DiamondsForSpin, 0, CurrencyId.Diamonds))
            {
                IsBusy = false;
                ApplicationManager.Instance.AlertNotEnoughCurrency(CurrencyId.Diamonds);
                return;
            }
            this.PostActionEvent(ActionEnums.ActionID.RefreshUIDiamonds);
        }

        Debug.Log($"DoSpin {_RewardIndex}");
        int angle = 360 / _MaxPartItem * _RewardIndex + _MaxRoundRotation * 360;
        _UiWheelLucky.SetRotation(angle, _SpeedRotation, _StartSpeed, _EndSpeed);
        SoundManager.Instance.PlaySound(SoundId.Wheel);

        PromisePrize();
        Daily.LuckSpinCount--;
        // A draw is written at once with the spin that paid for it, so that a kill can neither lose nor redraw it.
        Preferences.Flush();
        GameSensorsHelper.Track(GameSensorsID.FUSORA_ROULETTE_SPIN,
            new SensorData(new("reward_type", $"{Prize.Id}"), new("spin_use_times", SpinsUsed)));
        GameSdkHelper.StatisticsFor103(GameSdkID.Protocol103OperationCode.FUSORA_ROULETTE_SPIN,
            $"{Prize.Id}", $"{SpinsUsed}", $"{PlayerData.Level}");

        RefreshTime();
        this.PostMissionEvent(MissionEnums.MissionId.Spin);
        this.PlayAudioSound(SoundId.ClickSpin);
    }
}
