using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;
using Fusora.Core.Crypto;
using Fusora.Core.Utilities;
using Fusora.Sdk.Telemetry;

namespace Fusora.Sdk;

// From a record to the collector's acknowledgement.
public abstract partial class GameSdkManagerBase
{
    protected const string JsonContentType = "application/json";

    const string EncryptedServerSuffix = "/e";
    const string MaskedToken = "***";
    const float RetrySeconds = 10;

    string mServer => mConfig.Text("server");

    string mDesKey => mConfig.Text("key");

    public void SchedulePostData(JsonObject record) => mScheduler.SchedulePostData(JsonToData(record));

    public string JsonToData(JsonObject record) => EncryptData($"[{record.ToCompactText()}]");

    public string JsonToData(JsonArray records)
    {
        int limit = mConfig.Int("multipleDataLimit");
        if (records.Count > limit)
            throw new ArgumentException($"Too much data: count={records.Count}, the limit is {limit}");
        return EncryptData($"[{string.Join(",\n", records.Select(record => record?.ToCompactText() ?? "null"))}]");
    }

    /// <summary>Encrypts only for a collector whose address asks for it.</summary>
    public string EncryptData(string data)
    {
        if (mConfig.Bool("showGameSdkUnencryptedData"))
            Debug.Log("unencrypted data=  " + data);
        return InCurrentForm(data);
    }

    /// <summary>Logs a shell command that posts the record, once the token has been filled in.</summary>
    public void LogCurlCommand(JsonObject record)
    {
        static string Quoted(string text) => $"'{text.Replace("'", @"'\''")}'";

        string address = PostAddress(MaskedToken, TimeUtils.GetTimestamp());
        Debug.Log($"curl command:\ncurl {Quoted(address)} -X POST -H 'Content-Type:{JsonContentType}' "
            + $"-d {Quoted(JsonToData(record))} -v");
    }

    public void PostData(string data, Action<string?>? callback) => StartRoutine(DoPostData(data, callback));

    /// <summary>Calls back with the payload when it is acknowledged, or with null when it is time to retry.</summary>
    public IEnumerator DoPostData(string data, Action<string?>? callback) =>
        DoPostData(data, result => callback?.Invoke(result == PostResult.Acknowledged ? data : null));

    internal void PostData(string data, Action<PostResult> callback) => StartRoutine(DoPostData(data, callback));

    /// <summary>A failed post calls back once it is time to retry; the collector's other answers at once.</summary>
    internal IEnumerator DoPostData(string data, Action<PostResult> callback)
    {
        long now = TimeUtils.GetTimestamp();
        Debug.Log($"GameSdkManagerBase.DoPostData start... url={PostAddress(MaskedToken, now)} data={data}");
        using var request = HttpRequest.Post(
            PostAddress(mConfig.Text("token"), now), Cipher.GetBytes(data), JsonContentType);
        request.Timeout = mPostDataTimeoutSeconds;
        yield return request.Send();

        var result = ResultOf(request);
        if (result == PostResult.Failed)
            yield return Wait.Seconds(RetrySeconds);
        callback(result);
    }

    /// <summary>The records in a plain or encrypted payload, or null for one that was cut short.</summary>
    internal JsonArray? ReadPayload(string payload) => JsonText.Parse(PlainText(payload)) as JsonArray;

    /// <summary>
    /// A stored payload in the form that the collector's address asks for now, which may not be the one it was
    /// written in; null for one that was cut short.
    /// </summary>
    internal string? CurrentForm(string payload)
    {
        string plain = PlainText(payload);
        return JsonText.Parse(plain) is JsonArray ? InCurrentForm(plain) : null;
    }

    /// <summary>Empty for a text that is not Base64 or does not decrypt.</summary>
    protected static string Decrypt(string base64, string key, bool urlSafe)
    {
        try
        {
            return Cipher.GetString(Cipher.DecryptDES(Cipher.BytesFromBase64String(base64, urlSafe), key));
        }
        catch (FormatException)
        {
            return "";
        }
    }

    /// <summary>Null for a request that got an answer other than an error.</summary>
    protected static string? ErrorOf(HttpRequest request) =>
        request.Error is "" ? $"HttpError={request.IsHttpError} NetworkError={request.IsNetworkError}" : request.Error;

    static PostResult ResultOf(HttpRequest request)
    {
        if (ErrorOf(request) is { } error)
        {
            Debug.LogWarning("GameSdkManagerBase.DoPostData: error, " + error);
            return !request.IsNetworkError && CollectorAnswer.RefusesRecords(request.StatusCode) ? PostResult.Refused : PostResult.Failed;
        }

        bool success = request.StatusCode == (int)HttpStatusCode.OK
            && JsonText.HasText(request.Data, Key.ResponseResult, Key.ResponseResultSuccess);
        if (!success)
            Debug.Log($"GameSdkManagerBase.DoPostData: refused, responseCode={request.StatusCode} text={request.Text}");
        return success ? PostResult.Acknowledged : PostResult.Failed;
    }

    string PlainText(string payload) => payload.StartsWith('[') ? payload : Decrypt(payload, mDesKey, urlSafe: false);

    string InCurrentForm(string plain) => mServer.EndsWith(EncryptedServerSuffix, StringComparison.Ordinal)
        ? Cipher.BytesToBase64String(Cipher.EncryptDES(plain, mDesKey))
        : plain;

    string PostAddress(string token, long timestamp) =>
        string.Create(CultureInfo.InvariantCulture, $"{mServer}/{mConfig.Text("project")}/{token}/{timestamp}");
}
