/*
 * Names the preference keys under which PlayerData stores its fields. The strings are the save
 * format: after a change to one, the value stored under the old string is no longer found and the
 * field loads its default. Keys with {0} or {1} are patterns, which Key fills in with the
 * invariant culture before use.
 */
namespace Fusora.Game.Player;

public static partial class PlayerData
{
    /// <summary>
    /// The amount is stored as text and its unit as an integer; StoredMoney reads and writes the
    /// two as a pair.
    /// </summary>
    public const string KeyCoins = "PlayerCoins";
    public const string KeyCoinsUnit = "PlayerCoinsUnit";
    public const string KeyFood = "PlayerFood";
    public const string KeyFoodUnit = "PlayerFoodUnit";
    public const string KeyCoca = "PlayerCoca";
    public const string KeyCocaUnit = "PlayerCocaUnit";
    public const string KeyDiamonds = "PlayerDiamonds";

    public const string KeyLevel = "PlayerLevel";
    public const string KeyExp = "PlayerExp";
    public const string KeyLevelUnlocked = "PlayerLevelUnlocked";
    public const string KeyLevelUpOwed = "PlayerLevelUpOwed";
    public const string KeyUnlockOwed = "PlayerUnlockOwed";
    public const string KeyUnlockChestShown = "PlayerUnlockChestShown";
    /// <summary>
    /// Holds text such as "5,7", and is deleted when no chest is owed.
    /// </summary>
    public const string KeyUnlockChestsOwed = "PlayerUnlockChestsOwed";
    /// <summary>
    /// The index is the car level - 1, so level 5 is stored under "ShopBuyTimeItem-4".
    /// </summary>
    public const string KeyNumberBuyItem = "ShopBuyTimeItem-{0}";
    public const string KeyNumberUpgradeItem = "ShopUpgradeTimeItem-{0}";
    public const string KeyEquipmentUpgrade = "EquipmentUpgrade-{0}";
    /// <summary>
    /// Holds the mission's value, not its id; the id is the index in the key.
    /// </summary>
    public const string KeyMissionId = "MissionId-{0}";
    public const string KeyMissionLevel = "MissionLevel-{0}";
    /// <summary>
    /// Tells LoadProgress how many UnlockGrid entries to read, so it must grow with the list or the
    /// later entries are not loaded.
    /// </summary>
    public const string KeyLengthUnlockGrid = "LengthUnlockGrid";
    public const string KeyUnlockGrid = "UnlockGrid-{0}";
    public const string KeyTutorialStep = "TutorialStep";
    /// <summary>
    /// 1 means completed, and an entry that was never stored also loads as 1.
    /// </summary>
    public const string KeyTutorialId = "TutorialId-{0}";
    public const string KeyDefaultLanguage = "PlayerLanguage";
    public const string KeyRemoveAds = "RemoveAds";
    public const string KeyRateOpened = "RateOpened";

    /// <summary>
    /// The "TotalTime" keys hold whole seconds, the "TimeFor" keys below hold clock times as text.
    /// Some strings differ only by the word "Total".
    /// </summary>
    public const string KeyTimeTotalSpeedUp = "PlayerTotalTimeSpeedUp";
    public const string KeyTimeTotalRocket = "PlayerTotalTimeRocket";
    public const string KeyTimeTotalAutoMerge = "PlayerTotalTimeAutoMerge";
    public const string KeyTimeTotalMoreCash = "PlayerTotalTimeMoreCash";
    public const string KeyTotalTimeMultiRewardCoins = "PlayerTotalTimeMultiRewardCoins";
    public const string KeyTimeForSpeedUp = "PlayerTimeSpeedUp";
    public const string KeyTimeForRocket = "PlayerTimeRocket";
    public const string KeyTimeForAutoMerge = "PlayerTimeAutoMerge";
    public const string KeyTimeForMoreCash = "PlayerTimeMoreCash";
    public const string KeyLastTimeMultiRewardCoins = "PlayerMultiRewardCoins";

    public const string KeyTimeOnline = "PlayerTimeOnline";
    public const string KeyTimeSpinLucky = "PlayerTimeSpin";
    public const string KeyNumberTurnSpin = "PlayerNumberTurnSpin";
    public const string KeyWatchAdsForSpin = "PlayerWatchForSpin";
    /// <summary>
    /// Holds a time as text, while the similar key for the spin above holds a 0 or 1 flag.
    /// </summary>
    public const string KeyWatchAdsForFreeDiamonds = "PlayerTimeWatchAdsFreeDiamonds";
    public const string KeyLastTimeAppearBonusReward = "PlayerAppearBonus";
    public const string KeyLastTimeAppearBonusCurrency = "PlayerAppearCurrency";
    public const string KeyTimeDailyQuest = "PlayerTimeDailyQuest";

    /// <summary>
    /// {0} is the column and {1} the row: column 2, row 1 gives "ItemStatic-2-1".
    /// </summary>
    public const string KeyItemStatic = "ItemStatic-{0}-{1}";
    public const string KeyItemMoving = "ItemMoving-{0}-{1}";
    /// <summary>
    /// Stored inverted: 1 is a closed box and 0 an opened car.
    /// </summary>
    public const string KeyBoxStatic = "BoxStatic-{0}-{1}";
    public const string KeyBoxId = "BoxId-{0}-{1}";
    public const string KeyVideoGrid = "VideoGrid";
    public const string KeyTotalItemMoving = "PlayerTotalItemMoving";
}
