namespace Fusora.Core.Files;

/// <summary>
/// Where the lines go that a receiver refused for good, for a person to look at: the newest of them, one a line. It
/// never throws for the disk. Each addition rewrites the file beside it and swaps, as a queue file is compacted, so a
/// kill leaves either the old lines or the new ones.
/// </summary>
public sealed class SetAsideFile(string path, string logName)
{
    public const int MaxLines = 1000;

    readonly QueueFile mFile = new(path, logName);

    public void Add(IReadOnlyCollection<QueuedLine> lines)
    {
        if (lines.Count == 0)
            return;

        string[]? before = File.Exists(path) ? mFile.Read() : [];
        if (before is null)
        {
            // What cannot be read cannot be trimmed either, but it is not to be lost for that.
            mFile.Append(string.Concat(lines));
            return;
        }

        int over = before.Length + lines.Count - MaxLines;
        if (over > 0)
        {
            Debug.LogWarning(
                $"{logName}: {Path.GetFileName(path)} keeps the newest {MaxLines} records; {over} dropped");
        }
        var kept = before.Select(line => line + "\n").Concat(lines.Select(line => line.ToString()));
        mFile.Replace(string.Concat(kept.Skip(Math.Max(over, 0))));
    }
}
