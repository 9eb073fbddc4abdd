/*
 * Fixes the strings under which feature state is stored, so a value can be found again only while
 * its key keeps the same spelling. Plain names are complete keys. The indexed ones are joined with
 * a number by the caller, and the index must be the same on writing and reading.
 */
namespace Fusora.Game.Config;

/// <summary>Preference keys of the features. A name ending in PRE or PREFIX is followed by an index.</summary>
public static class KeyDefine
{
    // Shop
    public const string NO_ADS_FLAG = "no_ads_flag";
    /// <summary>
    /// The digit belongs to the key itself; the four pack keys are complete and take no index.
    /// </summary>
    public const string PACK1_BUY = "pack1_buy";
    public const string PACK2_BUY = "pack2_buy";
    public const string PACK3_BUY = "pack3_buy";
    public const string PACK4_BUY = "pack4_buy";
    public const string LAST_BUY_DAY = "last_buy_day";
    /// <summary>
    /// Level 5, for example, is kept under "is_level_unlocked_5".
    /// </summary>
    public const string IS_LEVEL_UNLOCKED_PREFIX = "is_level_unlocked_";

    // Daily counters and missions
    public const string LOGIN_DATE = "login_date";
    public const string MISSION_DATE = "mission_date";
    public const string FREE_CAR_COUNT = "free_car_count";
    public const string LUCK_SPIN_COUNT = "luck_spin_count";
    /// <summary>
    /// The capitals are part of the stored key, unlike in the neighbouring counters; lower-casing
    /// them would name a different entry.
    /// </summary>
    public const string SPEED_UP_COUNT = "speed_Up_Count";
    public const string UPGRADE_CAR_COUNT = "upgrade_car_count";
    public const string BALLOON_COUNT = "balloon_count";
    public const string BALLOON_SHOW_COUNT = "balloon_show_count";
    public const string AUTO_MERGE_COUNT = "auto_merge_count";
    public const string FREE_COIN_COUNT = "free_coin_count";
    public const string COIN_CAR_COUNT = "coin_car_count";
    public const string COIN_CAR_CLICK_COUNT = "coin_car_click_count";
    public const string CAR_BUY_COUNT = "car_buy_count";

    // Board
    public const string LAST_ENTER_TIME = "last_enter_time";
    public const string SAVE_BOX_IDS = "save_box_ids";

    // Investments
    public const string IS_INVESTING_PRE = "is_investing_";
    /// <summary>
    /// The parts of one investment are separate entries tied together only by the index, so index 2
    /// uses "invest_value_2" with "invest_unit_2" and "invest_count_2".
    /// </summary>
    public const string INVEST_VALUE_PRE = "invest_value_";
    public const string INVEST_UNIT_PRE = "invest_unit_";
    public const string INVEST_COUNT_PRE = "invest_count_";
    /// <summary>
    /// This value ends without an underscore, so index 2 gives "invest_last_time_pre2"; adding one
    /// would lose track of times already saved.
    /// </summary>
    public const string INVEST_LAST_TIME_PRE = "invest_last_time_pre";

    // Cash rewards
    public const string WINDFALL_USER = "windfall_user";
    public const string LAST_MAP_SHOW_WINDFALL_CASH = "last_map_show_windfall_cash";
    /// <summary>
    /// The string leaves out the "cash" of the constant's name, so search for the value itself when
    /// looking through stored data.
    /// </summary>
    public const string NEED_PLAY_MAP_WINDFALL_CASH_ANI = "need_play_map_windfall_ani";
    public const string WINDFALL_REWARD_GET_STATUS_PRE = "windfall_reward_get_status_";
    public const string NEED_CHECK_WINDFALL = "need_check_windfall";
    /// <summary>
    /// Takes an index after "index_", whereas the upload time below is a single entry.
    /// </summary>
    public const string CASHOUT_UPLOAD_COUNT_PRE = "cashout_upload_count_index_";
    public const string CASHOUT_UPLOAD_TIME = "cashout_upload_time";
    /// <summary>
    /// A complete key that is also the beginning of the next three, so matching stored keys by this
    /// prefix would catch those as well.
    /// </summary>
    public const string LOCAL_MONEY = "local_money";
    public const string LOCAL_LEVEL_MONEY = "local_level_money";
    public const string LOCAL_MONEY_ID = "local_money_id";
    public const string LOCAL_MONEY_NEED_UPLOAD = "local_money_need_upload";

    // Real prizes
    public const string PRODUCT_TIP = "ShowProductTip";
    public const string PRODUCT_SPIN_TIP = "ShowProductSpinTip";
    public const string PRODUCT_POPUP_COUNT = "product_popup_count";
    public const string PRODUCT_POPUP_TIME = "product_popup_time";

    // Paid-install gate, A/B test and permissions
    public const string COST_USER = "cost_user";
    public const string NEED_CHECK_COST_USER = "need_check_cost_user";
    public const string GET_ABVALUE_SUCCESS = "get_abvalue_success";
    public const string AB_VALUE_PREFIX = "ab_value_";
    /// <summary>
    /// Name and string are spelled differently here; the string is what the store sees.
    /// </summary>
    public const string NEED_REQUEST_PUSH_PERMISSIONG = "need_request_push_permission";

    // Analytics profile values that are sent once
    public const string SENSOR_SET_CHANNEL_TYPE = "sensor_set_channel_type";
    public const string SENSOR_SET_COUNTRY = "sensor_set_country";
    public const string SENSOR_SET_REGISTER_TIME = "sensor_set_register_time";
    public const string SENSOR_SET_DEVICE_ID = "sensor_set_device_ID";
    public const string SENSOR_SET_FIRST_VISIT_TIME = "sensor_set_first_visit_time";
    public const string SENSOR_SET_WINDFALL_TYPE = "sensor_set_windfall_type";
}
