/*
 * Builds the telemetry records as JSON objects and hands each one to SchedulePostData for the
 * collector. Statistics, A/B reports, ad events and orders share Send, which writes the common
 * members and lets the parameter object add its own. The open report and the attribution record
 * have layouts of their own. A JSON object keeps its members in the order of insertion, so moving
 * an assignment here changes what is posted.
 */
using System.Text.Json.Nodes;
using Fusora.Core.Utilities;
using Fusora.Sdk.Telemetry;

namespace Fusora.Sdk;

// The telemetry records. The collector relies on the order of their members.
public sealed partial class GameSdkManager
{
    const int Channel = 1;
    const string DefaultAbTestId = "1";

    JsonObject? mData19;

    /// <summary>
    /// Read afresh for each record that Send builds, whereas the open report keeps the id it was
    /// first built with.
    /// </summary>
    static string AbTestId =>
        Preferences.GetString(Key.Protocol104AbtestId) is { Length: > 0 } stored ? stored : DefaultAbTestId;

    /// <summary>The open report. Within a run only its time changes.</summary>
    public void Protocol19()
    {
        // The count of openings is read while the report is built, so the reset must stay below
        // this line. With 3 openings stored, the first report says 3 and the store goes to 0; a
        // later report in the same run still says 3.
        mData19 ??= NewOpenReport();
        // The first call appends the time as the last member; later calls replace it in place.
        // Reusing the object does not disturb an earlier post, because SchedulePostData turns it
        // into text at once.
        mData19[Key.DateTime] = TimeUtils.GetBeijingTime();
        SchedulePostData(mData19);
        ResetUserOpenCount();
    }

    /// <summary>The install attribution.</summary>
    public void Protocol45(string conversionData)
    {
        var data = JsonText.Parse(conversionData);
        Debug.Log("[Notice] GameSdk Protocol45: isFirstLaunch=" + data.Text("is_first_launch"));

        var record = new JsonObject { [Key.LogSerial] = (int)LogSerial.Attribution, [Key.Channel] = Channel };
        AddIdentity(record);
        record[Key.Country] = mBaseInfo.CopyOf("country");
        AddVersion(record);
        record[Key.DateTime] = TimeUtils.GetBeijingTime();

        // The campaign rule may fill in the agency, so it goes first.
        record[Key.UtmSource] = getUtmSource(data);
        // For a search network install without an agency, this copies the text "null" that
        // getUtmSource has just written into the data.
        record[Key.Agency] = data.CopyOf("agency");
        record[Key.Referer] = data.CopyOf("referrer");
        Debug.Log($"GameSdkManager.Protocol45: {record.ToCompactText()} conversionData={conversionData}");
        // Added after the log line, which already prints the conversion data by itself.
        record[Key.AttributionData] = conversionData;
        SchedulePostData(record);
    }

    /// <summary>A game statistic.</summary>
    public void Protocol103(Protocol103Params p) => Send(LogSerial.Statistics, p);

    /// <summary>An A/B request or retention report.</summary>
    public void Protocol104(Protocol104Params p) => Send(LogSerial.AbTest, p);

    /// <summary>An ad event.</summary>
    public void Protocol105(Protocol105Params p) => Send(LogSerial.AdEvent, p);

    /// <summary>A purchase order.</summary>
    public void Protocol59(Protocol59Params p) => Send(LogSerial.Order, p);

    void Send(LogSerial kind, IRecordFields fields)
    {
        var record = new JsonObject { [Key.LogSerial] = (int)kind, [Key.DateTime] = TimeUtils.GetBeijingTime() };
        AddIdentity(record);
        record[Key.AbTestId] = AbTestId;
        record[Key.Country] = mBaseInfo.CopyOf("country");
        AddVersion(record);
        record[Key.Channel] = Channel;
        // Comes last, so that the members of each kind follow the common ones.
        fields.AddTo(record);
        SchedulePostData(record);
    }

    JsonObject NewOpenReport()
    {
        var record = new JsonObject
        {
            [Key.LogSerial] = (int)LogSerial.Open,
            [Key.AbTestId] = AbTestId,
            [Key.UserOpenCount] = GetUserOpenCount(),
            [Key.Channel] = Channel,
        };
        AddIdentity(record);
        record[Key.OsVersion] = mBaseInfo.CopyOf("osVersion");
        record[Key.Rom] = mBaseInfo.CopyOf("rom");
        record[Key.PhoneModel] = mBaseInfo.CopyOf("phoneModel");
        record[Key.PhoneOrTablet] = mBaseInfo.CopyOf("phoneOrTablet");
        record[Key.Country] = mBaseInfo.CopyOf("country");
        record[Key.Language] = mBaseInfo.CopyOf("language");
        AddVersion(record);
        return record;
    }

    /// <summary>
    /// The values are copied because a JSON node can have only one parent: assigning a node that
    /// still belongs to another object throws.
    /// </summary>
    void AddIdentity(JsonObject record)
    {
        record[Key.PackageName] = mBaseInfo.CopyOf("packageName");
        record[Key.UserId] = mBaseInfo.CopyOf("userId");
        record[Key.AdId] = mBaseInfo.CopyOf("adId");
    }

    void AddVersion(JsonObject record)
    {
        record[Key.VersionCode] = mBaseInfo.CopyOf("versionCode");
        record[Key.VersionName] = mBaseInfo.CopyOf("versionName");
    }
}
