using Fusora.Game.Config;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Game.Tables;
using Fusora.Rewards.Collect;
using Fusora.Sdk;

namespace Fusora.Game.Unlocks;

// Some cars also bring cash, where the build and the player qualify for it.
public sealed partial class UnlockManager
{
    const float ChestDelay = 1;
    const int ChestStatistics = 1;

    NewCarWFData? _CarData;

    static WindfallMoneyGetHelper Rewards => WindfallMoneyGetHelper.Instance;

    public void OnCheckComplete(WindfallGetResult result)
    {
        if (result == WindfallGetResult.Success && _CarData != null)
            StartRoutine(CollectChest(_CarData.WF_ID));
        else
            HideMask();
    }

    public void OnCollectComplete(WindfallGetResult result, int type, float value, float originCash)
    {
        if (result == WindfallGetResult.Success)
        {
            ShowChest(type, value);
        }
        else
        {
            WindfallMoneyGetHelper.ReportChestResult(result);
            ApplicationManager.Instance.AlertNetworkError();
        }
        HideMask();
    }

    void OpenCashChest()
    {
        _CarData = NewCarWFData.Instance.GetLevelData(_Level);
        if (_CarData == null || _CarData.Level <= PlayerData.UnlockChestShown
            || !GameSdkHelper.IsCostUser() || !GameConfig.windfall_reward)
        {
            HideMask();
            return;
        }
        ShowMask();
        Rewards.OnCheckReward(_CarData.WF_ID, OnCheckComplete, $"{PlayerData.Level}");
    }

    IEnumerator CollectChest(string activity)
    {
        // The car has its moment first.
        yield return Wait.Seconds(ChestDelay);
        Rewards.OnCollectReward(activity, OnCollectComplete, $"{PlayerData.Level}");
    }

    void ShowChest(int type, float value)
    {
        // Noted at once, before it shows or is reported, so that a kill or a close that brings the popup back
        // cannot bring back the win with it.
        if (_CarData != null)
        {
            PlayerData.UnlockChestShown = Math.Max(PlayerData.UnlockChestShown, _CarData.Level);
            PlayerData.SaveUnlockChestShown();
            Preferences.Flush();
        }
        bool isCash = type == WindfallMoneyGetHelper.CashType;
        UIWindfallManager.Instance.Show(UIWindfallManager.NewCarStatistics, extra: false, type, value,
            currency: isCash ? WindfallHelper.GetWindfallCurrency() : "",
            windfallId: isCash ? _CarData?.DoubleWF_ID ?? "" : "",
            setDialog: false);
        if (isCash)
            WindfallMoneyGetHelper.ReportCashValue(value, "解锁新车", ChestStatistics);
    }
}
