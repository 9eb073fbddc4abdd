using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;
using Fusora.Core.Crypto;
using Fusora.Core.Utilities;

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
        return mServer.EndsWith(EncryptedServerSuffix, StringComparison.Ordinal)
            ? Cipher.BytesToBase64String(Cipher.EncryptDES(data, mDesKey))
            : data;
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
    public IEnumerator DoPostData(string data, Action<string?>? callback)
    {
        long now = TimeUtils.GetTimestamp();
        Debug.Log($"GameSdkManagerBase.DoPostData start... url={PostAddress(MaskedToken, now)} data={data}");
        using var request = HttpRequest.Post(
            PostAddress(mConfig.Text("token"), now), Cipher.GetBytes(data), JsonContentType);
        request.Timeout = mPostDataTimeoutSeconds;
        yield return request.Send();

        bool acknowledged = IsAcknowledged(request);
        if (!acknowledged)
            yield return Wait.Seconds(RetrySeconds);
        callback?.Invoke(acknowledged ? data : null);
    }

    /// <summary>The records in a plain or encrypted payload, or null for one that was cut short.</summary>
    internal JsonArray? ReadPayload(string payload) =>
        JsonText.Parse(payload.StartsWith('[') ? payload : Decrypt(payload, mDesKey, urlSafe: false)) as JsonArray;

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

    static bool IsAcknowledged(HttpRequest request)
    {
        if (ErrorOf(request) is { } error)
        {
            Debug.LogWarning("GameSdkManagerBase.DoPostData: error, " + error);
            return false;
        }

        bool success = request.StatusCode == (int)HttpStatusCode.OK
            && JsonText.HasText(request.Data, Key.ResponseResult, Key.ResponseResultSuccess);
        if (!success)
            Debug.Log($"GameSdkManagerBase.DoPostData: refused, responseCode={request.StatusCode} text={request.Text}");
        return success;
    }

    string PostAddress(string token, long timestamp) =>
        string.Create(CultureInfo.InvariantCulture, $"{mServer}/{mConfig.Text("project")}/{token}/{timestamp}");
}
