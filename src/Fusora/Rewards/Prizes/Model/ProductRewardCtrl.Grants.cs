using Fusora.Features.Rewards;
using Fusora.Rewards.Client;
using Fusora.Rewards.Collect;
using Fusora.Rewards.Prizes.View;
using Fusora.Sdk.Analytics;
using Fusora.UI.Dialogs;

namespace Fusora.Rewards.Prizes.Model;

// Handing prizes out.
public sealed partial class ProductRewardCtrl
{
    // One payout at a time: the service deals an unclaimed win again, so a second play of the activity while the
    // first is unclaimed would be dealt the same win, and each payout must know which claim is its own.
    readonly Queue<Action> payoutQueue = [];
    bool isPayoutRunning;
    int shownPayouts;

    /// <summary>True while the service is being asked to pay a cash slot that the screen shows.</summary>
    public bool waitForGetWindfall => shownPayouts > 0;

    /// <summary>Grants anything but cash, which <see cref="OnGetWindfallReward"/> pays.</summary>
    /// <param name="amount">The tenths of a puzzle prize.</param>
    public void OnGetReward(int productID, PrizeSource index, int amount)
    {
        switch (productID)
        {
            case ProductId.OldPhoneChip or ProductId.OldPhonePiece:
                PrizeReports.OldPuzzle(GameSensorsID.FUSORA_PRUDUCT_IPHONE, AddTo(PrizeCounter.OldPhoneTenths), index);
                break;
            case ProductId.OldEarbudsChip or ProductId.OldEarbudsPiece:
                PrizeReports.OldPuzzle(
                    GameSensorsID.FUSORA_PRUDUCT_AIRPODS, AddTo(PrizeCounter.OldEarbudsTenths), index);
                break;
            case ProductId.Coins:
                GetCoins();
                break;
            case ProductId.OneSpin:
                AddFreeSpin(1);
                break;
            case ProductId.TwoSpins:
                AddFreeSpin(2);
                break;
            case >= ProductId.FirstPuzzle:
                PrizeReports.Puzzle(productID, Puzzle(productID).ConsumeCount(amount));
                break;
        }

        int AddTo(PrizeCounter tenths) => tenths.Add(
            productID is ProductId.OldPhonePiece or ProductId.OldEarbudsPiece ? CRangeData.Piece : CRangeData.Chip);
    }

    /// <summary>Pays the amount that the screen has been showing since its last refresh.</summary>
    public void GetCoins() => CoinHelper.Instance.GetCoins(FloatMsg.coinValue, FloatMsg.coinUnit);

    public void OnConsumeProductCount(int productID) => Product(productID).ConsumeCount();

    /// <summary>Counts a payout, written at once with the payout that it limits.</summary>
    public void OnConsumeWindfallCount(int windfallIndex)
    {
        windfallList[windfallIndex].ConsumeCount();
        Preferences.Flush();
    }

    /// <summary>Has the cash-reward service pay a slot. A spin's payout is settled by its answer.</summary>
    /// <param name="hasCheck">True for the calendar, which asks the service before it signs the day.</param>
    /// <param name="onComplete">Given whether the slot was paid, and its index.</param>
    /// <param name="payout">The spin's prize that this pays: it alone is settled, whatever else the slot owes.</param>
    /// <param name="quiet">Shows no error, for a payout made at the start for a spin of an earlier run.</param>
    public void OnGetWindfallReward(
        int windfallIndex,
        bool hasCheck,
        Action<bool, int>? onComplete,
        SpinGrant? payout = null,
        bool quiet = false)
    {
        if (!quiet)
            shownPayouts++;
        payoutQueue.Enqueue(() => Pay(windfallIndex, hasCheck, onComplete, payout, quiet));
        if (!isPayoutRunning)
            PayNext();
    }

    void PayNext()
    {
        isPayoutRunning = payoutQueue.TryDequeue(out var pay);
        pay?.Invoke();
    }

    void Pay(int windfallIndex, bool hasCheck, Action<bool, int>? onComplete, SpinGrant? payout, bool quiet)
    {
        string activityName = windfallList[windfallIndex].reward_id;
        var client = WindfallManager.Instance;
        if (payout == null)
        {
            Collect();
        }
        else
        {
            // A spin's payout is a new prize: a claim of the activity that had no answer is settled first.
            client.ClaimSent += OnClaimSent;
            client.ResendClaim(activityName, code =>
            {
                if (code == WindfallResponse.Failed)
                    OnAnswer(WindfallGetResult.Retry, WindfallMoneyGetHelper.CashType, 0, 0);
                else
                    Collect();
            });
        }

        void Collect() => WindfallMoneyGetHelper.Instance.OnCollectReward(activityName, OnAnswer, "");

        void OnClaimSent(string claimed)
        {
            if (claimed == activityName)
                SettlePayout(payout!, result: null);
        }

        void OnAnswer(WindfallGetResult result, int type, float value, float originCash)
        {
            client.ClaimSent -= OnClaimSent;
            bool success = result == WindfallGetResult.Success;
            if (success)
            {
                if (type == WindfallMoneyGetHelper.CashType)
                    PrizeReports.Cash(value, fromCalendar: hasCheck);
                if (payout == null)
                    OnConsumeWindfallCount(windfallIndex);
            }
            else if (!quiet)
            {
                NetErrorPanel.Instance.ShowPanel();
            }

            if (payout != null)
                SettlePayout(payout, result);
            onComplete?.Invoke(success, windfallIndex);
            if (!quiet)
                shownPayouts--;
            PayNext();
        }
    }
}
