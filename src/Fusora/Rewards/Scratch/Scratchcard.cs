using Fusora.Core.Loading;
using Fusora.Rewards.Ads;
using Fusora.Rewards.CashScreen;
using Fusora.Rewards.Client;
using Fusora.Rewards.Lottery;
using Fusora.UI.Dialogs;
using Key = Fusora.Sdk.Key;

namespace Fusora.Rewards.Scratch;

/// <summary>
/// The scratch card. The service decides each card before it is touched; rubbing the cover away claims that play.
/// </summary>
public sealed partial class Scratchcard(WindfallMain m_WindfallMain) : Component
{
    public MaskBrush m_MaskBrush = null!;
    public Label m_LeftCountText = null!;
    public SceneObject m_InfoWin = null!, m_Grid = null!, m_InfosNormal = null!, m_InfosNotEnough = null!;
    public Template m_RewardDialogPrefab = null!;

    readonly DailyPlays mCards = new(Key.ActivityScratch);
    string mLotteryPlayId = "";
    bool mInited;

    /// <summary>From the request of a card's play until its answer, or until the request is given up.</summary>
    bool mDealing;

    static WindfallManager Client => WindfallManager.Instance;

    static LotteryAward Award => Client.GetLotteryAward(Key.ActivityScratch);

    SceneObject LeftCount => m_LeftCountText.Object.Parent!;

    /// <summary>The grid shows once the service has said what the card wins.</summary>
    bool IsDealt => m_Grid.Active;

    /// <summary>Lays out the next card.</summary>
    public void Init()
    {
        mInited = true;
        ChooseTheme();
        m_MaskBrush.ClearMask();
        Deal();
    }

    public void Reset()
    {
        foreach (var part in (SceneObject[])[m_InfoWin, m_Grid, LeftCount, m_InfosNormal, m_InfosNotEnough])
            part.Active = false;
    }

    /// <summary>Asks for the play of a card that has none, after a failure or a day out of cards.</summary>
    public void DealIfWaiting()
    {
        if (mInited && !IsDealt && !mDealing)
            Deal();
    }

    public void OnDailyLimit()
    {
        mCards.Read();
        m_LeftCountText.Text = Math.Max(0, mCards.Remaining).ToText();
    }

    public void CheckAwards(WindfallResponse code)
    {
        mDealing = false;
        OnDailyLimit();
        mLotteryPlayId = Client.GetLotteryPlayId(Key.ActivityScratch).ToText();
        Report("scratch_response_lottery", code);
        if (!Award.IsPrize)
        {
            // Every card wins, so this is a refusal.
            Client.ResetLotteryPlayId(Key.ActivityScratch);
            m_WindfallMain.ShowFailedDialog(null, OnDealCancelled);
            return;
        }
        m_InfoWin.Active = m_Grid.Active = LeftCount.Active = true;
        ShowAward(Award);
    }

    public void OnMaskErased() => m_WindfallMain.GetLottery(Key.ActivityScratch, claim: true, OnClaimLottery, () =>
    {
        m_MaskBrush.ClearMask();
        LeftCount.Active = true;
    });

    public void OnClaimLottery(WindfallResponse code)
    {
        if (code.IsPaid() && Award.IsPrize)
            ShowReward(Award);
        else
            m_WindfallMain.ShowFailedDialog(null, NextCard);
        Report("scratch_response_claim", code);
    }

    protected override void OnFirstFrame()
    {
        m_MaskBrush.onEraseStart = OnEraseStart;
        m_MaskBrush.onErased = OnMaskErased;
        if (!mInited)
            Reset();
    }

    protected override void OnActivated() => mCards.Reopen();

    // A day out of cards is over once the service has told the new day's, whichever tab was showing at midnight.
    protected override void Tick()
    {
        mCards.Refresh();
        if (m_InfosNotEnough.Active && mCards.Remaining > 0)
            DealIfWaiting();
    }

    void Deal()
    {
        if (!ShowCardsLeft())
        {
            WindfallManager.Protocol103("scratch_runout");
            return;
        }
        mDealing = true;
        m_WindfallMain.GetLottery(Key.ActivityScratch, claim: false, CheckAwards, OnDealCancelled);
    }

    /// <summary>Fits the cover and the hints to the day's count. False when no card is left.</summary>
    bool ShowCardsLeft()
    {
        OnDailyLimit();
        bool hasCards = mCards.Remaining > 0;
        m_MaskBrush.SetEnabled(hasCards);
        m_InfosNormal.Active = hasCards;
        m_InfosNotEnough.Active = LeftCount.Active = !hasCards;
        return hasCards;
    }

    void OnDealCancelled()
    {
        mDealing = false;
        m_MaskBrush.ClearMask();
        ShowCardsLeft();
        LeftCount.Active = true;
    }

    void OnEraseStart()
    {
        LeftCount.Active = false;
        WindfallManager.Protocol103("scratch_start");
        WindfallAdsManager.Instance.OnPlayWindfall(isPlayViaRAD: false);
        DealIfWaiting();
    }

    void ShowReward(LotteryAward award)
    {
        var dialog = Dialog.Show<RewardPanel>(m_RewardDialogPrefab, null, animate: true);
        dialog?.SetRewardContent(new RewardPanel.RewardContent(
            award.AwardType == AssetType.Cash ? RewardPanel.RewardType.Cash : RewardPanel.RewardType.Token,
            award.Amount));
        dialog?.SetOnClickCollectListener(() =>
        {
            dialog.Dismiss();
            WindfallManager.Protocol103("scratch_prize_collect");
            NextCard();
            WindfallAdsManager.Instance.OnCollectWindfallReward();
        });
        WindfallManager.Protocol103("scratch_prize_popup");
    }

    void NextCard()
    {
        Reset();
        Init();
    }

    void Report(string opCode, WindfallResponse code) =>
        WindfallManager.Protocol103(opCode, Award.Content, mLotteryPlayId, code.ToText());
}
