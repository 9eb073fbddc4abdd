/*
 * Translates the enums into event and parameter names by using the enum's number as an array
 * index. Order and length must therefore match: TouchButton is 1 and gives "touch_button". A value
 * without an entry throws IndexOutOfRangeException.
 */
namespace Fusora.Sdk.Legacy;

/// <summary>The events and parameters of the retired analytics layer.</summary>
public static class AnalyticsEnums
{
    static readonly string[] AnalyticsCmd =
    [
        "completed_tutorial", "touch_button", "completed_mission", "buy_items", "upgrade_equipments", "share_fb",
        "level_up", "purchase_completed",
    ];

    static readonly string[] AnaltycisParamStrings = ["name", "level"];

    /// <summary>
    /// New members belong at the end, with their text at the same place in AnalyticsCmd.
    /// </summary>
    public enum AnalyticsID
    {
        Tutorials,
        TouchButton,
        Missions,
        BuyItems,
        Upgrade,
        ShareFb,
        LevelUp,
        Purchase,
    }

    public enum AnalyticsParam
    {
        Name,
        Level,
    }

    public static string GetAnalyticsCmd(AnalyticsID id) => AnalyticsCmd[(int)id];

    public static string GetAnalyticsParam(AnalyticsParam param) => AnaltycisParamStrings[(int)param];
}
