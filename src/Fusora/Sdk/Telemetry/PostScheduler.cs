using Fusora.Core.Files;

namespace Fusora.Sdk.Telemetry;

/// <summary>
/// The telemetry upload queue. Payloads are numbered, appended to a file by a worker and posted one at a time, in
/// order; what the collector has not acknowledged is posted first in the next run.
/// </summary>
public sealed class PostScheduler
{
    public const string DataFileName = "post_datas.txt";

    /// <summary>
    /// Where the records go that the collector refuses to take, beside the queue and in its line format: the newest
    /// <see cref="SetAsideFile.MaxLines"/> of them.
    /// </summary>
    public const string RefusedFileName = "post_datas_refused.txt";

    public const int MaxWriteLinesOnce = PersistentQueue.MaxWriteLinesOnce;

    readonly GameSdkManagerBase mManager;
    readonly PersistentQueue mQueue;
    readonly SetAsideFile mRefusedFile = new(Path.Combine(App.DataFolder, RefusedFileName), nameof(PostScheduler));

    bool mUploaded19;
    bool mUploaded104;
    bool mPosting;

    /// <summary>Whether the refused head is being set aside. The queue moves past it once it is written.</summary>
    bool mSettingAside;

    public PostScheduler(GameSdkManagerBase manager)
    {
        mManager = manager;
        // Lines kept from a run with the other encryption are sent as the collector's address asks for them now.
        mQueue = new PersistentQueue(
            Path.Combine(App.DataFolder, DataFileName),
            Key.PrefScheduledCount,
            Key.PrefPostedCount,
            manager.CurrentForm,
            nameof(PostScheduler));
        Debug.Log($"PostScheduler.Init: mUploaded19={mUploaded19} mScheduleCount={mQueue.ScheduleCount} "
            + $"mPostedCount={mQueue.PostedCount}");
    }

    /// <summary>The payloads that the collector has not acknowledged yet, oldest first.</summary>
    internal IEnumerable<string> Pending => mQueue.Pending;

    public void SchedulePostData(string payload) => mQueue.Enqueue(payload);

    /// <summary>One step a frame. It never waits for the disk or the network.</summary>
    public void DoSchedule()
    {
        if (mSettingAside && mRefusedFile.IsWritten)
            MovePastSetAside();
        if (mQueue.Step() && !mPosting && !mSettingAside && mQueue.Lines.Count > 0)
            PostHead();
    }

    /// <summary>Sends what goes out once a run, and the attribution record when one is waiting.</summary>
    public void CheckSpecialProtocols()
    {
        if (!mUploaded104)
        {
            mUploaded104 = true;
            Protocol104Helper.Instance.Report();
            Protocol104Helper.Instance.StartPolling();
        }
        if (!mUploaded19)
        {
            mUploaded19 = true;
            Protocol19Helper.Instance.Report();
            Protocol19Helper.Instance.StartPolling();
        }
        if (Preferences.GetInt(Key.PrefNeedUpload45) == 1)
        {
            GameSdkManager.Instance.Protocol45(Preferences.GetString(Key.PrefAttributionData));
            Preferences.SetInt(Key.PrefNeedUpload45, 0);
        }
    }

    /// <summary>
    /// Writes all that is queued. No frame follows, so later payloads are written as they come. A record that is
    /// being set aside is done with first, so that the next run does not set it aside again.
    /// </summary>
    public void CloseFileStream()
    {
        if (mSettingAside)
            MovePastSetAside();
        mQueue.Close();
    }

    /// <summary>Waits for the workers and brings the files up to date.</summary>
    internal void Flush()
    {
        if (mSettingAside)
            MovePastSetAside();
        mQueue.Flush();
    }

    void PostHead()
    {
        mPosting = true;
        string payload = mQueue.Lines.First().Payload;
        Debug.Log("PostScheduler.Post: " + payload);
        mManager.PostData(payload, OnPosted);
    }

    void OnPosted(PostResult result)
    {
        mPosting = false;
        if (result == PostResult.Refused)
            SetAside(mQueue.Lines.First());
        else if (result != PostResult.Failed)
            mQueue.Acknowledge(1);
    }

    /// <summary>
    /// Moves a record that the collector will never take out of the way of the others. A worker writes it, and the
    /// queue moves past it only once that is done, so that a kill cannot lose it.
    /// </summary>
    void SetAside(QueuedLine line)
    {
        Debug.LogWarning($"PostScheduler: the collector refused line {line.Number}; it is kept in {RefusedFileName}");
        mRefusedFile.Add([line]);
        mSettingAside = true;
    }

    /// <summary>Waits for the refused head to be written, if it is not yet, and takes it off the queue.</summary>
    void MovePastSetAside()
    {
        mRefusedFile.Flush();
        mSettingAside = false;
        mQueue.Acknowledge(1);
    }
}
