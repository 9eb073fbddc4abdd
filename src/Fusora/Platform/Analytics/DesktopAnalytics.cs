using System.Net;
using System.Text.Json.Nodes;
using Fusora.Core.Crypto;
using Fusora.Core.Singletons;
using Fusora.Core.Utilities;
using Fusora.Sdk;

namespace Fusora.Platform.Analytics;

/// <summary>
/// Merges the super properties into events and posts them in batches. What the collector has not taken when the game
/// closes goes out in the next run.
/// </summary>
public sealed class DesktopAnalytics : MonoSingleTon<DesktopAnalytics>, IAnalyticsHost
{
    const string KeyOutbox = "analytics_outbox";
    const string KeyInstallTracked = "analytics_install_tracked";
    const int OutboxLimit = 1000;
    const int BatchLimit = 50;
    const float Timeout = 15;
    const float RetrySeconds = 30;

    readonly JsonObject mSuperProperties = [];
    readonly Queue<string> mOutbox = [];
    readonly List<string> mBatch = [];

    string? mServerUrl;
    string? mLoginId;
    bool mLogEnabled;
    bool mPosting;

    /// <summary>The messages that the collector has not taken yet, oldest first.</summary>
    internal IEnumerable<string> Pending => mBatch.Concat(mOutbox);

    public override void Init()
    {
        foreach (string message in Preferences.GetString(KeyOutbox).Split('\n', StringSplitOptions.RemoveEmptyEntries))
            mOutbox.Enqueue(message);
        Preferences.DeleteKey(KeyOutbox);
    }

    public void Init(string serverUrl, bool enableLog) => (mServerUrl, mLogEnabled) = (serverUrl, enableLog);

    public void Login(string userId)
    {
        mLoginId = userId;
        Enqueue("login", []);
    }

    public void RegisterSuperProperties(string json) => Merge(mSuperProperties, json);

    /// <summary>The game reports it at every launch; only the first is an installation.</summary>
    public void TrackInstallation(string json)
    {
        if (Preferences.HasKey(KeyInstallTracked))
            return;

        Preferences.SetInt(KeyInstallTracked, 1);
        Enqueue("track_installation", WithSuperProperties(json));
    }

    public void Track(string eventName, string json) => Enqueue("track", WithSuperProperties(json), eventName);

    public void ProfileSet(string json) => Enqueue("profile_set", Merge([], json));

    // Late, so that an event tracked in this frame goes out in it, and a quiet frame after it has nothing to do.
    protected override void LateTick()
    {
        if (!mPosting && mOutbox.Count > 0 && mServerUrl is not null)
            StartRoutine(PostBatch(mServerUrl));
    }

    protected override void OnDestroyed()
    {
        if (Pending.Any())
            Preferences.SetString(KeyOutbox, string.Join('\n', Pending));
    }

    static JsonObject Merge(JsonObject target, string json)
    {
        foreach (var (name, value) in JsonText.Parse(json) as JsonObject ?? [])
            target[name] = value?.DeepClone();
        return target;
    }

    JsonObject WithSuperProperties(string json) => Merge(mSuperProperties.DeepClone().AsObject(), json);

    void Enqueue(string type, JsonObject properties, string? eventName = null)
    {
        var message = new JsonObject
        {
            ["type"] = type,
            ["distinct_id"] = mLoginId ?? DesktopDevice.Identifier,
            ["time"] = TimeUtils.GetTimestamp(),
            ["properties"] = properties,
        };
        if (eventName is not null)
            message["event"] = eventName;

        string text = message.ToCompactText();
        if (mLogEnabled)
            Debug.Log("DesktopAnalytics: " + text);
        mOutbox.Enqueue(text);
        while (mOutbox.Count > OutboxLimit)
            mOutbox.Dequeue();
    }

    IEnumerator PostBatch(string url)
    {
        mPosting = true;
        while (mBatch.Count < BatchLimit && mOutbox.TryDequeue(out string? message))
            mBatch.Add(message);

        byte[] body = Cipher.GetBytes($"[{string.Join(',', mBatch)}]");
        while (true)
        {
            using var request = HttpRequest.Post(url, body, "application/json");
            request.Timeout = Timeout;
            yield return request.Send();

            // A batch that was refused would be refused again.
            if (!request.IsNetworkError && request.StatusCode < (int)HttpStatusCode.InternalServerError)
                break;
            yield return Wait.RealSeconds(RetrySeconds);
        }
        mBatch.Clear();
        mPosting = false;
    }
}
