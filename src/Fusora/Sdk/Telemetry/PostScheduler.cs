using System.Globalization;

namespace Fusora.Sdk.Telemetry;

/// <summary>
/// The telemetry upload queue. Payloads are numbered, appended to a file by a worker and posted one at a time, in
/// order; what the collector has not acknowledged is posted first in the next run.
/// </summary>
public sealed class PostScheduler
{
    public const string DataFileName = "post_datas.txt";
    public const int MaxWriteLinesOnce = 10;

    const char Separator = '>';

    readonly GameSdkManagerBase mManager;
    readonly QueueFile mFile = new(Path.Combine(App.DataFolder, DataFileName));
    readonly Queue<Line> mPostQueue = [];
    readonly Queue<string> mWriteQueue = [];

    int mPostedCount = Preferences.GetInt(Key.PrefPostedCount);
    int mScheduleCount = Preferences.GetInt(Key.PrefScheduledCount);
    bool mUploaded19;
    bool mUploaded104;
    bool mPosting;
    bool mClosed;

    /// <summary>The start-up read, until its lines have been handled.</summary>
    Task<string[]?>? mReader;

    Task mWriter = Task.CompletedTask;

    public PostScheduler(GameSdkManagerBase manager)
    {
        mManager = manager;
        Debug.Log($"PostScheduler.Init: mUploaded19={mUploaded19} mScheduleCount={mScheduleCount} "
            + $"mPostedCount={mPostedCount}");
        mReader = Task.Run(mFile.Read);
    }

    /// <summary>The payloads that the collector has not acknowledged yet, oldest first.</summary>
    internal IEnumerable<string> Pending => mPostQueue.Select(line => line.Payload).Concat(mWriteQueue);

    public void SchedulePostData(string payload)
    {
        mWriteQueue.Enqueue(payload);
        if (mClosed)
            Flush();
    }

    /// <summary>One step a frame. It never waits for the disk or the network.</summary>
    public void DoSchedule()
    {
        if (mReader is { IsCompleted: false })
            return;

        HandleReadLines();
        if (mWriter.IsCompleted && mWriteQueue.Count > 0)
            WriteLines(TakeLines(MaxWriteLinesOnce));
        if (!mPosting && mPostQueue.Count > 0)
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

    /// <summary>Writes all that is queued. No frame follows, so later payloads are written as they come.</summary>
    public void CloseFileStream()
    {
        mClosed = true;
        Flush();
    }

    /// <summary>Waits for the workers and brings the file up to date.</summary>
    internal void Flush()
    {
        HandleReadLines();
        mWriter.Wait();
        mFile.Append(TakeLines(mWriteQueue.Count));
    }

    void HandleReadLines()
    {
        if (mReader is null)
            return;

        string[]? lines = mReader.Result;
        mReader = null;
        mScheduleCount = Math.Max(mScheduleCount, mPostedCount);
        if (lines is not null)
            KeepUnacknowledged(lines);
    }

    void KeepUnacknowledged(string[] lines)
    {
        int lastKept = mPostedCount;
        foreach (string line in lines)
            lastKept = HandleDataLine(line, lastKept);

        string kept = string.Concat(mPostQueue);
        mWriter = Task.Run(() => mFile.Replace(kept));
    }

    /// <summary>Keeps a whole line whose number follows the last one kept. Returns the new last number.</summary>
    int HandleDataLine(string line, int lastKept)
    {
        int split = line.IndexOf(Separator);
        if (split < 0 || !int.TryParse(line.AsSpan(0, split), CultureInfo.InvariantCulture, out int number))
            return lastKept;

        // After a crash the file can be ahead of the stored counter.
        mScheduleCount = Math.Max(mScheduleCount, number);
        if (number <= lastKept)
            return lastKept;

        string payload = line[(split + 1)..].Trim();
        if (mManager.ReadPayload(payload) is null)
        {
            Debug.LogWarning("PostScheduler.HandleDataLine: broken line: " + line);
            return lastKept;
        }
        mPostQueue.Enqueue(new Line(number, payload));
        return number;
    }

    /// <summary>Numbers new payloads and lines them up for posting. Returns their text for the file.</summary>
    string TakeLines(int limit)
    {
        var lines = new List<Line>();
        while (lines.Count < limit && mWriteQueue.TryDequeue(out string? payload))
            lines.Add(new Line(++mScheduleCount, payload));
        lines.ForEach(mPostQueue.Enqueue);
        Preferences.SetInt(Key.PrefScheduledCount, mScheduleCount);
        return string.Concat(lines);
    }

    void WriteLines(string text) => mWriter = Task.Run(() => mFile.Append(text));

    void PostHead()
    {
        mPosting = true;
        string payload = mPostQueue.Peek().Payload;
        Debug.Log("PostScheduler.Post: " + payload);
        mManager.PostData(payload, OnPosted);
    }

    void OnPosted(string? acknowledged)
    {
        mPosting = false;
        if (acknowledged is null)
            return;

        mPostedCount = mPostQueue.Dequeue().Number;
        Preferences.SetInt(Key.PrefPostedCount, mPostedCount);
    }

    readonly record struct Line(int Number, string Payload)
    {
        public override string ToString() => FormattableString.Invariant($"{Number}{Separator}{Payload}\n");
    }
}
