namespace Fusora.Engine.Storage;

/// <summary>
/// Gathers the changes of whole frames for <see cref="GatherTime"/> after the first one, or less when a frame asks,
/// and commits them, retrying when that fails. It commits on its own thread, or, given a frame clock, on the main
/// thread as frames end, so that a run on a fake clock commits at the same frames every time.
/// </summary>
internal sealed class PreferenceWriter : IDisposable
{
    public static readonly TimeSpan GatherTime = TimeSpan.FromSeconds(0.2);

    readonly PreferenceDatabase database;
    readonly TimeProvider? frameClock;
    readonly Thread? thread;

    // The main thread only ever waits for this lock, which is never held while the disk works.
    readonly object pendingGate = new();
    readonly Dictionary<string, PreferenceValue> pending = [];
    bool urgent;
    bool closed;
    long gatherStart;

    readonly Lock writeGate = new();
    readonly Dictionary<string, PreferenceValue> unwritten = [];
    volatile string? error;
    bool isShut;

    /// <param name="frameClock">Null: commit on a thread of its own. Otherwise: in <see cref="Submit"/>, by this clock.</param>
    public PreferenceWriter(PreferenceDatabase database, TimeProvider? frameClock)
    {
        this.database = database;
        this.frameClock = frameClock;
        if (frameClock != null)
            return;
        thread = new Thread(Run) { Name = "Preference writer", IsBackground = true };
        thread.Start();
    }

    public string? Error => error;

    /// <summary>Raised after each commit, on the thread that made it.</summary>
    public event Action? Written;

    /// <summary>Takes a frame's changes, if any. Given a frame clock, it is called every frame and commits when due.</summary>
    public void Submit(Dictionary<string, PreferenceValue> changes, bool urgent)
    {
        if (frameClock == null && changes.Count == 0 && !urgent)
            return;
        lock (pendingGate)
        {
            var wasIdle = pending.Count == 0;
            Merge(changes, pending);
            this.urgent |= urgent;
            if (frameClock == null && (wasIdle || urgent))
                Monitor.Pulse(pendingGate);
            if (wasIdle && pending.Count > 0)
                gatherStart = frameClock?.GetTimestamp() ?? 0;
        }

        if (frameClock != null && IsDue())
            WritePending();
    }

    /// <summary>Commits all that was submitted. After a failure it stays, and goes out with the next commit.</summary>
    public bool WritePending()
    {
        lock (writeGate)
        {
            lock (pendingGate)
            {
                Merge(pending, unwritten);
                pending.Clear();
                urgent = false;
            }

            if (isShut)
                return false;
            if (unwritten.Count == 0)
                return true;
            error = database.TryWrite(unwritten);
            if (error is not null)
            {
                gatherStart = frameClock?.GetTimestamp() ?? 0;
                return false;
            }
            unwritten.Clear();
        }

        Written?.Invoke();
        return true;
    }

    /// <summary>Commits what waits and closes the file.</summary>
    public void Dispose() => Close(commit: true);

    /// <summary>Closes the file and drops what waits, as a crash does. A commit under way finishes.</summary>
    public void Abandon() => Close(commit: false);

    void Close(bool commit)
    {
        lock (pendingGate)
        {
            if (closed)
                return;
            closed = true;
            if (!commit)
                pending.Clear();
            Monitor.Pulse(pendingGate);
        }

        thread?.Join();
        if (commit)
            WritePending();
        lock (writeGate)
        {
            unwritten.Clear();
            isShut = true;
            database.Dispose();
        }
    }

    bool IsDue()
    {
        lock (pendingGate)
        {
            if (closed || (pending.Count == 0 && error is null))
                return false;
            return urgent || frameClock!.GetElapsedTime(gatherStart) >= GatherTime;
        }
    }

    void Run()
    {
        while (WaitForChanges())
            WritePending();
    }

    bool WaitForChanges()
    {
        lock (pendingGate)
        {
            while (!closed && pending.Count == 0 && error is null)
                Monitor.Wait(pendingGate);
            if (!closed && !urgent)
                Monitor.Wait(pendingGate, GatherTime);
            return !closed;
        }
    }

    static void Merge(Dictionary<string, PreferenceValue> newer, Dictionary<string, PreferenceValue> into)
    {
        foreach (var (key, value) in newer)
            into[key] = value;
    }
}
