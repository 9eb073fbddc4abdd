using System.Text.Json.Nodes;
using Fusora.Core.Crypto;
using Fusora.Core.Utilities;
using Fusora.Sdk;
using Key = Fusora.Sdk.Key;

namespace Fusora.Rewards.Client;

/// <summary>The transport of the cash-reward client: who it is, its keys, and how a request is sent.</summary>
public abstract class WindfallManagerBase : Component
{
    const float TimeoutSeconds = 15;
    const int SmallestIdSuffix = 10_000_000;

    bool mInitStarted;
    string mAndroidLibraryRoot = "";
    string mServer = "";
    string mApiKey = "";
    string mApiSecret = "";
    string mDeviceInfoEncoded = "";
    string mDeviceInfoEncrpyted = "";
    byte[]? mDesKey;
    readonly ServiceClock mServiceClock = new();

    /// <summary>True unless the service is somewhere else: the one on this machine pays nobody.</summary>
    public bool IsPlayMoney => ServerAddress is not { IsLoopback: false };

    protected JsonObject mDeviceInfo { get; private set; } = [];

    protected string mSecretUid { get; set; } = "";

    Uri? ServerAddress => Uri.TryCreate(mServer, UriKind.Absolute, out var address) ? address : null;

    /// <summary>DES protects nothing on an open network, so plain HTTP has to stay on this machine.</summary>
    bool IsServerSafe => ServerAddress is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    /// <summary>Starts the client; only the first call counts.</summary>
    public void Init(JsonNode? config, JsonNode? baseInfo = null)
    {
        if (mInitStarted)
            return;
        mInitStarted = true;
        mAndroidLibraryRoot = config.Text("androidLibraryRoot");
        mServer = config.Text("windfallServer");
        mApiKey = config.Text("windfallKey");
        mApiSecret = config.Text("windfallSecret");
        GetDeviceInfo();
        OnInited();
    }

    public void SendRequest(
        string requestUri,
        bool post,
        string? payload,
        Action<WindfallRequest>? callback,
        string? conditions = null,
        bool useDes = true) =>
        SendRequest(new WindfallRequest(requestUri, post, payload, conditions, useDes), callback);

    /// <summary>The callback runs in a later frame, with or without a reply.</summary>
    public void SendRequest(WindfallRequest request, Action<WindfallRequest>? callback) =>
        StartRoutine(DoSendRequest(request, callback));

    public void PrepareRequest(WindfallRequest request) => request.Prepare(
        mApiKey,
        mApiSecret,
        request.useDes ? mDeviceInfoEncrpyted : mDeviceInfoEncoded,
        mServer,
        request.uid ?? mSecretUid,
        mDesKey,
        mServiceClock.NextStamp());

    public void SetDesKey(byte[] key)
    {
        mDesKey = key;
        mDeviceInfoEncrpyted =
            Cipher.BytesToBase64String(Cipher.EncryptDES(mDeviceInfo.ToCompactText(), key), urlSafe: true);
    }

    /// <summary>Logs the shape of a request as a command line, without its query, signature and body.</summary>
    public void LogCurlCommand(WindfallRequest request)
    {
        PrepareRequest(request);
        Debug.Log($"curl -X {request.method} -H 'Content-Type: application/json' -H 'Authorization: ***' "
            + (request.payloadBytes == null ? "" : "--data-binary '***' ") + $"'{mServer}{request.requestUri}?***'");
    }

    protected virtual void OnInited()
    {
    }

    /// <summary>Agrees a new key with the service, and tells whether that worked.</summary>
    protected abstract void AgreeKey(Action<bool> done);

    /// <summary>From the start of a key agreement until its answer, which brings the new uid and key together.</summary>
    protected abstract bool IsAgreeingKey { get; }

    void GetDeviceInfo()
    {
        mDeviceInfo = DeviceRecord.Read(mAndroidLibraryRoot);
        if (!Preferences.HasKey(Key.PrefWindfallFullDid))
        {
            int suffix = MathUtil.RandomRange(SmallestIdSuffix, SmallestIdSuffix * 10);
            Preferences.SetString(Key.PrefWindfallFullDid, $"{mDeviceInfo.Text("did")}_{suffix.ToText()}");
            // The service is about to open an account under this id.
            Preferences.Flush();
        }
        mDeviceInfo["did"] = Preferences.GetString(Key.PrefWindfallFullDid);
        Debug.Log($"WindfallManager.Init: deviceInfo={mDeviceInfo}");
        mDeviceInfoEncoded = Cipher.ToBase64String(mDeviceInfo.ToCompactText(), urlSafe: true);
    }

    IEnumerator DoSendRequest(WindfallRequest request, Action<WindfallRequest>? callback)
    {
        if (!IsServerSafe)
        {
            Debug.LogWarning($"WindfallRequest: {request.requestUri} needs an https or loopback \"windfallServer\"");
            yield return null;
            callback?.Invoke(request);
            yield break;
        }

        yield return AwaitKey(request);
        var key = mDesKey;
        yield return Send(request);
        // A failure that shows the stamp far off was refused for it, so it goes once more on the service's time.
        if (mServiceClock.Correct(request.timestamp, request.responseTimestamp) && request.responseFailed)
            yield return Send(request);
        // A service that has restarted, or let the key expire, has forgotten it. That costs one new agreement and a
        // second try, and a second refusal is the caller's failure. A key agreed meanwhile needs only the second try.
        if (request.useDes && request.keyRefused)
        {
            bool agreed = key != mDesKey;
            if (!agreed)
            {
                bool? result = null;
                AgreeKey(done => result = done);
                while (result == null)
                    yield return null;
                agreed = result.Value;
            }
            if (agreed)
                yield return Send(request);
        }
        callback?.Invoke(request);
    }

    /// <summary>
    /// A call made while a key is being agreed waits for it: the service may already hold the new key for the new uid,
    /// and the old one would not decrypt there.
    /// </summary>
    IEnumerator AwaitKey(WindfallRequest request)
    {
        while (request.useDes && IsAgreeingKey)
            yield return null;
    }

    IEnumerator Send(WindfallRequest request)
    {
        yield return AwaitKey(request);
        // The reply comes under the key that the request went with, even if a new one is agreed in the meantime.
        var key = mDesKey;
        PrepareRequest(request);
        using var http = new HttpRequest(request.url, request.method)
        {
            Body = request.post ? request.payloadBytes ?? [] : null,
            Headers = { ["Content-Type"] = "application/json", ["Authorization"] = request.signature },
            Timeout = TimeoutSeconds,
        };
        yield return http.Send();
        request.OnResponse(http, key);
    }
}
