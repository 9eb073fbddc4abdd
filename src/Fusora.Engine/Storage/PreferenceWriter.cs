namespace Fusora.Engine.Storage;

/// <summary>Gathers the changes of whole frames and commits them on its own thread, retrying when that fails.</summary>
internal sealed class PreferenceWriter : IDisposable
{
    static readonly TimeSpan GatherTime = TimeSpan.FromSeconds(0.2);

    readonly PreferenceDatabase database;
    readonly Thread thread;

    // The main thread only ever waits for this lock, which is never held while the disk works.
    readonly object pendingGate = new();
    readonly Dictionary<string, PreferenceValue> pending = [];
    bool urgent;
    bool closed;

    readonly Lock writeGate = new();
    readonly Dictionary<string, PreferenceValue> unwritten = [];
    volatile string? error;

    public PreferenceWriter(PreferenceDatabase database)
    {
        this.database = database;
        thread = new Thread(Run) { Name = "Preference writer", IsBackground = true };
        thread.Start();
    }

    public string? Error => error;

    public void Submit(Dictionary<string, PreferenceValue> changes, bool urgent)
    {
        lock (pendingGate)
        {
            var wasIdle = pending.Count == 0;
            Merge(changes, pending);
            this.urgent |= urgent;
            if (wasIdle || urgent)
                Monitor.Pulse(pendingGate);
        }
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

            if (unwritten.Count == 0)
                return true;
            error = database.TryWrite(unwritten);
            if (error is null)
                unwritten.Clear();
            return error is null;
        }
    }

    public void Dispose()
    {
        lock (pendingGate)
        {
            if (closed)
                return;
            closed = true;
            Monitor.Pulse(pendingGate);
        }

        thread.Join();
        WritePending();
        database.Dispose();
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
