using System.Text.Json.Nodes;
using Fusora.Core.Crypto;
using Fusora.Core.Utilities;
using Fusora.Sdk;

namespace Fusora.Rewards.Client;

/// <summary>One call of the cash-reward service, signed and encrypted, and its reply.</summary>
/// <param name="conditions">JSON that travels encrypted in the query.</param>
public sealed class WindfallRequest(
    string requestUri, bool post = false, string? payload = null, string? conditions = null, bool useDes = true)
{
    const int StatusOk = 200;
    const int StatusUnauthorized = 401;

    public string requestUri { get; } = requestUri;

    public bool post { get; } = post;

    public string? payload { get; } = payload;

    public bool useDes { get; } = useDes;

    /// <summary>Signs with this uid in place of the client's: the one that a key agreement is for.</summary>
    public string? uid { get; init; }

    public string method => post ? "POST" : "GET";

    public byte[]? payloadBytes { get; private set; }

    public string signature { get; private set; } = "";

    public string url { get; private set; } = "";

    /// <summary>The Unix milliseconds that the request was signed with.</summary>
    public long timestamp { get; private set; }

    public WindfallResponse responseCode { get; private set; } = WindfallResponse.Last;

    public long responseTimestamp { get; private set; }

    public JsonNode responseData { get; private set; } = new JsonObject();

    public bool responseFailed => responseCode is WindfallResponse.Failed or WindfallResponse.Last;

    /// <summary>
    /// The service had no valid key for the call: it refused it for want of an agreed key, or said that the key is no
    /// longer valid. Either way it did nothing, and the call may go again under a new key.
    /// </summary>
    public bool keyRefused { get; private set; }

    /// <summary>Signs the request anew, as one that has not been answered.</summary>
    public void Prepare(
        string apiKey, string apiSecret, string device, string server, string uid, byte[]? desKey, long timestamp)
    {
        this.timestamp = timestamp;
        (responseCode, responseTimestamp, responseData, keyRefused) = (WindfallResponse.Last, 0, new JsonObject(), false);
        payloadBytes = null;

        string query = $"api_key={apiKey}&timestamp={timestamp.ToText()}&device={device}&uid={uid}";
        if (!string.IsNullOrEmpty(conditions))
            query += "&conditions=" + Cipher.BytesToBase64String(Cipher.EncryptDES(conditions, desKey), urlSafe: true);

        byte[] digest = Cipher.EncryptHmacSHA256($"{method}\n{requestUri}\n{query}\n{payload}", apiSecret);
        signature = Cipher.BytesToBase64String(digest, urlSafe: true);
        url = $"{server}{requestUri}?{query}";
        if (!string.IsNullOrEmpty(payload))
            payloadBytes = useDes ? Cipher.EncryptDES(payload, desKey) : Cipher.GetBytes(payload);
    }

    // Replies hold keys and balances, so the log gets only their path, status and code.
    public void OnResponse(HttpRequest http, byte[]? desKey)
    {
        keyRefused = http.StatusCode == StatusUnauthorized;
        if (http.Error is { } error)
        {
            Debug.LogWarning($"WindfallRequest.OnResponse: error, {error} ({requestUri})");
            return;
        }

        if (http.StatusCode == StatusOk)
            ReadEnvelope(useDes ? Cipher.DecryptDES(http.Data, desKey) : http.Data);
        keyRefused |= responseCode == WindfallResponse.ScretKeyInvalid;
        Debug.Log($"WindfallRequest.OnResponse: {requestUri} status={http.StatusCode} code={responseCode.ToText()}");
    }

    public void LogResponse() =>
        Debug.Log($"WindfallRequest: {requestUri} code={responseCode.ToText()} timestamp={responseTimestamp}");

    void ReadEnvelope(byte[] body)
    {
        // Anything but the envelope, such as a proxy's own page, is the same as no reply.
        if (JsonText.Parse(Cipher.GetString(body)) is not JsonObject envelope)
            return;
        responseCode = (WindfallResponse)envelope.Int("code");
        responseTimestamp = envelope.Long("timestamp");
        responseData = envelope["data"] ?? responseData;
    }
}
