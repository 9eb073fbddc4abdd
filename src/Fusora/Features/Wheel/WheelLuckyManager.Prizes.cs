using Fusora.Features.Rewards;
using Fusora.Game.Board;
using Fusora.Game.Boxes;
using Fusora.Game.Earnings;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Rewards.Client;
using Fusora.Rewards.Collect;
using Fusora.Screens.Sound;
using static Fusora.Features.Rewards.RewardEnums;
using static Fusora.Game.Boxes.BoxEnums;

namespace Fusora.Features.Wheel;

// Delivering the prize.
public sealed partial class WheelLuckyManager
{
    // What the service's two activities pay.
    const float MoneyPrizeDollars = 0.15f;
    const string TokenPrize = "100";

    const int SecondsPerMinute = 60;

    /// <summary>Prizes that have been drawn and not yet delivered, nor their claims sent to the service.</summary>
    const string OwedPrizeKey = "luck_spin_prize";
    const int CashStatisticsType = 5;
    const int BoxEntrance = 2;

    /// <summary>The prize of the spin under way, from the frame in which the wheel starts until it is delivered.</summary>
    OwedLuckPrize? _spinPrize;

    /// <summary>True while prizes of earlier runs are collected from the service.</summary>
    bool _isCollectingOwed;

    /// <summary>
    /// Fixed as the spin starts, so that a boost that ends before the tap does not change what was shown.
    /// </summary>
    (double Value, int Unit) _prizeCoins;

    internal List<OwedLuckPrize> OwedPrizes => field ??= OwedLuckPrize.Parse(Preferences.GetString(OwedPrizeKey, ""), IsSlot);

    /// <summary>The result has finished appearing, and a tap delivers it.</summary>
    public bool IsReadyToGetReward { get; set; }

    public static string GetMoneyString(RewardId id) => id switch
    {
        RewardId.Money => RewardHelper.GetMoneyText(MoneyPrizeDollars),
        RewardId.Token => TokenPrize,
        _ => "",
    };

    /// <summary>The coins of the drawn slot; empty when it pays something else.</summary>
    public string GetCoinString() => Prize.Id == RewardId.Cash
        ? ApplicationManager.Instance.AppendFromUnit(_prizeCoins.Value, _prizeCoins.Unit)
        : "";

    public void TapToGetReward()
    {
        if (!IsReadyToGetReward)
            return;

        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        DoCompletedRotation();
        _UiWheelLucky.CloseReward();
    }

    /// <summary>
    /// The spin is paid for, so closing the game collects it. The service's prizes stay owed for the next start.
    /// </summary>
    protected override void OnQuit()
    {
        if (_spinPrize != null && !IsServicePrize)
            DoCompletedRotation();
    }

    /// <summary>
    /// Prizes that were saved as their wheels turned, and that the game did not live to deliver, are paid now; the
    /// service's as soon as it can be asked, one after another.
    /// </summary>
    protected override void OnFirstFrame()
    {
        Queue<OwedLuckPrize> servicePrizes = [];
        foreach (var owed in OwedPrizes.ToArray())
        {
            (_WheelLuckyData, _RewardIndex, _prizeCoins) = (_WheelLuckyDatas[owed.Table], owed.Index, owed.Coins);
            if (IsServicePrize)
            {
                servicePrizes.Enqueue(owed);
                continue;
            }
            _spinPrize = owed;
            DoCompletedRotation();
        }
        if (servicePrizes.Count == 0)
            return;

        void CollectAll()
        {
            WindfallManager.Instance.RemoveSdkValidListener(CollectAll);
            CollectEach(servicePrizes);
        }
        WindfallManager.Instance.AddSdkValidListener(CollectAll);
    }

    // The service deals an unclaimed win again, so each collect plays and claims before the next one starts.
    void CollectEach(Queue<OwedLuckPrize> prizes)
    {
        _isCollectingOwed = prizes.TryDequeue(out var owed);
        if (_isCollectingOwed)
            Collect(owed, (_, _, _, _) => CollectEach(prizes));
    }

    /// <summary>
    /// Has the service pay a prize, once an unanswered claim of its slot has been settled. It stays owed until its
    /// claim goes out, which the client then sees through until it has an answer, or until the service has paid or
    /// refused it. A play that had no answer is made again at the next start.
    /// </summary>
    void Collect(OwedLuckPrize owed, Action<WindfallGetResult, int, float, float> onAnswer)
    {
        var slot = SlotOf(owed);
        var client = WindfallManager.Instance;
        bool settled = false;

        // A claim of the slot that had no answer is another spin's, and the service would deal its play to this one.
        client.ResendClaim(slot.Quantity, code =>
        {
            if (code == WindfallResponse.Failed)
                onAnswer(WindfallGetResult.Retry, WindfallMoneyGetHelper.CashType, 0, 0);
            else
                Play();
        });

        void Play()
        {
            client.ClaimSent += OnClaimSent;
            WindfallMoneyGetHelper.Instance.OnCollectReward(slot.Quantity, (result, type, value, originCash) =>
            {
                client.ClaimSent -= OnClaimSent;
                if (result == WindfallGetResult.Success || (result == WindfallGetResult.Failed && client.sdkValid))
                    Settle();
                onAnswer(result, type, value, originCash);
            }, $"{PlayerData.Level}");
        }

        void OnClaimSent(string activityName)
        {
            if (activityName == slot.Quantity)
                Settle();
        }

        // Counted as won once, in the frame in which it stops being owed.
        void Settle()
        {
            if (settled)
                return;
            settled = true;
            OwedPrizes.Remove(owed);
            slot.CountWin();
            SaveOwedPrizes();
        }
    }

    static void PlaceBoxes(int count, BoxId kind) =>
        BoxSaveManager.Instance.PlaceOrQueue(count, kind, () => BoardReports.BoxAppeared(kind, "转盘生成", BoxEntrance));

    /// <summary>Saves the drawn prize with the spin that pays for it, in the frame in which the wheel starts.</summary>
    void PromisePrize()
    {
        int seconds = Prize.Id == RewardId.Cash ? Prize.Amount * SecondsPerMinute : 0;
        EarningManager.Instance.GetOfflineReward(seconds, out _prizeCoins.Value, out _prizeCoins.Unit);
        _spinPrize = new OwedLuckPrize(Array.IndexOf(_WheelLuckyDatas, _WheelLuckyData), _RewardIndex, _prizeCoins);
        OwedPrizes.Add(_spinPrize.Value);
        SaveOwedPrizes();
    }

    /// <summary>Written at once, as a grant or a spend is.</summary>
    void SaveOwedPrizes()
    {
        if (OwedPrizes.Count == 0)
            Preferences.DeleteKey(OwedPrizeKey);
        else
            Preferences.SetString(OwedPrizeKey, OwedLuckPrize.Format(OwedPrizes));
        Preferences.Flush();
    }

    bool IsSlot(int table, int index) =>
        table >= 0 && table < _WheelLuckyDatas.Length
        && index >= 0 && index < _WheelLuckyDatas[table]._WheelLuckyProperties.Count;

    WheelLuckyData.WheelLuckyProperty SlotOf(OwedLuckPrize owed) =>
        _WheelLuckyDatas[owed.Table]._WheelLuckyProperties[owed.Index];

    void DoCompletedRotation()
    {
        IsReadyToGetReward = false;
        if (_spinPrize is not { } owed)
            return;

        _spinPrize = null;
        if (IsServicePrize)
        {
            Collect(owed, OnCollectComplete);
            return;
        }

        OwedPrizes.Remove(owed);
        switch (Prize.Id)
        {
            case RewardId.Box:
                PlaceBoxes(Prize.Amount, BoxId.RandomBox);
                break;
            case RewardId.RewardBox:
                PlaceBoxes(Prize.Amount, BoxId.RewardBox);
                break;
            case RewardId.Cash:
                CoinHelper.Instance.GetCoins(_prizeCoins.Value, _prizeCoins.Unit);
                break;
            default:
                RewardHelper.Pay(Prize.Id, Prize.Amount);
                break;
        }
        Prize.CountWin();
        SaveOwedPrizes();
        IsBusy = false;
    }

    void OnCollectComplete(WindfallGetResult result, int type, float value, float originCash)
    {
        if (result != WindfallGetResult.Success)
            RewardHelper.AlertCollectFailed(result);
        else if (type == WindfallMoneyGetHelper.CashType)
            WindfallMoneyGetHelper.ReportCashValue(value, ReportLabel, CashStatisticsType);
        IsBusy = false;
    }
}
