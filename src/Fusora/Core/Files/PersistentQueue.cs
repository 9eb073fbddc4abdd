using System.Globalization;

namespace Fusora.Core.Files;

/// <summary>
/// Payloads kept in a file of numbered lines until their receiver has acknowledged them, so that neither a restart
/// nor a kill loses one. New lines are appended by a worker, a batch at a time; the file is compacted at the next
/// start, when the lines not yet acknowledged are read back in order.
/// </summary>
public sealed class PersistentQueue
{
    public const int MaxWriteLinesOnce = 10;

    readonly QueueFile mFile;
    readonly string mScheduledCountKey;
    readonly string mPostedCountKey;
    readonly string mLogName;
    readonly Func<string, string?> mRestore;
    readonly Queue<QueuedLine> mLines = [];
    readonly Queue<string> mWriteQueue = [];

    int mPostedCount;
    int mScheduleCount;
    bool mClosed;

    /// <summary>The start-up read, until its lines have been handled.</summary>
    Task<string[]?>? mReader;

    Task mWriter = Task.CompletedTask;

    /// <param name="restore">
    /// Gives a payload read back from the file in the form to keep and send, or null for one that was cut short.
    /// </param>
    public PersistentQueue(
        string path, string scheduledCountKey, string postedCountKey, Func<string, string?> restore, string logName)
    {
        (mScheduledCountKey, mPostedCountKey, mRestore, mLogName) = (scheduledCountKey, postedCountKey, restore, logName);
        mFile = new QueueFile(path, logName);
        mPostedCount = Preferences.GetInt(postedCountKey);
        mScheduleCount = Preferences.GetInt(scheduledCountKey);
        mReader = Task.Run(mFile.Read);
    }

    /// <summary>The number of the last line acknowledged.</summary>
    public int PostedCount => mPostedCount;

    /// <summary>The number of the last line given out.</summary>
    public int ScheduleCount => mScheduleCount;

    /// <summary>The numbered lines, oldest first: what may be sent now.</summary>
    public IReadOnlyCollection<QueuedLine> Lines => mLines;

    /// <summary>
    /// Every payload not acknowledged yet, oldest first, also those that wait for their number. It waits for the
    /// start-up read, so that the lines of earlier runs are among them.
    /// </summary>
    public IEnumerable<string> Pending
    {
        get
        {
            HandleReadLines();
            return mLines.Select(line => line.Payload).Concat(mWriteQueue);
        }
    }

    public void Enqueue(string payload)
    {
        mWriteQueue.Enqueue(payload);
        if (mClosed)
            Flush();
    }

    /// <summary>One step a frame: numbers and writes what was queued. False while the start-up read is under way.</summary>
    public bool Step()
    {
        if (mReader is { IsCompleted: false })
            return false;

        HandleReadLines();
        if (mWriter.IsCompleted && mWriteQueue.Count > 0)
            WriteLines(TakeLines(MaxWriteLinesOnce));
        return true;
    }

    /// <summary>How many payloads wait, with a number or still without. Only for after the start-up read.</summary>
    public int Count => mLines.Count + mWriteQueue.Count;

    /// <summary>
    /// Takes the oldest payloads off the queue for good, as if acknowledged, numbered ones first. Only for after the
    /// start-up read. Returns how many of them had a number.
    /// </summary>
    public int Drop(int count)
    {
        int numbered = Math.Min(count, mLines.Count);
        Acknowledge(numbered);
        for (int left = count - numbered; left > 0 && mWriteQueue.Count > 0; left--)
            mWriteQueue.Dequeue();
        return numbered;
    }

    /// <summary>Takes the oldest lines off the queue for good.</summary>
    public void Acknowledge(int count)
    {
        for (int i = 0; i < count && mLines.TryDequeue(out var line); i++)
            mPostedCount = line.Number;
        Preferences.SetInt(mPostedCountKey, mPostedCount);
    }

    /// <summary>Writes all that is queued. No frame follows, so later payloads are written as they come.</summary>
    public void Close()
    {
        mClosed = true;
        Flush();
    }

    /// <summary>Waits for the workers and brings the file up to date.</summary>
    public void Flush()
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

        string kept = string.Concat(mLines);
        mWriter = Task.Run(() => mFile.Replace(kept));
    }

    /// <summary>Keeps a whole line whose number follows the last one kept. Returns the new last number.</summary>
    int HandleDataLine(string line, int lastKept)
    {
        int split = line.IndexOf(QueuedLine.Separator);
        if (split < 0 || !int.TryParse(line.AsSpan(0, split), CultureInfo.InvariantCulture, out int number))
            return lastKept;

        // After a crash the file can be ahead of the stored counter.
        mScheduleCount = Math.Max(mScheduleCount, number);
        if (number <= lastKept)
            return lastKept;

        if (mRestore(line[(split + 1)..].Trim()) is not { } payload)
        {
            Debug.LogWarning($"{mLogName}.HandleDataLine: broken line: {line}");
            return lastKept;
        }
        mLines.Enqueue(new QueuedLine(number, payload));
        return number;
    }

    /// <summary>Numbers new payloads and lines them up for sending. Returns their text for the file.</summary>
    string TakeLines(int limit)
    {
        var lines = new List<QueuedLine>();
        while (lines.Count < limit && mWriteQueue.TryDequeue(out string? payload))
            lines.Add(new QueuedLine(++mScheduleCount, payload));
        lines.ForEach(mLines.Enqueue);
        Preferences.SetInt(mScheduledCountKey, mScheduleCount);
        return string.Concat(lines);
    }

    void WriteLines(string text) => mWriter = Task.Run(() => mFile.Append(text));
}
