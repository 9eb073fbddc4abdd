/*
 * Keeps the boosts' remaining seconds, the times of past events and the lucky wheel's state in
 * static fields, each mirrored under a preference key. LoadTimers fills them all at the start
 * through LoadBoost and LoadTime, which replace values out of range or unreadable with defaults.
 * Afterwards callers change a field and then call its save method, since assigning alone stores
 * nothing. Nothing here counts time down; the code only loads and stores.
 */
using Fusora.Core.Money;
using Fusora.Game.Config;

namespace Fusora.Game.Player;

public static partial class PlayerData
{
    /// <summary>
    /// One year, 31,536,000 seconds. LoadBoost takes a larger stored value for damage.
    /// </summary>
    const int MaxBoostSeconds = 365 * 24 * 60 * 60;

    // Seconds left of each boost.
    public static int TotalTimeSpeedUp;
    public static int TotalTimeRocket;
    public static int TotalTimeAutoMerge;
    public static int TotalTimeMoreCash;
    /// <summary>
    /// Unlike the four boosts above, this one has no load method of its own; LoadTimers reads it.
    /// </summary>
    public static int TotalTimeMultiRewardCoins;

    // Times of the game clock as text; read them with Helper.ParseTime.
    public static string _LastTimeForSpeedUp = "";
    public static string _LastTimeForRocket = "";
    public static string _LastTimeForAutoMerge = "";
    public static string _LastTimeForMoreCash = "";
    public static string _LastTimeMultiRewardCoins = "";
    public static string _LastTimeSpinLucky = "";
    public static string _LastTimeWatchAdsForFreeDiamonds = "";
    public static string _LastTimeAppearBonusReward = "";
    public static string _LastTimeAppearBonusCurrency = "";
    public static string _LastTimeDailyQuest = "";
    /// <summary>
    /// Its default differs from that of the other times: LoadTimers falls back to the present, not
    /// to a time long ago.
    /// </summary>
    public static string _LastTimeOnline = "";

    /// <summary>Turns left on the lucky wheel.</summary>
    public static int _LastNumberTurnSpin;

    /// <summary>
    /// Change it through SaveSateWatchAdsForSpin, which sets and stores it in one call.
    /// </summary>
    public static bool IsWatchAdsForSpin;

    /// <summary>
    /// PlayerData.Save calls this one too, but none of the other timer saves.
    /// </summary>
    public static void SaveTotalTimeSpeedUp() => Preferences.SetInt(KeyTimeTotalSpeedUp, TotalTimeSpeedUp);

    public static void SaveTotalTimeRocket() => Preferences.SetInt(KeyTimeTotalRocket, TotalTimeRocket);

    public static void SaveTotalTimeAutoMerge() => Preferences.SetInt(KeyTimeTotalAutoMerge, TotalTimeAutoMerge);

    public static void SaveTotalTimeMoreCash() => Preferences.SetInt(KeyTimeTotalMoreCash, TotalTimeMoreCash);

    public static void SaveTotalTimeMultiRewardCoins() =>
        Preferences.SetInt(KeyTotalTimeMultiRewardCoins, TotalTimeMultiRewardCoins);

    /// <summary>
    /// Reads this single boost again from the preferences, so a change to the field that was not
    /// saved is lost. The three methods below do the same for their boosts.
    /// </summary>
    public static void LoadTotalTimeSpeedUp() => TotalTimeSpeedUp = LoadBoost(KeyTimeTotalSpeedUp);

    public static void LoadTotalTimeRocket() => TotalTimeRocket = LoadBoost(KeyTimeTotalRocket);

    public static void LoadTotalTimeAutoMerge() => TotalTimeAutoMerge = LoadBoost(KeyTimeTotalAutoMerge);

    public static void LoadTotalTimeMoreCash() => TotalTimeMoreCash = LoadBoost(KeyTimeTotalMoreCash);

    /// <summary>
    /// Stores the text as it stands, without checking it. A text that Helper.TryParseTime rejects
    /// is only noticed at the next load, which then takes the default.
    /// </summary>
    public static void SaveTimeForSpeedUp() => Preferences.SetString(KeyTimeForSpeedUp, _LastTimeForSpeedUp);

    public static void SaveTimeForRocket() => Preferences.SetString(KeyTimeForRocket, _LastTimeForRocket);

    public static void SaveTimeForAutoMerge() => Preferences.SetString(KeyTimeForAutoMerge, _LastTimeForAutoMerge);

    public static void SaveTimeForMoreCash() => Preferences.SetString(KeyTimeForMoreCash, _LastTimeForMoreCash);

    public static void SaveLastTimeMultiRewardCoins() =>
        Preferences.SetString(KeyLastTimeMultiRewardCoins, _LastTimeMultiRewardCoins);

    public static void SaveLastTimeSpinLucky() => Preferences.SetString(KeyTimeSpinLucky, _LastTimeSpinLucky);

    public static void SaveLastTimeWatchAdsForFreeDiamonds() =>
        Preferences.SetString(KeyWatchAdsForFreeDiamonds, _LastTimeWatchAdsForFreeDiamonds);

    public static void SaveLastTimeAppearBonusReward() =>
        Preferences.SetString(KeyLastTimeAppearBonusReward, _LastTimeAppearBonusReward);

    public static void SaveLastTimeAppearBonusCurrency() =>
        Preferences.SetString(KeyLastTimeAppearBonusCurrency, _LastTimeAppearBonusCurrency);

    public static void SaveTimeDailyQuest() => Preferences.SetString(KeyTimeDailyQuest, _LastTimeDailyQuest);

    public static void SaveLastTimeOnline() => Preferences.SetString(KeyTimeOnline, _LastTimeOnline);

    public static void SaveNumberTurnSpin() => Preferences.SetInt(KeyNumberTurnSpin, _LastNumberTurnSpin);

    /// <summary>
    /// Takes the new value as an argument, where the other saves write what their field already
    /// holds, so the field and the stored flag cannot drift apart here.
    /// </summary>
    public static void SaveSateWatchAdsForSpin(bool is_completed)
    {
        IsWatchAdsForSpin = is_completed;
        SaveFlag(KeyWatchAdsForSpin, is_completed);
    }

    /// <summary>
    /// Called last by Load. It overwrites every field above, so changes not yet saved would be lost
    /// if it ran again.
    /// </summary>
    static void LoadTimers()
    {
        TotalTimeSpeedUp = LoadBoost(KeyTimeTotalSpeedUp);
        TotalTimeRocket = LoadBoost(KeyTimeTotalRocket);
        TotalTimeAutoMerge = LoadBoost(KeyTimeTotalAutoMerge);
        TotalTimeMoreCash = LoadBoost(KeyTimeTotalMoreCash);
        TotalTimeMultiRewardCoins = LoadBoost(KeyTotalTimeMultiRewardCoins);

        // Fetched once and shared, so all the times that were never stored, or cannot be parsed,
        // start out equal.
        var longAgo = Helper.GetDefaultUTCTimeString();
        _LastTimeForSpeedUp = LoadTime(KeyTimeForSpeedUp, longAgo);
        _LastTimeForRocket = LoadTime(KeyTimeForRocket, longAgo);
        _LastTimeForAutoMerge = LoadTime(KeyTimeForAutoMerge, longAgo);
        _LastTimeForMoreCash = LoadTime(KeyTimeForMoreCash, longAgo);
        _LastTimeMultiRewardCoins = LoadTime(KeyLastTimeMultiRewardCoins, longAgo);
        _LastTimeSpinLucky = LoadTime(KeyTimeSpinLucky, longAgo);
        _LastTimeWatchAdsForFreeDiamonds = LoadTime(KeyWatchAdsForFreeDiamonds, longAgo);
        _LastTimeAppearBonusReward = LoadTime(KeyLastTimeAppearBonusReward, longAgo);
        _LastTimeAppearBonusCurrency = LoadTime(KeyLastTimeAppearBonusCurrency, longAgo);
        _LastTimeDailyQuest = LoadTime(KeyTimeDailyQuest, longAgo);

        // A new player has not been away, so there are no offline earnings to offer.
        _LastTimeOnline = LoadTime(KeyTimeOnline, Helper.GetUtcTimeString());

        // The default gives a player with no stored count the full number of turns.
        _LastNumberTurnSpin = Preferences.GetInt(KeyNumberTurnSpin, GameConfig.MaxNumberTurnForSpin);
        IsWatchAdsForSpin = LoadFlag(KeyWatchAdsForSpin);
    }

    /// <summary>
    /// A value outside 0 to MaxBoostSeconds becomes 0 instead of being cut back to the limit:
    /// 31,536,000 is kept, but 31,536,001 and -5 both load as 0.
    /// </summary>
    static int LoadBoost(string key) => LoadInt(key, 0, max: MaxBoostSeconds);

    /// <summary>
    /// Guarantees that the field holds text Helper can parse, as long as the given default does.
    /// </summary>
    static string LoadTime(string key, string defaultTime)
    {
        var stored = Preferences.GetString(key);
        // Only the success of the parse matters, so the parsed time is dropped and the stored text
        // is returned unchanged.
        return Helper.TryParseTime(stored, out _) ? stored : defaultTime;
    }
}
