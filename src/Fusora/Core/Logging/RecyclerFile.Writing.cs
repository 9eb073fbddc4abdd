/*
 * Puts entries into the ring file and finds the place for them. Write opens the stream if needed,
 * looks for the marker once after each opening, and then lets WriteEntry carry mPosition forward
 * from entry to entry. While the file grows, entries are appended without a marker; once one
 * reaches the capacity, the next goes to offset 0 and later ones overwrite old text. FindBytes
 * serves both the search for the marker and the search for the end of a half-overwritten entry.
 */
using System.Text;
using System.Text.Unicode;
using Fusora.Core.Files;

namespace Fusora.Core.Logging;

public partial class RecyclerFile
{
    const int BUFFER_SIZE = 1024;
    const int LARGE_BUFFER_SIZE = 64 * 1024;

    static readonly byte[] sItemEnd = Encoding.UTF8.GetBytes(ITEM_END);
    static readonly byte[] sLogEnd = Encoding.UTF8.GetBytes(LOG_END);
    static readonly byte[] sLogEndPattern = Encoding.UTF8.GetBytes(LOG_END_PATTERN);
    static byte[]? sLargeBuffer;

    readonly byte[] mBuffer = new byte[BUFFER_SIZE];
    long mFileSize;

    /// <summary>Where the next entry goes; unknown until the first write after opening has found the marker.</summary>
    long? mPosition;

    public void Write(StringBuilder text) => Write(text.ToString());

    /// <summary>Writes the values as one entry, separated by spaces.</summary>
    public void Write(params ReadOnlySpan<object?> values) => Write(Join(values));

    public void Write(string text)
    {
        if (!OpenFileStream())
            return;

        try
        {
            if (mPosition is null)
            {
                // Without a marker the position is the end of the file, and after a failed search
                // it is 0. It must be set before the nested Write below, which would otherwise
                // search again and call itself without end.
                mPosition = Math.Max(FindBytes(sLogEndPattern, 0, useLargeBuffer: true), 0);
                if (mLogWhenOpen)
                    Write($"\n\n{Stamp("yyyy-MM-dd HH:mm:ss")}Log Open.\n\n");
            }
            mPosition = WriteEntry(mFileStream, mPosition.Value, text);
        }
        catch (Exception error) when (FileUtils.IsFileSystemError(error))
        {
            Warn(fileName, error);
        }
    }

    /// <returns>
    /// The offset of the pattern's first occurrence, the file's length when there is none, or -1 on a failure.
    /// </returns>
    public long FindBytes(ReadOnlySpan<byte> pattern, long startOffset, bool useLargeBuffer)
    {
        if (!OpenFileStream())
            return -1;

        byte[] buffer = useLargeBuffer ? sLargeBuffer ??= new byte[LARGE_BUFFER_SIZE] : mBuffer;
        try
        {
            // With 1024 bytes read and a pattern of 3, the next read starts 1022 further on. Near
            // the end, where fewer bytes remain than the pattern has, the step is 1, so the loop
            // still reaches the empty read.
            for (long offset = startOffset; ;)
            {
                mFileStream.Position = offset;
                int read = mFileStream.Read(buffer);
                if (read == 0)
                    return mFileStream.Length;
                if (buffer.AsSpan(0, read).IndexOf(pattern) is >= 0 and var index)
                    return offset + index;

                // Reads overlap, so that a pattern cut by the end of the buffer is seen whole in the next one.
                offset += Math.Max(read - (pattern.Length - 1), 1);
            }
        }
        catch (Exception error) when (FileUtils.IsFileSystemError(error))
        {
            Warn(fileName, error);
            return -1;
        }
    }

    /// <returns>Where the next entry goes.</returns>
    long WriteEntry(FileStream stream, long position, string text)
    {
        stream.Position = position;
        WriteText(stream, text);
        stream.Write(sItemEnd);
        // The next entry starts here, before the marker, and so overwrites it. The new marker is
        // as long as the old and starts further on, so it covers any remains.
        long next = stream.Position;

        if (next + sLogEnd.Length < mFileSize)
            stream.Write(sLogEnd);

        if (stream.Position < mFileSize)
        {
            BlankRestOfOldEntry(stream);
        }
        else
        {
            // The entry reached the end of the file, so there is nothing to blank. It is never
            // split: the one that crosses the capacity is written whole, and only the next one
            // wraps.
            mFileSize = next;
            if (next >= mCapacity)
                next = 0;
        }
        stream.Flush();
        return next;
    }

    void WriteText(FileStream stream, ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            // Only whole characters are converted, as many as fit, so none is cut between two
            // passes. 2000 ASCII letters go out as 1024 and 976 bytes.
            Utf8.FromUtf16(text, mBuffer, out int charsRead, out int bytesWritten);
            stream.Write(mBuffer, 0, bytesWritten);
            text = text[charsRead..];
        }
    }

    void BlankRestOfOldEntry(FileStream stream)
    {
        long start = stream.Position;
        // The search uses mBuffer and moves the stream, so the spaces are filled in and the
        // position restored afterwards. The old ITEM_END stays as a separator, and on a failure
        // the end is -1 and nothing is blanked.
        long end = FindBytes(sItemEnd, start, useLargeBuffer: false);

        mBuffer.AsSpan().Fill((byte)' ');
        stream.Position = start;
        while (stream.Position < end)
            stream.Write(mBuffer, 0, (int)Math.Min(end - stream.Position, BUFFER_SIZE));
    }
}
