/*
 * Holds the event names that are passed to GameSensorsHelper.Track, which hands them on unchanged
 * together with the properties as JSON. The values are what is sent, so editing one makes later
 * events arrive under a different name, while renaming a constant changes nothing that is sent.
 */
namespace Fusora.Sdk.Analytics;

/// <summary>The names of the analytics events, in the collector's spelling.</summary>
public static class GameSensorsID
{
    public const string FUSORA_ENTERS = "fusora_enters";
    public const string FUSORA_QUIT = "fusora_quit";
    public const string FUSORA_LEVEL = "fusora_level";
    public const string FUSORA_CAR_UNLOCK = "fusora_car_unlock";
    public const string FUSORA_CAR_BOX = "fusora_car_box";
    public const string FUSORA_CAR_GET = "fusora_car_get";
    public const string FUSORA_CAR_SELL = "fusora_car_sell";
    public const string FUSORA_TASK_COMPLETE = "fusora_task_complete";
    public const string FUSORA_TASK_COLLECT = "fusora_task_collect";
    public const string FUSORA_ACHIEVEMENT_COMPLETE = "fusora_achievement_complete";
    public const string FUSORA_ACHIEVEMENT_COLLECT = "fusora_achievement_collect";
    public const string FUSORA_SPEEDUP_COLLECT = "fusora_speedup_collect";
    public const string FUSORA_BALLOON_SHOW = "fusora_balloon_show";
    public const string FUSORA_BALLOON_COLLECT = "fusora_balloon_collect";
    public const string FUSORA_ROULETTE_CLICK = "fusora_roulette_click";
    public const string FUSORA_ROULETTE_SPIN = "fusora_roulette_spin";
    public const string FUSORA_IDLE_COLLECT = "fusora_idle_collect";
    /// <summary>
    /// Sent by GameSensorsHelper.TrackVideo with the properties ad_type, video_type and ad_id.
    /// </summary>
    public const string FUSORA_ADS_DISPLAY = "fusora_ads_display";
    /// <summary>
    /// The spelling "pruduct" is part of the value sent here and in the five names that follow;
    /// FUSORA_PRODUCT_PUZZLE is spelled differently, so copy each name exactly.
    /// </summary>
    public const string FUSORA_PRUDUCT_SHOW = "fusora_pruduct_show";
    public const string FUSORA_PRUDUCT_SPIN = "fusora_pruduct_spin";
    public const string FUSORA_PRUDUCT_IPHONE = "fusora_pruduct_iphone";
    public const string FUSORA_PRUDUCT_AIRPODS = "fusora_pruduct_airpods";
    public const string FUSORA_PRUDUCT_TASKREWARD = "fusora_pruduct_taskreward";
    public const string FUSORA_PRUDUCT_CHECKIN = "fusora_pruduct_checkin";
    /// <summary>
    /// Sent by GameSensorsHelper.TrackWindfallValue, whose property keys include "Get_type" with a
    /// capital G.
    /// </summary>
    public const string FUSORA_WINDFALL_VALUE = "fusora_windfall_value";
    public const string FUSORA_CASHOUT_TARGET = "fusora_cashout_target";
    public const string FUSORA_WINDFALL_ERROR = "fusora_windfall_error";
    /// <summary>
    /// Sent by GameSensorsHelper.TrackBox with box_type and appear_type.
    /// </summary>
    public const string FUSORA_BOX_APPEAR = "fusora_box_appear";
    public const string FUSORA_RATE_STAR = "fusora_rate_star";
    public const string FUSORA_UI_CLICK = "fusora_ui_click";
    public const string FUSORA_AUTOMERGE_COLLECT = "fusora_automerge_collect";
    public const string FUSORA_COINCAR_SHOW = "fusora_coincar_show";
    public const string FUSORA_COINCAR_COLLECT = "fusora_coincar_collect";
    public const string FUSORA_INVEST_CLICK = "fusora_invest_click";
    public const string FUSORA_INVEST_COLLECT = "fusora_invest_collect";
    public const string FUSORA_PRODUCT_PUZZLE = "fusora_product_puzzle";
}
