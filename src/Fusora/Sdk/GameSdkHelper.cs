using Fusora.Core.Settings;
using Fusora.Game.Config;
using Fusora.Rewards.Collect;
using Fusora.Sdk.Telemetry;

namespace Fusora.Sdk;

/// <summary>The game's way into the development kit: statistics, the user's id and the paid-install gate.</summary>
public static class GameSdkHelper
{
    public static string GetUserID() => GameSdkManager.Instance.GetUserId();

    /// <summary>The user's country at the cash-reward service, or "----" until its client is ready.</summary>
    public static string GetCountry() =>
        WindfallHelper.IsWindfallValid() ? WindfallHelper.GetWindfallCountry() : WindfallHelper.GetWindfallInvalidNum();

    public static bool IsCountry(string country)
    {
        Debug.Log("country " + GetCountry());
        return GetCountry() == country;
    }

    /// <summary>Queues a statistic. The codes are in <see cref="GameSdkID.Protocol103OperationCode"/>.</summary>
    public static void StatisticsFor103(
        string operationCode, string statisticsObject = "", string entrance = "", string tabId = "") =>
        GameSdkManager.Instance.Protocol103(new Protocol103Params()
            .SetOpCode(operationCode)
            .SetStatisticsObject(statisticsObject)
            .SetEntrance(entrance)
            .SetTab(tabId));

    public static void StatisticsForOpenApp(
        string operationCode, string statisticsObject, string entrance, string tabId) =>
        StatisticsFor103(operationCode, statisticsObject, entrance, tabId);

    /// <summary>Whether an advertising campaign brought the user. Once true, it stays true.</summary>
    public static bool IsCostUser()
    {
        var prefs = Prefs.Instance;
        if ((GameConfig.debug_version && GameConfig.debug_windfall_user)
            || !prefs.GetBool(KeyDefine.NEED_CHECK_COST_USER, true)
            || prefs.GetBool(KeyDefine.COST_USER))
            return true;

        bool isOrganic = GameSdkManager.Instance.IsOrganicUser(ifNone: true);
        Debug.Log("organicUser " + isOrganic);
        if (!isOrganic)
            prefs.SetBool(KeyDefine.COST_USER, true);
        return !isOrganic;
    }
}
