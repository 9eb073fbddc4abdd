using Fusora.Core.Money;
using Fusora.Core.Singletons;
using Fusora.Features.Missions;
using Fusora.Game.Board;
using Fusora.Game.Economy;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Language;
using Fusora.Screens.Tutorial;
using static Fusora.Features.Missions.MissionEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Sdk.Legacy.AnalyticsManagerExtension;

namespace Fusora.Game.Unlocks;

/// <summary>Celebrates the first car of a new level. Its coins are paid, doubled, for a video.</summary>
public sealed partial class UnlockManager(UIUnlockManager _UiUnlockManager) : Singleton<UnlockManager>, IDialog, IMask
{
    const int VideoFactor = 2;

    /// <summary>Shuts out the pointer while a cash chest is being decided.</summary>
    public SceneObject _Mask = null!;

    readonly ShareData _ShareData = EconomyTables.Instance.NewCarRewards;
    int _Level;

    public void UnlockItemLevel(int item_level)
    {
        CountUnlock(item_level);
        ShowUnlock(item_level);
    }

    /// <summary>What a new car counts for: the missions, and the screens that offer cars.</summary>
    public void CountUnlock(int item_level)
    {
        this.PostMissionEvent(MissionId.ReachCats, item_level);
        this.PostMissionEvent(MissionId.UnlockNewCar);
        this.PostMissionEvent(MissionId.ACUnlockLevelCar, item_level);
        this.PostActionEvent(ActionID.RefreshProductValue);
        this.PostActionEvent(ActionID.ChangeBuy);
    }

    /// <summary>Opens the popup of a new car.</summary>
    public void ShowUnlock(int item_level)
    {
        var tables = GameData.Instance;
        _Level = item_level;
        _UiUnlockManager.Init(
            tables.ItemNodeIdleImage.GetIcon(item_level),
            tables.ItemShopDetail.GetSpeed(item_level),
            tables.ItemShopDetail.GetEarning(item_level),
            ApplicationLanguage.GetItemName(item_level),
            tables.ItemDataGroup.GetDataItemWithLevel(item_level));
        _UiUnlockManager.SetShareFacebook(ApplicationManager.Instance.AppendFromCashUnit(
            _ShareData.GetRewardValue(item_level), _ShareData.GetRewardUnit(item_level)));
        EnableHud();
    }

    /// <summary>
    /// Opens the popup that a kill or a close took away, once no other dialog is in the way, and then asks again the
    /// chests that earlier runs left owed.
    /// </summary>
    public void ShowOwedWhenFree()
    {
        if (PlayerData.UnlockOwed > 0)
            StartRoutine(ShowWhenFree());
        AskOwedChests();
    }

    public void EnableHud()
    {
        this.OpenDialog();
        _UiUnlockManager.EnableHud();
        OpenCashChest();
    }

    /// <summary>Closes the popup. Its car is then no longer owed, in the same write as any reward it paid.</summary>
    public void DisableHud()
    {
        this.CloseDialog();
        _UiUnlockManager.Disable();
        if (PlayerData.UnlockOwed != 0 && PlayerData.UnlockOwed == _Level)
        {
            PlayerData.UnlockOwed = 0;
            PlayerData.SaveUnlockOwed();
            Preferences.Flush();
        }
    }

    public void ShowMask() => _Mask.Active = true;

    public void HideMask() => _Mask.Active = false;

    public void DoubleReward() => this.OfferVideo(() => OnGetReward(VideoFactor));

    public void OnGetReward(int time)
    {
        double coins = _ShareData.GetRewardValue(_Level) * time;
        int unit = _ShareData.GetRewardUnit(_Level);
        Helper.FixUnit(ref coins, ref unit);
        DisableHud();
        GameManager.Instance.FxEarnCoin(coins, unit, Vector2.Zero);
        RecordShareFb(_Level);
    }

    IEnumerator ShowWhenFree()
    {
        while (ApplicationManager.Instance.IsDialogEnable || UITutorialManager.Instance.IsShowing)
            yield return Wait.Frame;

        if (PlayerData.UnlockOwed > 0)
            ShowUnlock(PlayerData.UnlockOwed);
    }
}
