using System.Globalization;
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

    /// <summary>The prize of a spin that has started and not been delivered.</summary>
    const string OwedPrizeKey = "luck_spin_prize";
    const int CashStatisticsType = 5;
    const int BoxEntrance = 2;

    bool _isPrizeOwed;

    /// <summary>
    /// Fixed as the spin starts, so that a boost that ends before the tap does not change what was shown.
    /// </summary>
    (double Value, int Unit) _prizeCoins;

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
    /// The spin is paid for, so closing the game collects it. The service keeps its own prizes for later.
    /// </summary>
    protected override void OnQuit()
    {
        if (_isPrizeOwed && !IsServicePrize)
            DoCompletedRotation();
    }

    /// <summary>A prize that was saved as its wheel turned, and that the game did not live to deliver, is paid now.</summary>
    protected override void OnFirstFrame()
    {
        if (ReadOwedPrize() is not var (table, index, coins))
            return;

        (_WheelLuckyData, _RewardIndex, _prizeCoins) = (_WheelLuckyDatas[table], index, coins);
        if (!IsServicePrize)
        {
            DoCompletedRotation();
            return;
        }

        // The service deals an unclaimed win again, so a new collect claims the play that the check had found.
        var prize = Prize;
        void Collect()
        {
            WindfallManager.Instance.RemoveSdkValidListener(Collect);
            Preferences.DeleteKey(OwedPrizeKey);
            WindfallMoneyGetHelper.Instance.OnCollectReward(
                prize.Quantity, (_, _, _, _) => prize.CountWin(), $"{PlayerData.Level}");
        }
        WindfallManager.Instance.AddSdkValidListener(Collect);
    }

    static void PlaceBoxes(int count, BoxId kind) =>
        BoxSaveManager.Instance.PlaceOrQueue(count, kind, () => BoardReports.BoxAppeared(kind, "转盘生成", BoxEntrance));

    /// <summary>Saves the drawn prize with the spin that pays for it, in the frame in which the wheel starts.</summary>
    void PromisePrize()
    {
        _isPrizeOwed = true;
        int seconds = Prize.Id == RewardId.Cash ? Prize.Amount * SecondsPerMinute : 0;
        EarningManager.Instance.GetOfflineReward(seconds, out _prizeCoins.Value, out _prizeCoins.Unit);
        int table = Array.IndexOf(_WheelLuckyDatas, _WheelLuckyData);
        Preferences.SetString(OwedPrizeKey, FormattableString.Invariant(
            $"{table} {_RewardIndex} {_prizeCoins.Value:R} {_prizeCoins.Unit}"));
    }

    (int Table, int Index, (double Value, int Unit) Coins)? ReadOwedPrize()
    {
        string[] parts = Preferences.GetString(OwedPrizeKey, "").Split(' ');
        var invariant = CultureInfo.InvariantCulture;
        if (parts.Length == 4
            && int.TryParse(parts[0], invariant, out int table) && table >= 0 && table < _WheelLuckyDatas.Length
            && int.TryParse(parts[1], invariant, out int index)
            && index >= 0 && index < _WheelLuckyDatas[table]._WheelLuckyProperties.Count
            && double.TryParse(parts[2], invariant, out double value)
            && int.TryParse(parts[3], invariant, out int unit))
            return (table, index, (value, unit));
        return null;
    }

    void DoCompletedRotation()
    {
        IsReadyToGetReward = _isPrizeOwed = false;
        Preferences.DeleteKey(OwedPrizeKey);
        switch (Prize.Id)
        {
            case RewardId.Money or RewardId.Token:
                WindfallMoneyGetHelper.Instance.OnCollectReward(
                    Prize.Quantity, OnCollectComplete, $"{PlayerData.Level}");
                return;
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
        OnGetRewardCompleted();
    }

    void OnCollectComplete(WindfallGetResult result, int type, float value, float originCash)
    {
        if (result != WindfallGetResult.Success)
            RewardHelper.AlertCollectFailed(result);
        else if (type == WindfallMoneyGetHelper.CashType)
            WindfallMoneyGetHelper.ReportCashValue(value, ReportLabel, CashStatisticsType);
        OnGetRewardCompleted();
    }

    void OnGetRewardCompleted()
    {
        Prize.CountWin();
        IsBusy = false;
    }
}
