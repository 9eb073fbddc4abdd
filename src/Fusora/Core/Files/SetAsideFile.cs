namespace Fusora.Core.Files;

/// <summary>
/// Where the lines go that a receiver refused for good, for a person to look at: the newest of them, one a line. It
/// never throws for the disk. A worker makes each addition, one after the other, and rewrites the file beside it and
/// swaps, as a queue file is compacted, so a kill leaves either the old lines or the new ones. A queue moves past the
/// lines it hands over only once <see cref="IsWritten"/>: a kill before that leaves them in the queue.
/// </summary>
public sealed class SetAsideFile(string path, string logName)
{
    public const int MaxLines = 1000;

    readonly QueueFile mFile = new(path, logName);
    Task mWriter = Task.CompletedTask;

    /// <summary>Lines whose rewrite failed. They go in with the next addition. Only the worker touches them.</summary>
    string[] mUnsaved = [];

    /// <summary>Whether the worker has made every addition so far. It costs the frame nothing to ask.</summary>
    public bool IsWritten => mWriter.IsCompleted;

    /// <summary>Hands lines to the worker, which adds them after those handed to it before.</summary>
    public void Add(IReadOnlyCollection<QueuedLine> lines)
    {
        if (lines.Count == 0)
            return;

        string[] added = [.. lines.Select(line => line.ToString())];
        mWriter = mWriter.ContinueWith(_ => Write(added), TaskScheduler.Default);
    }

    /// <summary>Waits for the worker.</summary>
    public void Flush() => mWriter.Wait();

    void Write(string[] added)
    {
        string[] lines = [.. mUnsaved, .. added];
        mUnsaved = [];
        string[]? before = File.Exists(path) ? mFile.Read() : [];
        if (before is null)
        {
            // What cannot be read cannot be trimmed either, but it is not to be lost for that.
            mFile.Append(string.Concat(lines));
            return;
        }

        int over = before.Length + lines.Length - MaxLines;
        var kept = before.Select(line => line + "\n").Concat(lines).Skip(Math.Max(over, 0));
        string name = Path.GetFileName(path);
        if (!mFile.Replace(string.Concat(kept)))
            mUnsaved = lines;
        else if (over > 0)
            Debug.LogWarning($"{logName}: {name} keeps the newest {MaxLines} records; {over} dropped");
    }
}
