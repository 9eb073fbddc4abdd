/*
 * Sends two kinds of A/B record through GameSdkManager. Protocol104ForRequest builds its record
 * from its arguments and sends it at once. The retention record is built from the three ids that
 * SaveDataForRetention puts in Preferences, and goes out when the inherited Report calls Send.
 */
namespace Fusora.Sdk.Telemetry;

/// <summary>Reports the A/B request, and from then on that the user is still playing in that group.</summary>
public sealed class Protocol104Helper() : PeriodicReport<Protocol104Helper>(Key.PrefLastUploadProtocol104Time)
{
    static string Sid => Preferences.GetString(Key.Protocol104Sid);

    static string FilterId => Preferences.GetString(Key.Protocol104FilterId);

    static string AbtestId => Preferences.GetString(Key.Protocol104AbtestId);

    /// <summary>
    /// OpResult keeps its default "1" whatever the outcome; the status code travels in
    /// RelevanceObject and the exception text in Mark.
    /// </summary>
    public void Protocol104ForRequest(string sId, string statusCode, string exceptionInfo) =>
        GameSdkManager.Instance.Protocol104(new Protocol104Params()
            .SetOpCode(Protocol104Params.OpCodeRequest)
            .SetEntrance(sId)
            .SetMark(exceptionInfo)
            .SetRelevanceObject(statusCode));

    public void SaveDataForRetention(string sid, string filterId, string abtestId)
    {
        Preferences.SetString(Key.Protocol104Sid, sid);
        Preferences.SetString(Key.Protocol104FilterId, filterId);
        Preferences.SetString(Key.Protocol104AbtestId, abtestId);
    }

    public bool NeedProtocol104ForRetention() => Sid != "" && FilterId != "" && AbtestId != "";

    public void Protocol104ForRetention()
    {
        // With an id missing nothing is sent, yet Report still notes the time, so ids saved
        // afterwards wait for the next report that falls due.
        if (!NeedProtocol104ForRetention())
            return;

        GameSdkManager.Instance.Protocol104(new Protocol104Params()
            .SetOpCode(Protocol104Params.OpCodeRetention)
            .SetEntrance(Sid)
            .SetTab(AbtestId)
            .SetPosition(FilterId));
    }

    /// <summary>A negative time stands for now.</summary>
    public void RecordProtocol104Time(int t = Now) => RecordTime(t);

    public bool IsTimeToProtocol104() => IsDue;

    protected override void Send() => Protocol104ForRetention();
}
