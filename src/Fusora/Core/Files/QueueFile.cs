using System.Text;

namespace Fusora.Core.Files;

/// <summary>A file of queued lines. It never throws for the disk, and serves one thread at a time.</summary>
sealed class QueueFile(string path, string logName)
{
    const byte LineFeed = (byte)'\n';

    /// <summary>Lines whose write failed. They go out ahead of the next ones.</summary>
    string mUnsaved = "";

    /// <summary>Null when there is no file or it cannot be read.</summary>
    public string[]? Read()
    {
        string[]? lines = null;
        if (File.Exists(path))
            Try(() => lines = File.ReadAllLines(path));
        return lines;
    }

    /// <summary>
    /// Writes beside the file and swaps, so that a failure or a crash leaves the old lines in place. False when it
    /// failed.
    /// </summary>
    public bool Replace(string lines) => Try(() =>
    {
        string draft = path + ".tmp";
        using (var file = File.Create(draft))
        {
            file.Write(Encoding.UTF8.GetBytes(lines));
            file.Flush(flushToDisk: lines != "");
        }
        File.Move(draft, path, overwrite: true);
    });

    public void Append(string lines)
    {
        mUnsaved += lines;
        if (mUnsaved != "")
            Try(WriteUnsaved);
    }

    bool Try(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception error) when (FileUtils.IsFileSystemError(error))
        {
            Debug.LogWarning($"{logName}: {error.Message}");
            return false;
        }
    }

    void WriteUnsaved()
    {
        using (var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite))
        {
            // A torn last line must not swallow the first new one.
            file.Position = Math.Max(file.Length - 1, 0);
            if (file.ReadByte() is >= 0 and not LineFeed)
                file.WriteByte(LineFeed);
            file.Write(Encoding.UTF8.GetBytes(mUnsaved));
        }
        mUnsaved = "";
    }
}
