/*
 * Keys the handlers in ActionEventDispatcher: a post reaches the handlers registered under the
 * same member, and its argument travels as an untyped object, so sender and receiver must agree on
 * what it holds.
 */
namespace Fusora.Game.Events;

/// <summary>The events of the game event bus.</summary>
public static class ActionEnums
{
    public enum ActionID
    {
        None = 0,
        SpeedUp = 1,
        UpdateEarningCoins = 2,
        RefreshUICoins = 3,
        RefreshUICoca = 4,
        RefreshUIDiamonds = 5,
        RefreshRunLineOffer = 6,
        AdLoadingCompleted = 7,
        UpdateDiscountBuy = 8,
        UpdateIncreaseRewardCoins = 9,
        SetStateInteractUI = 10,
        SetStateInteractGame = 11,
        RefreshUIEquipments = 12,
        RefreshLanguage = 13,
        RefreshLayoutMission = 14,
        RefreshUICompleteMission = 15,
        UpdateMissionValue = 16,
        RefreshUpgradeItems = 17,
        RefreshEquipmentData = 18,
        MoreCash = 19,
        ChangeBuy = 20,
        RefreshProductValue = 21,
        CheckPointGuide = 22,
        HidePointGuide = 23,
    }

    /// <summary>
    /// A value without a member comes back as its digits: 1 gives "SpeedUp", 99 gives "99".
    /// </summary>
    public static string GetActionString(ActionID actionId) => actionId.ToString();
}
