using Fusora.Features.Rewards;
using Fusora.Game.Board;
using Fusora.Game.Boxes;
using Fusora.Game.Earnings;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Rewards.Collect;
using Fusora.Sdk.Analytics;
using Fusora.Sdk.Legacy;
using static Fusora.Features.Missions.MissionEnums;
using static Fusora.Features.Rewards.RewardEnums;
using static Fusora.Game.Boxes.BoxEnums;
using static Fusora.Game.Events.ActionEnums;
using Reward = Fusora.Features.Missions.MissionData.MissionReward;

namespace Fusora.Features.Missions;

// Paying a mission. Its money comes first, and the other rewards only once that has arrived.
public sealed partial class MissionManager
{
    const int PopupStatisticsType = 4;
    const int CashStatisticsType = 3;
    const string CashLabel = "解锁成就";

    static UIMissionManager Dialog => UIMissionManager.Instance;

    /// <summary>The coins that so many seconds of profit are worth.</summary>
    public static void GetRealReward(int seconds, out double value, out int unit) =>
        EarningManager.Instance.GetRealReward(seconds, out value, out unit);

    /// <summary>
    /// Claims a mission that has reached its target. The dialog's mask is hidden when the claim ends.
    /// </summary>
    public void OnGetReward(MissionId id)
    {
        if (GetMissionData(id) is not { IsClaimable: true } mission)
            Dialog.HideMask();
        else if (mission.MissionProperty._MissionReward.FirstOrDefault(IsMoney) is { } money)
            OnGetMoney(mission, money);
        else
            OnGetRewardCompleted(mission);
    }

    static bool IsMoney(Reward reward) => reward.RewardId == RewardId.Money;

    static void Pay(Reward reward)
    {
        switch (reward.RewardId)
        {
            case RewardId.Box:
                BoxSaveManager.Instance.PlaceOrQueue(reward.Value, BoxId.RewardBox);
                break;
            case RewardId.Cash:
                GetRealReward(reward.Value, out double coins, out int unit);
                GameManager.Instance.FxEarnCoin(coins, unit, Vector2.Zero);
                break;
            default:
                RewardHelper.Pay(reward.RewardId, reward.Value);
                break;
        }
    }

    void OnGetRewardCompleted(Mission mission)
    {
        var claimed = mission.MissionProperty;
        foreach (var reward in claimed._MissionReward.Where(reward => !IsMoney(reward)))
            Pay(reward);
        Report(mission, GameSensorsID.FUSORA_TASK_COLLECT, GameSensorsID.FUSORA_ACHIEVEMENT_COLLECT);

        mission.MoveOn();
        CatchUpWithLevelReached(mission.MissionId);
        // The claim and what it paid go to the file together, at once.
        Preferences.Flush();
        this.PostActionEvent(ActionID.RefreshLayoutMission, (int)mission.MissionId);
        Dialog.RefreshTips();
        Dialog.HideMask();
        AnalyticsManagerExtension.RecordCompletedMission(mission.MissionId, claimed.Level);
    }

    void OnGetMoney(Mission mission, Reward money)
    {
        var service = WindfallMoneyGetHelper.Instance;
        var claimed = mission.MissionProperty;
        service.OnCheckReward(money.ValueId, OnCheckComplete, $"{PlayerData.Level}");

        void OnCheckComplete(WindfallGetResult result)
        {
            if (result == WindfallGetResult.Success)
            {
                service.OnCollectReward(money.ValueId, OnCollectComplete, $"{PlayerData.Level}");
                return;
            }
            ApplicationManager.Instance.AlertNetworkError();
            Dialog.HideMask();
        }

        void OnCollectComplete(WindfallGetResult result, int type, float value, float originCash)
        {
            Dialog.HideMask();
            if (result != WindfallGetResult.Success)
            {
                RewardHelper.AlertCollectFailed(result);
            }
            // Reopening the dialog lifts its mask, so a second claim of this level may have been answered first.
            else if (mission.IsClaimable && mission.MissionProperty == claimed)
            {
                ShowMoney(type, value, money.ExtraId);
                OnGetRewardCompleted(mission);
            }
        }
    }

    static void ShowMoney(int type, float value, string activity)
    {
        // The popup lies over the dialog, which stays the current one.
        bool isCash = type == WindfallMoneyGetHelper.CashType;
        UIWindfallManager.Instance.Show(PopupStatisticsType, extra: isCash, type, value,
            isCash ? WindfallHelper.GetWindfallCurrency() : "", isCash ? activity : "", setDialog: false);
        if (isCash)
            WindfallMoneyGetHelper.ReportCashValue(value, CashLabel, CashStatisticsType);
    }
}
