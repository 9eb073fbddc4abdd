namespace Fusora.Game.Config;

/// <summary>The build flags and the game's fixed durations, limits and unlock levels. Times are in seconds.</summary>
public static class GameConfig
{
    // Boosts
    public const float MaxTimeSpeedUp = 7200;
    public const int TimeSpeedUp = 900;
    public const int TimeAutoMerge = 180;
    public const int TimeMoreCash = 1800;
    public const int MaxTimeMultiRewardCoins = 120;
    public const float ValueEarnCoinsMultiTime = 0;

    // Ads
    public const int AdsShopFullScreen = 4;
    public const int AdsTimeReloadFullscreen = 120;
    public const int MaxTimeWaitingAdsForFreeDiamonds = 120;
    public const int MaxTimeEarnDiamondsFree = 3;

    // Lucky wheel, bonuses and quests
    public const int NextTimeWaitingForSpin = 600;
    public const int MaxNumberTurnForSpin = 3;
    public const int DiamondsForSpin = 2;
    public const int MaxTimeWaitingAppearBonus = 120;
    public const int MaxTimeWaitingAppearCurrency = 30;
    public const int MaxTimeForNextDailyQuest = 86400;

    // Earnings
    public const int DiamondUseForRevenueOffline = 5;
    public const int RevenueCanGetFromAds = 2;
    public const int RevenueCanGetFromDiamond = 3;
    public const int RevenueCanGetFromMoreCash = 3;
    public const int DefaultCoinEarn = 1;
    public const float PercentCoinEarnFromHitItem = 0.05f;
    public const float PercentCoinEarnFromIdle = 0.1f;

    // Levels at which features open
    public const int UnlockLuckyWheelLevel = 5;
    public const int UnlockBoosterLevel = 3;
    public const int UnlockMissionLevel = 3;
    public const int UnlockEquipmentLevel = 2;
    public const int UnlockShopLevel = 2;
    public const int UnlockSpeedUp = 4;
    public const int UnlockInvest = 4;
    public const int UnlockBonusLevel = 4;
    public const int DistanceLoadLevel = 4;

    /// <summary>The number of car levels.</summary>
    public const int TotalItem = 30;

    /// <summary>The version line of the settings screen; {0} is the version.</summary>
    public const string VersionLabel = "v{0} Fusora";

    // Build flags. The two with a setter are chosen once, at launch.
    public static bool debug_version { get; internal set; }

    /// <summary>Whether the game's own features pay cash.</summary>
    public static bool windfall_reward { get; internal set; }

    public static bool test_AdsID => false;
    public static bool debug_windfall_user => false;
    public static bool sensor_enable => true;
    public static bool sensor_log => false;

    // Set by the application shell when the main scene starts.
    public static int _DefaultNumberBaseActive { get; set; }
    public static int _NumberBasePlusForEachLevel { get; set; }
    public static int _MaxNumberBaseActiveForEarning { get; set; }
    public static int _DiamondBuySpeedUp { get; set; }
    public static int _MaxLevel { get; set; }
}
