/*
 * Turns events on the board into reports for two receivers: the analytics collector, which gets
 * named properties, and the game statistics, which get an operation code with plain strings.
 * InitSensorData sets the properties that accompany later events and then records the visit. The
 * other public methods each report one event, and some of them read PlayerData at the moment of
 * the call, so the caller's timing decides which values are sent. Both receivers need to be kept
 * in step when an event changes.
 */
using System.Globalization;
using Fusora.Core.Settings;
using Fusora.Game.Boxes;
using Fusora.Game.Config;
using Fusora.Game.Player;
using Fusora.Rewards.Collect;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using Fusora.Sdk.Clock;
using static Fusora.Sdk.Analytics.GameSensorsHelper;
using static Fusora.Sdk.Analytics.SensorDataHelper;
using static Fusora.Sdk.GameSdkHelper;
using Op = Fusora.Sdk.GameSdkID.Protocol103OperationCode;

namespace Fusora.Game.Board;

/// <summary>What the board tells analytics and the game statistics. The Chinese labels are the collector's.</summary>
static class BoardReports
{
    /// <summary>
    /// The number by which statistics know a box that came from the queue; analytics gets the text
    /// label instead.
    /// </summary>
    const int QueueEntrance = 5;

    public static void Entered() => StatisticsFor103(Op.FUSORA_ENTER);

    /// <summary>Describes the player and this visit.</summary>
    public static void InitSensorData()
    {
        // Describing comes before RecordVisit, because a property only goes with events sent after
        // it is set. Moved below, these would be missing from the visit event.
        Describe("game_version", Config.Version.version);
        Debug.Log(nameof(InitSensorData));
        DescribeChannel();
        Describe("car_maxlevel", PlayerData.LastLevelUnlocked);
        Describe("role_level", PlayerData.Level);
        ProfileSetOnce("device_ID", KeyDefine.SENSOR_SET_DEVICE_ID, GetUserID());
        RecordVisit(TimeHelper.GetSensorTimerNow());
    }

    public static void SlotUnlocked(int slots, int growth)
    {
        // The first label says that the player's level rose, the second that a rewarded video
        // unlocked the slot. Any growth other than GrowthByLevel is reported as a video.
        string way = growth == GameManager.GrowthByLevel ? "角色等级提升" : "激励视频解锁";
        // The class name is needed: inside Fusora.Game a bare Track means the namespace
        // Fusora.Game.Track, which is found before the static import.
        GameSensorsHelper.Track(
            GameSensorsID.FUSORA_CAR_BOX, NewData(NewMap("box_number", slots), NewMap("unlock_way", way)));
        StatisticsFor103(Op.FUSORA_CAR_BOX, $"{slots}", $"{growth}", $"{PlayerData.Level}");
    }

    public static void CarUnlocked(int level)
    {
        ProfileSet(NewData("car_maxlevel", level));
        // Set before the event below, so that the unlock itself already carries the new highest
        // level.
        Describe("car_maxlevel", level);
        GameSensorsHelper.Track(GameSensorsID.FUSORA_CAR_UNLOCK, NewData("car_unlock_level", level));
        StatisticsFor103(Op.FUSORA_CAR_MAXLEVEL, $"{level}");
    }

    /// <summary>Call it before the price is paid.</summary>
    public static void CarSold(int level, double price, int unit)
    {
        StatisticsFor103(Op.FUSORA_CAR_SELL, $"{level}", $"{PlayerData.LastLevelUnlocked}", $"{PlayerData.Level}");
        // The balance goes out as it stands now, with its unit in a separate property. After the
        // payment it would include the sale.
        GameSensorsHelper.Track(GameSensorsID.FUSORA_CAR_SELL, NewData(
            NewMap("car_level", level),
            NewMap("sell_price", price),
            NewMap("sell_unit_num", unit),
            NewMap("user_coins", PlayerData.Coins),
            NewMap("user_coins_unit_num", PlayerData.CoinUnit)));
    }

    public static void CarFromBox(int level, int way)
    {
        GameSensorsHelper.Track(GameSensorsID.FUSORA_CAR_GET, NewData(
            NewMap("car_level", level),
            NewMap("get_way", BoxBehaviour.GetWay(way)),
            NewMap("buy_times", PlayerData.GetNumberBuyItemProfitCoefficient(level))));
        // Statistics receive the raw number of the way, where analytics above receives the label
        // that GetWay makes of it.
        StatisticsFor103(Op.FUSORA_CAR_GET, $"{level}", $"{way}", $"{PlayerData.Level}");
    }

    public static void BoxFromQueue(BoxEnums.BoxId kind) => BoxAppeared(kind, "存放生成", QueueEntrance);

    /// <summary>Where a box came from has a label in analytics and a number in statistics.</summary>
    public static void BoxAppeared(BoxEnums.BoxId kind, string source, int entrance)
    {
        // Only RewardBox counts as premium; every other kind is reported as a plain box.
        int way = kind == BoxEnums.BoxId.RewardBox ? BoxBehaviour.FromPremiumBox : BoxBehaviour.FromPlainBox;
        TrackBox(BoxBehaviour.GetWay(way), source);
        StatisticsFor103(Op.FUSORA_BOX_APPEAR, $"{way}", $"{entrance}");
    }

    /// <summary>Sets a property that goes with every later event.</summary>
    static void Describe(string key, object? value) => RegisterSuperProperties(NewData(key, value));

    static void DescribeChannel()
    {
        // The values are written out even when there is no channel, so that these events carry
        // "None" and -1 instead of lacking the properties.
        if (!IsCostUser())
        {
            Describe("channel_type", "None");
            Describe("windfall_cash", -1);
            Describe("windfall_type", -1);
            Describe("windfall_token", -1);
            return;
        }

        // This check and the next are independent. If attribution data has not arrived,
        // channel_type is not set here, but the windfall values can still be.
        if (GameSdkManager.Instance.DidReceiveAttributionData)
        {
            string source = GameSdkManager.Instance.getUtmSource();
            Debug.Log($"{nameof(InitSensorData)} channel_type {source}");
            Describe("channel_type", source);
            ProfileSetOnce("channel_type", KeyDefine.SENSOR_SET_CHANNEL_TYPE, source);
        }

        if (WindfallHelper.IsWindfallValid())
        {
            Describe("windfall_cash", WindfallHelper.GetCashAmount());
            Describe("windfall_type", WindfallHelper.GetWindfallCurrency());
            Describe("windfall_token", WindfallHelper.GetTokenAmount());
            ProfileSetOnce("country", KeyDefine.SENSOR_SET_COUNTRY, WindfallHelper.GetWindfallCountry());
        }
    }

    static void RecordVisit(long now)
    {
        GameSensorsHelper.Track(GameSensorsID.FUSORA_ENTERS, NewData("Login_time", now));
        ProfileSetOnce("register_time", KeyDefine.SENSOR_SET_REGISTER_TIME, now);
        ProfileSetOnce("$first_visit_time", KeyDefine.SENSOR_SET_FIRST_VISIT_TIME, now);
        ProfileSet(NewData("recent_enter", now));

        // Has to be read before the new time is stored below. With "1000" stored and now at 5000,
        // last_enter becomes 1000 and 5000 is kept for the next visit.
        string stored = Prefs.Instance.GetString(KeyDefine.LAST_ENTER_TIME, "0");
        // On a first visit the default "0" is read, and the current time is sent in its place.
        // Text that is not a number skips the property, and the write below then replaces it with
        // a valid time.
        if (long.TryParse(stored, CultureInfo.InvariantCulture, out long last))
            ProfileSet(NewData("last_enter", last == 0 ? now : last));
        Prefs.Instance.SetString(KeyDefine.LAST_ENTER_TIME, now.ToString(CultureInfo.InvariantCulture));
    }
}
