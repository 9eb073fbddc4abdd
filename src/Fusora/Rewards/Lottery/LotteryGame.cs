using Fusora.Rewards.Ads;
using Fusora.Rewards.CashScreen;
using Fusora.Rewards.Client;

namespace Fusora.Rewards.Lottery;

/// <summary>
/// What the wheel and the slot machine share: the service decides a play, the game acts the outcome out, and a prize
/// is paid when the player collects it.
/// </summary>
/// <param name="recordPrefix">Starts the op code of each statistics record.</param>
public abstract partial class LotteryGame(WindfallMain WindfallMainRef, DailyPlays freePlays, string recordPrefix)
    : Component
{
    /// <summary>Stands for the amount and the play id in a record that has none.</summary>
    const string Nothing = "0";

    long CurrentLotteryPlayId;

    public CommonSpinButton SpinButton { get; set; } = null!;

    /// <summary>A developer's aid: plays and claims without the service.</summary>
    public bool TestMode { get; set; }

    protected static WindfallManager Client => WindfallManager.Instance;

    protected string CurrentLotteryIdKey { get; private set; } = freePlays.Activity;

    protected LotteryReward CurrentReward { get; private set; }

    protected abstract bool IsSpinning { get; }

    /// <summary>Whether the current play is one of the day's free ones.</summary>
    protected virtual bool IsCounted => true;

    /// <summary>What stands before the code in the log line of a claim.</summary>
    protected virtual char ClaimLogSeparator => ':';

    static WindfallAdsManager Ads => WindfallAdsManager.Instance;

    string LogName => GetType().Name;

    public void OnClickSpin()
    {
        if (IsSpinning)
            return;
        bool isFree = freePlays.Remaining > 0;

        // A spin that began while the screen fades out would never end, and its obstacle would cover the board.
        if (!WindfallMainRef.CanClick() || (!isFree && !Ads.IsRADValid()))
        {
            ReleaseButton();
            return;
        }

        CurrentLotteryIdKey = ChooseActivity(isFree);
        WindfallMainRef.ShowLoadingDialog();
        if (TestMode)
        {
            OnOutcome(TestReward());
            return;
        }
        Debug.Log($"{LogName} GetLottery:{CurrentLotteryIdKey}");
        Client.GetLottery(CurrentLotteryIdKey, claim: false, OnGetLotteryFinish);
    }

    public void OnGetLotteryFinish(WindfallResponse code)
    {
        const string Response = "response_lottery";

        Debug.Log($"{LogName} OnGetLotteryFinish:{code.ToText()}");
        CurrentLotteryPlayId = Client.GetLotteryPlayId(CurrentLotteryIdKey);
        // A bare success is a win that the client still holds, because it was never spun.
        if (code is WindfallResponse.LotteryWin or WindfallResponse.Success)
        {
            var award = Client.GetLotteryAward(CurrentLotteryIdKey);
            Record(Response, award.Content, CurrentLotteryPlayId.ToText(), code.ToText());
            if (award.IsPrize)
            {
                OnOutcome(award.AwardType == AssetType.Cash
                    ? new(LotteryRewardType.Cash, award.Cash)
                    : new(LotteryRewardType.Token, award.Token));
                return;
            }
        }
        else if (code == WindfallResponse.LotteryMiss)
        {
            Record(Response, Nothing, CurrentLotteryPlayId.ToText(), code.ToText());
            OnOutcome(DrawMiss());
            DropPlay();
            return;
        }
        OnRequestFailed(code);
        Record(Response, Nothing, Nothing, code.ToText());
    }

    public void OnPlayRADForSpinFinish() => Play();

    public void OnPlayRADForSpinFail()
    {
        HideInputObstacle();
        AbandonPlay();
    }

    protected override void OnActivated() => freePlays.Reopen();

    protected override void OnFirstFrame()
    {
        freePlays.Refresh();
        SpinButton.OnClickAction = OnClickSpin;
    }

    protected override void Tick()
    {
        freePlays.Refresh();
        if (freePlays.Remaining > 0)
            SpinButton.EnableSpinButtonWhenSpinCountValid(freePlays.Remaining);
        else if (SpinButton.IsTouchDownStatus || Ads.IsRADValid())
            SpinButton.EnableSpinButtonWhenRADValid();
        else
            SpinButton.DisableSpinButton();
    }

    /// <param name="isFree">False when a video is to pay for the play.</param>
    protected abstract string ChooseActivity(bool isFree);

    /// <summary>What a lost play shows.</summary>
    protected abstract LotteryReward DrawMiss();

    protected abstract LotteryReward TestReward();

    /// <summary>Starts to act an outcome out. False when the game's tables cannot show it.</summary>
    protected abstract bool Spin(LotteryReward reward);

    /// <summary>Ends the request with an outcome, which is spun at once or after its video.</summary>
    protected void OnOutcome(LotteryReward reward)
    {
        CurrentReward = reward;
        WindfallMainRef.HideLoadingDialog();
        if (freePlays.Remaining > 0)
        {
            Ads.OnPlayWindfall(isPlayViaRAD: false);
            Play();
        }
        else if (Ads.IsRADValid())
        {
            Ads.OnPlayWindfall(isPlayViaRAD: true);
            Record("ad_reward");
            // The video's outcome comes a moment after it closes, and the tab must still be open then.
            ShowInputObstacle();
            Ads.ShowRAD(OnPlayRADForSpinFinish, OnPlayRADForSpinFail);
        }
        else
        {
            ReleaseButton();
        }
    }

    /// <summary>Spins to an outcome that the service has no part in.</summary>
    protected void Play(LotteryReward reward)
    {
        CurrentReward = reward;
        Play();
    }

    protected void OnSpinStarted()
    {
        ShowInputObstacle();
        Record("start");
    }

    protected void ReleaseButton() => SpinButton.SetTouchDownStatus(false);

    protected void AddLotteryCountPerDayIfNecessary()
    {
        if (IsCounted && freePlays.Use())
            Record("runout");
    }

    protected float ToDollars(float localCash, int rewardTimes = 1)
    {
        float dollars = Client.LocalToDollar(localCash / rewardTimes);
        Debug.Log($"{LogName} LocalCash={localCash.ToText()} DollarCash={dollars.ToText()}");
        return dollars;
    }

    void Play()
    {
        if (Spin(CurrentReward))
            return;
        HideInputObstacle();
        ShowError(onCancel: AbandonPlay, onRetry: null);
        Debug.LogError($"Unexpected server response:{CurrentReward.Type},{CurrentReward.Number.ToText()}");
    }

    void OnRequestFailed(WindfallResponse code)
    {
        // The service also counts plays whose answers were lost; asking for another free one would fail for ever.
        if (code == WindfallResponse.LotteryLimitExceed && CurrentLotteryIdKey == freePlays.Activity)
            freePlays.UseAll();
        WindfallMainRef.HideLoadingDialog();
        AbandonPlay();
        ShowError(onCancel: null, onRetry: OnClickSpin);
    }

    void AbandonPlay()
    {
        DropPlay();
        ReleaseButton();
    }

    /// <summary>Runs when a won play has been paid, or dropped after its claim failed.</summary>
    protected virtual void OnPlaySettled() { }

    void DropPlay() => Client.ResetLotteryPlayId(CurrentLotteryIdKey);

    void Record(string op, string statisticsObject = "", string entrance = "", string tab = "") =>
        WindfallManager.Protocol103($"{recordPrefix}_{op}", statisticsObject, entrance, tab);
}
