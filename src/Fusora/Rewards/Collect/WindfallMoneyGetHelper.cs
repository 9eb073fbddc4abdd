using Fusora.Core.Singletons;
using Fusora.Rewards.Client;
using Fusora.Sdk;
using static Fusora.Sdk.GameSdkID.Protocol103OperationCode;

namespace Fusora.Rewards.Collect;

/// <summary>
/// Lets the game's own features pay cash or tokens through a lottery activity. Calls may overlap, as when a new
/// car is merged while the wheel waits: each answer goes to the caller that asked.
/// </summary>
public sealed partial class WindfallMoneyGetHelper : NormalSingleTon<WindfallMoneyGetHelper>
{
    /// <summary>The reward types that a collect reports.</summary>
    public const int CashType = 1, TokenType = 2;

    Action<WindfallGetResult, int, float, float>? OnRewardGet;
    Action<WindfallGetResult>? OnRewardCheck;
    string levelID = "";

    static WindfallManager Client => WindfallManager.Instance;

    /// <summary>Asks whether the activity pays now. A win is held for the collect that follows.</summary>
    /// <param name="levelID">Goes into the statistics.</param>
    public void OnCheckReward(string activityName, Action<WindfallGetResult>? onCheck, string levelID)
    {
        (OnRewardCheck, this.levelID) = (onCheck, levelID);
        if (IsClientReady())
            CheckWindfallLevelRewardDollar(activityName);
        else
            CheckMoneyReward(WindfallGetResult.Failed);
    }

    /// <summary>Claims the play held from a check, or plays and claims.</summary>
    /// <param name="onComplete">Takes the result, the reward type, its amount and the cash balance before it.</param>
    public void OnCollectReward(
        string activityName, Action<WindfallGetResult, int, float, float>? onComplete, string levelID)
    {
        (OnRewardGet, this.levelID) = (onComplete, levelID);
        if (IsClientReady())
            GetWindfallLevelRewardDollar(activityName);
        else
            GetMoneyReward(WindfallGetResult.Failed);
    }

    public void CheckMoneyReward(WindfallGetResult result) => OnRewardCheck?.Invoke(result);

    public void GetMoneyReward(WindfallGetResult result, int type = CashType, float value = 0, float originCash = 0) =>
        OnRewardGet?.Invoke(result, type, value, originCash);

    /// <summary>
    /// A check is of a new prize. A claim of the activity that had no answer is settled first, so that its play,
    /// which the service may have paid already, is not taken for a new win. A check that had no answer is
    /// <see cref="WindfallGetResult.Retry"/>, and one of an activity that the service does not list is refused.
    /// </summary>
    public void CheckWindfallLevelRewardDollar(string activityName)
    {
        Debug.Log("activityName " + activityName);
        var asker = (OnRewardCheck, levelID);
        if (Client.IsClaimUnanswered(activityName))
        {
            Client.ResendClaim(activityName, code =>
            {
                (OnRewardCheck, levelID) = asker;
                if (code == WindfallResponse.Failed)
                    CheckMoneyReward(WindfallGetResult.Retry);
                else
                    CheckWindfallLevelRewardDollar(activityName);
            });
            return;
        }

        Client.GetLottery(activityName, claim: false, code =>
        {
            (OnRewardCheck, levelID) = asker;
            GameSdkHelper.StatisticsFor103(FUSORA_CASHCHECK_RESULT, code.ToString(), "", levelID);
            bool wasHeld = code == WindfallResponse.Success;
            bool wins = code == WindfallResponse.LotteryWin
                || (wasHeld && Client.GetLotteryAward(activityName).IsPrize);
            if (!wins && (wasHeld || code == WindfallResponse.LotteryMiss))
                Client.ResetLotteryPlayId(activityName);
            bool unanswered = code == WindfallResponse.Failed && Client.IsListed(activityName);
            CheckMoneyReward(
                wins ? WindfallGetResult.Success
                : unanswered ? WindfallGetResult.Retry
                : WindfallGetResult.Failed);
        });
    }

    public void GetWindfallLevelRewardDollar(string activityName)
    {
        var asker = (OnRewardGet, levelID);
        float originCash = WindfallHelper.GetCashAmount();
        Client.GetLottery(activityName, claim: true, code =>
        {
            (OnRewardGet, levelID) = asker;
            if (code.IsPaid() || code == WindfallResponse.LotteryWin)
            {
                Deliver(Client.GetLotteryAward(activityName), originCash);
                return;
            }
            ReportError(code);
            if (code == WindfallResponse.LotteryMiss)
                Client.ResetLotteryPlayId(activityName);
            GetMoneyReward(code == WindfallResponse.Failed ? WindfallGetResult.Retry : WindfallGetResult.Failed);
        });
    }

    static bool IsClientReady()
    {
        if (!Client.sdkValid)
            Debug.Log("CompanySDKInterfacesWindfall not SDKReady()");
        return Client.sdkValid;
    }

    void Deliver(LotteryAward award, float originCash)
    {
        switch (award.AwardType)
        {
            case AssetType.Cash:
                ReportCash();
                GetMoneyReward(WindfallGetResult.Success, CashType, award.Amount, originCash);
                break;
            case AssetType.Token:
                ReportTokens();
                GetMoneyReward(WindfallGetResult.Success, TokenType, award.Amount);
                break;
            default:
                GetMoneyReward(WindfallGetResult.Failed);
                break;
        }
    }
}
