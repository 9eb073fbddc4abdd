/*
 * Manages the life of a ring file: one object per name, a stream that opens on demand, and reading
 * the entries back in order. GetFile registers the object in sFiles, and Close or DeleteFile takes
 * it out again. CloseFileStream only lets go of the stream, so the next write reopens it through
 * OpenFileStream and finds its place anew. ReadAllItems relies on this, as it closes the stream
 * before it reads the file.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Fusora.Core.Files;

namespace Fusora.Core.Logging;

/// <summary>
/// A text file of bounded size, written like a ring: once full, new entries overwrite the oldest, and a marker
/// behind the newest lets a reader restore the order. File-system failures only become console warnings.
/// </summary>
public partial class RecyclerFile(string fileName, int capacity)
{
    public const int DEFAULT_CAPACITY = 256 * 1024;

    /// <summary>
    /// Reading splits at this text, so an entry that contains it comes back as several. LOG_END
    /// must not contain it, and LOG_END_PATTERN must contain LOG_END_SHORT, or the marker would not
    /// be recognised.
    /// </summary>
    const string ITEM_END = " \t\n";
    const string LOG_END_SHORT = "#### LOG END ####";
    const string LOG_END_PATTERN = "######################## LOG END ########################\n";
    const string LOG_END = "\n\n\n\n\n\n\n\n" + LOG_END_PATTERN + "\n\n\n\n\n\n\n";

    private protected static readonly Dictionary<string, RecyclerFile> sFiles = [];

    /// <summary>
    /// Counted in bytes. Zero or a negative number becomes 1, with which any entry that reaches the
    /// end of the file sends the next one back to the start.
    /// </summary>
    readonly int mCapacity = Math.Max(capacity, 1);
    FileStream? mFileStream;
    bool mClosed;

    public static string SaveDirectory => Path.Combine(App.DataFolder, "Log");

    public string fileName { get; } = fileName;

    private protected bool mLogWhenOpen { get; init; }

    string FilePath => Path.Combine(SaveDirectory, fileName);

    /// <summary>The open ring file of that name, or a new one. The disk is untouched until the first write.</summary>
    public static RecyclerFile GetFile(string fileName, int capacity = DEFAULT_CAPACITY)
    {
        if (!sFiles.TryGetValue(fileName, out var file))
            sFiles[fileName] = file = new RecyclerFile(fileName, capacity);
        return file;
    }

    public static void DeleteFile(string fileName)
    {
        // The stream is closed first because it shares the file for reading only, which can block
        // deletion. A file without an open object is deleted just the same.
        sFiles.GetValueOrDefault(fileName)?.Close();
        string path = Path.Combine(SaveDirectory, fileName);
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception error) when (FileUtils.IsFileSystemError(error))
        {
            Warn(fileName, error);
        }
    }

    /// <summary>All entries, oldest first.</summary>
    public List<string> ReadAllItems()
    {
        // The reader below shares the file only with other readers, so the writing stream has to
        // go first. In a Log, the next write therefore adds another "Log Open." entry.
        CloseFileStream();
        string[] pieces = ReadAllText()
            .Split(ITEM_END, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

        // What stands before the marker was written on the current lap, so it is newer than what follows it.
        int oldest = Array.FindLastIndex(pieces, IsMarker) + 1;
        // Pieces E, F, marker, C, D give oldest = 3 and the result C, D, E, F. Without a marker
        // oldest is 0 and the order of the file stands.
        return [.. pieces[oldest..].Concat(pieces[..oldest]).Where(piece => !IsMarker(piece))];

        static bool IsMarker(string piece) => piece.Contains(LOG_END_SHORT, StringComparison.Ordinal);
    }

    public void Close()
    {
        // A second call must not reach Remove, since a newer object may have taken the name by
        // then.
        if (mClosed)
            return;

        mClosed = true;
        CloseFileStream();
        sFiles.Remove(fileName);
    }

    [MemberNotNullWhen(true, nameof(mFileStream))]
    public bool OpenFileStream()
    {
        if (mFileStream is not null)
            return true;

        try
        {
            Directory.CreateDirectory(SaveDirectory);
            mFileStream = new FileStream(FilePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
            mFileSize = mFileStream.Length;
            // The file may have changed while it was closed, so the old position no longer counts
            // and the next write looks for the marker.
            mPosition = null;
            return true;
        }
        catch (Exception error) when (FileUtils.IsFileSystemError(error))
        {
            Warn(fileName, error);
            return false;
        }
    }

    public void CloseFileStream()
    {
        try
        {
            mFileStream?.Dispose();
        }
        catch (Exception error) when (FileUtils.IsFileSystemError(error))
        {
            Warn(fileName, error);
        }
        // Cleared even when Dispose fails to write its last bytes, so that the next write opens a
        // new stream.
        mFileStream = null;
    }

    /// <summary>
    /// The invariant culture writes 1.5 the same way on every system. A null adds no text but keeps
    /// its separator, so "a", null, "b" has two spaces in the middle.
    /// </summary>
    private protected static string Join(ReadOnlySpan<object?> values)
    {
        var text = new StringBuilder();
        for (int i = 0; i < values.Length; i++)
            text.Append(CultureInfo.InvariantCulture, $"{(i > 0 ? " " : "")}{values[i]}");
        return text.ToString();
    }

    private protected static string Stamp(string format) =>
        $"[{App.Clock.GetLocalNow().ToString(format, CultureInfo.InvariantCulture)}] ";

    /// <summary>
    /// Goes directly to the console, as a warning sent through a Log could end up in the very file
    /// that failed.
    /// </summary>
    static void Warn(string fileName, Exception error) =>
        Debug.LogWarning($"RecyclerFile {fileName}: {error.Message}");

    /// <summary>
    /// A missing file and a failed read both give empty text, and so an empty list of entries.
    /// </summary>
    string ReadAllText()
    {
        try
        {
            return File.Exists(FilePath) ? File.ReadAllText(FilePath) : "";
        }
        catch (Exception error) when (FileUtils.IsFileSystemError(error))
        {
            Warn(fileName, error);
            return "";
        }
    }
}
