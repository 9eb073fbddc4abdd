/*
 * Takes a play from the end of its spin to its payment. ShowResult counts a miss or opens the
 * reward panel; collecting closes that panel and calls Claim, which ends in OnClaimLotteryFinish
 * whether the service or the test timer answers. A paid claim counts and settles the play, while a
 * failed one opens the error panel, from which the player cancels or, if the play is still held,
 * claims again. The open dialogs are kept in fields so that later callbacks can close them.
 */
using System.Collections;
using Fusora.Rewards.Client;
using Fusora.Screens.Sound;
using Fusora.UI.Dialogs;

namespace Fusora.Rewards.Lottery;

// The prize, its claim, and the dialogs on the way.
public abstract partial class LotteryGame
{
    const float TestClaimSeconds = 1.5f;

    RewardPanel? CurrentRewardPanel;
    ErrorPanel? CurrentErrorPanel;
    Dialog? CurrentInputObstacleLayer;

    public void OnCollectReward()
    {
        Record("prize_collect");
        WindfallMainRef.CloseAtOnce(ref CurrentRewardPanel);
        Claim();
    }

    public void OnClaimLotteryFinish(WindfallResponse code)
    {
        const string Response = "response_claim";

        string outcome = code.IsPaid() ? "Success" : "Fail";
        Debug.Log($"{LogName} OnClaimLotteryFinish{ClaimLogSeparator}{code.ToText()}, {outcome}");
        WindfallMainRef.HideLoadingDialog();
        if (code.IsPaid())
        {
            AudioManager.Instance.PlaySound("reward_receive");
            Ads.OnCollectWindfallReward();
            WindfallMainRef.UpdateUserAssets();
            AddLotteryCountPerDayIfNecessary();
            OnPlaySettled();
            Record(Response, CurrentReward.Number.ToText(), CurrentLotteryPlayId.ToText(), code.ToText());
            return;
        }

        // A refused play is gone, and claiming again would draw and pay a new one unseen.
        bool isStillHeld = Client.GetLotteryPlayId(CurrentLotteryIdKey) > 0;
        // Cancelling drops the play before OnPlaySettled runs. The cast is needed because two bare
        // method names cannot be added; a null retry leaves the panel without a retry listener.
        ShowError(onCancel: (Action)DropPlay + OnPlaySettled, onRetry: isStillHeld ? Claim : null);
        Record(Response, Nothing, Nothing, code.ToText());
        if (code == WindfallResponse.LotteryLimitExceed)
        {
            // Overwrites the count kept here with the client's, so Remaining, and with it the
            // button's form, follows the client from the next Tick.
            freePlays.Read();
            Debug.Log($"{LogName} Wrong LotteryCount, Fix it.");
        }
    }

    /// <summary>Gives the screen back after a spin. A prize is counted when it is paid, and a miss now.</summary>
    protected void ShowResult()
    {
        HideInputObstacle();
        if (!CurrentReward.IsPrize)
        {
            AddLotteryCountPerDayIfNecessary();
            return;
        }

        // IsPrize has let only Cash and Token through, so whatever is not cash here is tokens.
        bool isCash = CurrentReward.Type == LotteryRewardType.Cash;
        var type = isCash ? RewardPanel.RewardType.Cash : RewardPanel.RewardType.Token;
        CurrentRewardPanel = Dialog.Show<RewardPanel>(StockDialogs.Reward, null, animate: true);
        CurrentRewardPanel?.SetRewardContent(new(type, CurrentReward.Number));
        CurrentRewardPanel?.SetOnClickCollectListener(OnCollectReward);
        Record("prize_popup");
    }

    protected void HideInputObstacle() => WindfallMainRef.CloseAtOnce(ref CurrentInputObstacleLayer);

    void Claim()
    {
        WindfallMainRef.ShowLoadingDialog();
        if (TestMode)
            Tween.After(TestClaimSeconds, () => OnClaimLotteryFinish(WindfallResponse.Success), this);
        else
            Client.GetLottery(CurrentLotteryIdKey, claim: true, OnClaimLotteryFinish);
    }

    /// <summary>
    /// A play paid by a video asks for the obstacle twice, before the video and when the spin
    /// starts. Keeping the first one means that a single HideInputObstacle clears the board.
    /// </summary>
    void ShowInputObstacle() =>
        CurrentInputObstacleLayer ??= Dialog.Show(StockDialogs.InputObstacle, null, animate: false);

    void ShowError(Action? onCancel, Action? onRetry)
    {
        CurrentErrorPanel = Dialog.Show<ErrorPanel>(StockDialogs.Error, null, animate: true);
        CurrentErrorPanel?.SetDialogText(ErrorPanel.DialogTextType.DefaultNetworkError);
        // HideError must run first: an action that failed at once would open a new error panel in
        // the same field, and that one would be closed instead. A null onCancel adds nothing, so
        // the panel just closes.
        CurrentErrorPanel?.SetOnClickCancelListener(HideError + onCancel);
        if (onRetry != null)
            CurrentErrorPanel?.SetOnClickRetryListener(HideError + onRetry);
    }

    void HideError() => WindfallMainRef.CloseAtOnce(ref CurrentErrorPanel);
}
