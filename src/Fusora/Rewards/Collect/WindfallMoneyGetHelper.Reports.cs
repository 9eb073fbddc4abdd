/*
 * Sends reward events to two sinks, GameSensorsHelper and the 103 statistics. Deliver calls
 * ReportCash or ReportTokens before it passes a paid award to the caller, and these read the
 * balance from the client, not from the award. Both end in the milestone check, which keeps a flag
 * per milestone in Prefs so that a target is reported once.
 */
using Fusora.Core.Settings;
using Fusora.Game.Config;
using Fusora.Rewards.Client;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using static Fusora.Sdk.GameSdkID.Protocol103OperationCode;

namespace Fusora.Rewards.Collect;

// What statistics and analytics are told about collected rewards.
public sealed partial class WindfallMoneyGetHelper
{
    const string MilestoneKeyPrefix = "cashout_upload_count_index_";
    /// <summary>
    /// Serves both as the token entry's index in cashOutValue and as the end of the cash loop.
    /// Milestone indexes are also part of the stored keys, so reordering them would attach old
    /// flags to other targets.
    /// </summary>
    const int TokenMilestone = 2;
    const float MilestoneTokens = 10_000_000;

    /// <summary>What each milestone is worth in US dollars: two of cash, then the one of tokens.</summary>
    static readonly int[] cashOutValue = [25, 50, 10];

    /// <summary>Reports a cash reward that a feature has paid.</summary>
    /// <param name="getType">The feature's label in analytics.</param>
    /// <param name="statisticsType">The feature's number in statistics.</param>
    public static void ReportCashValue(float value, string getType, int statisticsType)
    {
        GameSensorsHelper.TrackWindfallValue(
            value, Client.currency, WindfallHelper.GetCashAmount(), Client.country, getType);
        GameSdkHelper.StatisticsFor103(
            FUSORA_WINDFALL_VALUE, value.ToText(), Client.currency, statisticsType.ToText());
    }

    /// <summary>
    /// The codes are not the enum's own numbers: Retry is 2 in both, but Success (0) is sent as 1
    /// and Failed (1) as 3.
    /// </summary>
    public static void ReportChestResult(WindfallGetResult result) =>
        GameSdkHelper.StatisticsFor103(FUSORA_CASHCHEST_RESULT, result switch
        {
            WindfallGetResult.Success => "1",
            WindfallGetResult.Retry => "2",
            _ => "3",
        });

    public void StatisticsMoney(int index)
    {
        if (GameSdkHelper.IsCostUser() && Client.sdkValid)
            ReportTotal(index);
    }

    static void ReportTotal(int index) => GameSdkHelper.StatisticsFor103(
        FUSORA_WINDFALL_TOTAL, WindfallHelper.GetCashAmount().ToText(), Client.currency, index.ToText());

    static void ReportCash()
    {
        float cash = WindfallHelper.GetCashAmount();
        ReportTotal(1);
        GameSensorsHelper.RegisterSuperProperties(
            new(new("windfall_cash", cash), new("windfall_type", Client.currency)));
        GameSensorsHelper.ProfileSet(new(new MapData("windfall_cash", cash)));
        GameSensorsHelper.ProfileSetOnce("windfall_type", KeyDefine.SENSOR_SET_WINDFALL_TYPE, Client.currency);
        // One large reward can pass both cash targets at once: at a rate of 7 they are 175 and
        // 350, so a balance of 400 reports the two in one call.
        for (int milestone = 0; milestone < TokenMilestone; milestone++)
        {
            if (cash >= LocalValueOf(milestone))
                ReportMilestoneOnce(milestone, Client.country);
        }
    }

    static void ReportTokens()
    {
        float tokens = WindfallHelper.GetTokenAmount();
        var balance = new SensorData(new MapData("windfall_token", tokens));
        GameSensorsHelper.RegisterSuperProperties(balance);
        GameSensorsHelper.ProfileSet(balance);
        if (tokens >= MilestoneTokens)
            ReportMilestoneOnce(TokenMilestone, "");
    }

    static float LocalValueOf(int milestone) => Client.dollarToLocal * cashOutValue[milestone];

    /// <summary>
    /// The value sent is the milestone's dollar worth in local currency, for tokens too: reaching
    /// 10,000,000 tokens at a rate of 7 reports 70.
    /// </summary>
    static void ReportMilestoneOnce(int milestone, string tab)
    {
        string key = MilestoneKeyPrefix + milestone.ToText();
        if (Prefs.Instance.GetInt(key) >= 1)
            return;

        float value = LocalValueOf(milestone);
        GameSensorsHelper.Track(GameSensorsID.FUSORA_CASHOUT_TARGET, new(
            new("cash_value", value), new("cash_type", Client.currency), new("country_id", Client.country)));
        GameSdkHelper.StatisticsFor103(FUSORA_CASHOUT_TARGET, value.ToText(), Client.currency, tab);
        Prefs.Instance.SetInt(key, 1);
    }

    /// <summary>
    /// A code that the enum does not list goes out as its number. levelID belongs to the failed
    /// claim, because the lottery callback restores it before calling here.
    /// </summary>
    void ReportError(WindfallResponse code)
    {
        GameSensorsHelper.Track(GameSensorsID.FUSORA_WINDFALL_ERROR, new(new MapData("error_type", code.ToString())));
        GameSdkHelper.StatisticsFor103(FUSORA_WINDFALL_ERROR, code.ToString(), "", levelID);
    }
}
