using Fusora.Game.Config;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Game.Tables;
using Fusora.Rewards.Client;
using Fusora.Rewards.Collect;
using Fusora.Screens.Tutorial;
using Fusora.Sdk;

namespace Fusora.Game.Unlocks;

// Some cars also bring cash, where the build and the player qualify for it. A chest is owed from the frame in which
// it is asked of the service until its win has shown or the service has refused it. One that had no answer, to its
// check or to its claim, is asked again at a later start, whatever became of its popup: the service deals a chest's
// win again until it is claimed, and answers a claim made twice without paying twice.
public sealed partial class UnlockManager
{
    const float ChestDelay = 1;
    const int ChestStatistics = 1;

    /// <summary>The cars whose chests are being asked of the service, so that none is asked twice at once.</summary>
    readonly HashSet<int> _chestsAsked = [];

    static WindfallMoneyGetHelper Rewards => WindfallMoneyGetHelper.Instance;

    static bool CanHaveChests => GameSdkHelper.IsCostUser() && GameConfig.windfall_reward;

    /// <summary>
    /// A chest owed from an earlier run waits for the tutorial, and for a popup still owed, which asks its own chest.
    /// Its win lies over any other dialog, as a popup's does over the popup.
    /// </summary>
    static bool IsFreeForChest => PlayerData.UnlockOwed == 0 && !UITutorialManager.Instance.IsShowing;

    void OpenCashChest()
    {
        var chest = NewCarWFData.Instance.GetLevelData(_Level);
        if (chest == null || !IsChestDue(chest.Level) || !CanHaveChests)
        {
            HideMask();
            return;
        }
        ShowMask();
        AskChest(chest, quiet: false, onEnd: null);
    }

    /// <summary>A popup that comes back opens no chest that has shown its win, unless that chest is owed again.</summary>
    bool IsChestDue(int level) =>
        !_chestsAsked.Contains(level)
        && (level > PlayerData.UnlockChestShown || PlayerData.UnlockChestsOwed.Contains(level));

    /// <summary>Asks again, one after another, the chests that earlier runs left owed.</summary>
    void AskOwedChests()
    {
        if (PlayerData.UnlockChestsOwed.Count == 0 || !CanHaveChests)
            return;

        void Start()
        {
            WindfallManager.Instance.RemoveSdkValidListener(Start);
            StartRoutine(AskEachOwedChest());
        }
        WindfallManager.Instance.AddSdkValidListener(Start);
    }

    IEnumerator AskEachOwedChest()
    {
        // The popups that the start brings back open first.
        yield return Wait.Frame;
        foreach (int level in PlayerData.UnlockChestsOwed.ToArray())
        {
            while (!IsFreeForChest)
                yield return Wait.Frame;
            if (!PlayerData.UnlockChestsOwed.Contains(level) || _chestsAsked.Contains(level))
                continue;
            if (NewCarWFData.Instance.GetLevelData(level) is not { } chest)
            {
                ForgetChest(level);
                continue;
            }

            bool ended = false;
            AskChest(chest, quiet: true, onEnd: () => ended = true);
            while (!ended)
                yield return Wait.Frame;
        }
    }

    /// <summary>Checks the chest and collects its win. It is saved as owed before the check goes out.</summary>
    /// <param name="quiet">Shows no error, for a chest of an earlier run that the player is not waiting for.</param>
    void AskChest(NewCarWFData chest, bool quiet, Action? onEnd)
    {
        _chestsAsked.Add(chest.Level);
        if (!PlayerData.UnlockChestsOwed.Contains(chest.Level))
        {
            PlayerData.UnlockChestsOwed.Add(chest.Level);
            PlayerData.SaveUnlockChestsOwed();
            Preferences.Flush();
        }
        Rewards.OnCheckReward(chest.WF_ID, result =>
        {
            if (result == WindfallGetResult.Success)
                StartRoutine(CollectChest(chest, quiet, onEnd));
            else
                EndChest(chest, result, onEnd);
        }, $"{PlayerData.Level}");
    }

    IEnumerator CollectChest(NewCarWFData chest, bool quiet, Action? onEnd)
    {
        // The car has its moment first.
        yield return Wait.Seconds(ChestDelay);
        Rewards.OnCollectReward(chest.WF_ID, (result, type, value, _) =>
        {
            if (result == WindfallGetResult.Success)
            {
                ShowChest(chest, type, value);
            }
            else
            {
                WindfallMoneyGetHelper.ReportChestResult(result);
                if (!quiet)
                    ApplicationManager.Instance.AlertNetworkError();
            }
            EndChest(chest, result, onEnd);
        }, $"{PlayerData.Level}");
    }

    /// <summary>A refusal by the service ends the chest. Without an answer it stays owed.</summary>
    void EndChest(NewCarWFData chest, WindfallGetResult result, Action? onEnd)
    {
        _chestsAsked.Remove(chest.Level);
        if (result == WindfallGetResult.Failed && WindfallManager.Instance.sdkValid)
            ForgetChest(chest.Level);
        if (chest.Level == _Level)
            HideMask();
        onEnd?.Invoke();
    }

    static void ForgetChest(int level)
    {
        if (PlayerData.UnlockChestsOwed.Remove(level))
        {
            PlayerData.SaveUnlockChestsOwed();
            Preferences.Flush();
        }
    }

    void ShowChest(NewCarWFData chest, int type, float value)
    {
        // Noted at once, before it shows or is reported, so that a kill or a close that brings the popup back
        // cannot bring back the win with it; in the same write, the chest is no longer owed.
        PlayerData.UnlockChestShown = Math.Max(PlayerData.UnlockChestShown, chest.Level);
        PlayerData.SaveUnlockChestShown();
        ForgetChest(chest.Level);
        Preferences.Flush();

        // Over its popup, where it lies; alone, it is the dialog.
        bool isCash = type == WindfallMoneyGetHelper.CashType;
        UIWindfallManager.Instance.Show(UIWindfallManager.NewCarStatistics, extra: false, type, value,
            currency: isCash ? WindfallHelper.GetWindfallCurrency() : "",
            windfallId: isCash ? chest.DoubleWF_ID : "",
            setDialog: !ApplicationManager.Instance.IsDialogEnable);
        if (isCash)
            WindfallMoneyGetHelper.ReportCashValue(value, "解锁新车", ChestStatistics);
    }
}
