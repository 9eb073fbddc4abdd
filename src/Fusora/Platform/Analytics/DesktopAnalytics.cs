using System.Text.Json.Nodes;
using Fusora.Core.Crypto;
using Fusora.Core.Files;
using Fusora.Core.Settings;
using Fusora.Core.Singletons;
using Fusora.Core.Utilities;
using Fusora.Sdk;
using Fusora.Sdk.Telemetry;

namespace Fusora.Platform.Analytics;

/// <summary>
/// Merges the super properties into events and posts them in batches. Each message is written to a file as it is
/// queued and stays there until the collector has taken it, so neither a close nor a kill loses one.
/// </summary>
public sealed class DesktopAnalytics : MonoSingleTon<DesktopAnalytics>, IAnalyticsHost
{
    public const string DataFileName = "analytics_outbox.txt";

    /// <summary>
    /// Where the batches go that the collector refuses as malformed, in the outbox's line format: the newest
    /// <see cref="SetAsideFile.MaxLines"/> messages.
    /// </summary>
    public const string RefusedFileName = "analytics_refused.txt";

    /// <summary>Where earlier versions kept the outbox over a clean close.</summary>
    const string KeyOutbox = "analytics_outbox";
    const string KeyInstallTracked = "analytics_install_tracked";
    const string KeyScheduledCount = "analytics_scheduled_count";
    const string KeyPostedCount = "analytics_posted_count";
    const int OutboxLimit = 1000;
    const int BatchLimit = 50;
    const float Timeout = 15;
    const float RetrySeconds = 30;

    readonly JsonObject mSuperProperties = [];

    PersistentQueue mOutbox = null!;
    SetAsideFile mRefusedFile = null!;
    string? mServerUrl;
    string? mLoginId;
    bool mLogEnabled;
    bool mPosting;

    /// <summary>Messages that the limit has taken off the outbox since the current batch was sent.</summary>
    int mDroppedWhilePosting;

    /// <summary>
    /// The size of a refused batch while it is being set aside, or 0. The outbox moves past it once it is written.
    /// </summary>
    int mSettingAside;

    /// <summary>Wakes the batch's routine once its refused messages are written.</summary>
    Wait mSetAsideWritten = null!;

    /// <summary>The messages that the collector has not taken yet, oldest first.</summary>
    internal IEnumerable<string> Pending => mOutbox.Pending.Select(payload => Entry.Read(payload)!.Message);

    public override void Init()
    {
        mOutbox = new PersistentQueue(
            Path.Combine(App.DataFolder, DataFileName),
            KeyScheduledCount,
            KeyPostedCount,
            payload => Entry.Read(payload) is null ? null : payload,
            nameof(DesktopAnalytics));
        mRefusedFile = new SetAsideFile(Path.Combine(App.DataFolder, RefusedFileName), nameof(DesktopAnalytics));
        mSetAsideWritten = Wait.Until(() => mRefusedFile.IsWritten);

        if (!Preferences.HasKey(KeyOutbox))
            return;
        foreach (string message in Preferences.GetString(KeyOutbox).Split('\n', StringSplitOptions.RemoveEmptyEntries))
            mOutbox.Enqueue(message);
        mOutbox.Flush();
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
        if (!Preferences.HasKey(KeyInstallTracked))
            EnqueueOnce(KeyInstallTracked, "track_installation", WithSuperProperties(json));
    }

    public void Track(string eventName, string json) => Enqueue("track", WithSuperProperties(json), eventName);

    public void ProfileSet(string json) => Enqueue("profile_set", Merge([], json));

    public void ProfileSetOnce(string json, string flagKey) => EnqueueOnce(flagKey, "profile_set", Merge([], json));

    // Late, so that an event tracked in this frame goes out in it, and a quiet frame after it has nothing to do.
    protected override void LateTick()
    {
        if (!mOutbox.Step())
            return;

        DropOverLimit();
        if (!mPosting && mOutbox.Lines.Count > 0 && mServerUrl is not null)
            StartRoutine(PostBatch(mServerUrl));
    }

    /// <summary>
    /// Writes all that is queued. A batch that is being set aside is done with first, so that the next run does not
    /// set it aside again.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (mSettingAside > 0)
        {
            mRefusedFile.Flush();
            mOutbox.Acknowledge(Answered(mSettingAside));
        }
        mOutbox.Close();
    }

    static JsonObject Merge(JsonObject target, string json)
    {
        foreach (var (name, value) in JsonText.Parse(json) as JsonObject ?? [])
            target[name] = value?.DeepClone();
        return target;
    }

    /// <summary>Records that a message sent once an installation has been delivered.</summary>
    static void MarkDelivered(string flagKey)
    {
        if (flagKey == KeyInstallTracked)
            Preferences.SetInt(KeyInstallTracked, 1);
        else
            Prefs.Instance.SetBool(flagKey, false);
    }

    JsonObject WithSuperProperties(string json) => Merge(mSuperProperties.DeepClone().AsObject(), json);

    /// <summary>Unless an earlier call, maybe of an earlier run, still waits in the outbox.</summary>
    void EnqueueOnce(string flagKey, string type, JsonObject properties)
    {
        if (!mOutbox.Pending.Any(payload => Entry.Read(payload)!.Once == flagKey))
            Enqueue(type, properties, once: flagKey);
    }

    void Enqueue(string type, JsonObject properties, string? eventName = null, string? once = null)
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

        var entry = new Entry(message.ToCompactText(), once);
        if (mLogEnabled)
            Debug.Log("DesktopAnalytics: " + entry.Message);
        mOutbox.Enqueue(entry.ToPayload());
    }

    /// <summary>The oldest messages go, also those of a batch that is being sent, which is told how many.</summary>
    void DropOverLimit()
    {
        int over = mOutbox.Count - OutboxLimit;
        if (over <= 0)
            return;
        Debug.LogWarning($"DesktopAnalytics: the outbox is full; {over} dropped");
        mDroppedWhilePosting += mOutbox.Drop(over);
    }

    /// <summary>Sends the oldest messages until the collector has answered for them, one way or the other.</summary>
    IEnumerator PostBatch(string url)
    {
        mPosting = true;
        while (true)
        {
            // Taken afresh for each try, as the outbox's limit may have dropped some of the last one.
            mDroppedWhilePosting = 0;
            var lines = mOutbox.Lines.Take(BatchLimit).ToList();
            var batch = lines.Select(line => Entry.Read(line.Payload)!).ToList();
            byte[] body = Cipher.GetBytes($"[{string.Join(',', batch.Select(entry => entry.Message))}]");
            using var request = HttpRequest.Post(url, body, "application/json");
            request.Timeout = Timeout;
            yield return request.Send();

            bool delivered = !request.IsNetworkError && !request.IsHttpError;
            bool refused = !request.IsNetworkError && CollectorAnswer.RefusesRecords(request.StatusCode);
            if (!delivered && !refused)
            {
                yield return Wait.RealSeconds(RetrySeconds);
                continue;
            }

            if (refused)
            {
                SetAside(lines.TakeLast(Answered(lines.Count)).ToList(), request.StatusCode);
                mSettingAside = lines.Count;
                yield return mSetAsideWritten;
                mSettingAside = 0;
            }
            mOutbox.Acknowledge(Answered(lines.Count));
            if (delivered)
            {
                foreach (var entry in batch)
                {
                    if (entry.Once is { } flagKey)
                        MarkDelivered(flagKey);
                }
            }
            break;
        }
        mPosting = false;
    }

    /// <summary>
    /// How many of a batch that the collector has answered for are still in the outbox. What the limit dropped
    /// meanwhile was the oldest, so the front of the batch.
    /// </summary>
    int Answered(int batch) => Math.Max(0, batch - mDroppedWhilePosting);

    /// <summary>
    /// Moves messages that the collector will never take out of the way of the others. A worker writes them, and the
    /// outbox moves past them only once that is done, so that a kill cannot lose them.
    /// </summary>
    void SetAside(List<QueuedLine> lines, int status)
    {
        if (lines.Count == 0)
            return;
        bool one = lines.Count == 1;
        Debug.LogWarning($"DesktopAnalytics: the collector refused {lines.Count} message{(one ? "" : "s")} "
            + $"(HTTP {status}); {(one ? "it is" : "they are")} kept in {RefusedFileName}");
        mRefusedFile.Add(lines);
    }

    /// <summary>
    /// A message as the outbox keeps it: its text, or, for one sent once an installation, an object that also names
    /// the flag that records its delivery.
    /// </summary>
    sealed record Entry(string Message, string? Once)
    {
        /// <summary>Null for a line that was cut short.</summary>
        public static Entry? Read(string payload)
        {
            if (JsonText.Parse(payload) is not JsonObject read)
                return null;
            return read["message"] is JsonObject message && read.Text("once") is { Length: > 0 } once
                ? new Entry(message.ToCompactText(), once)
                : new Entry(payload, null);
        }

        public string ToPayload() => Once is null
            ? Message
            : new JsonObject { ["once"] = Once, ["message"] = JsonNode.Parse(Message) }.ToCompactText();
    }
}
