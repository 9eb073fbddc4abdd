using Fusora.Core.Files;

namespace Fusora.Core.Records;

/// <summary>Reads and writes byte ranges of one file. File-system failures become console warnings.</summary>
public sealed class ByteFileRecorder(string mPath, string mFileName)
{
    FileStream? mFileStream;
    bool mReading;

    /// <summary>Tells a <see cref="Read"/> that failed from one that found nothing: both give 0.</summary>
    public bool LastReadFailed { get; private set; }

    string FullPath => Path.Combine(mPath, mFileName);

    /// <summary>
    /// Reads from a position, which it moves on, into the start of the buffer. A buffer that is missing or too short
    /// is replaced by one for the whole file. The file stays open until <see cref="CloseFileStream"/>.
    /// </summary>
    public int Read(ref byte[]? buffer, int count, ref int position)
    {
        LastReadFailed = false;
        if (!File.Exists(FullPath))
            return 0;

        try
        {
            var stream = OpenForReading();
            if (stream.Length == 0)
                return 0;
            if (buffer is null || buffer.Length < count)
                buffer = new byte[count = (int)stream.Length];

            stream.Position = position;
            int read = stream.ReadAtLeast(buffer.AsSpan(0, count), count, throwOnEndOfStream: false);
            position += read;
            return read;
        }
        catch (Exception error) when (FileUtils.IsFileSystemError(error))
        {
            LastReadFailed = true;
            GiveUp(error);
            return 0;
        }
    }

    /// <summary>Writes bytes [start, end). A negative position stands for the file's end, and receives it.</summary>
    /// <returns>False when the file system refused.</returns>
    public bool Write(byte[] bytes, int start, int end, ref int position, bool flush)
    {
        if (mReading)
            throw new InvalidOperationException("Should call CloseFileStream on Read finished.");

        try
        {
            var stream = mFileStream ??= OpenForWriting();
            if (position < 0)
                position = (int)stream.Length;
            stream.Position = position;
            stream.Write(bytes, start, end - start);
            if (flush)
                stream.Flush(flushToDisk: true);
            return true;
        }
        catch (Exception error) when (FileUtils.IsFileSystemError(error))
        {
            GiveUp(error);
            return false;
        }
    }

    /// <summary>The length of the open file, or -1.</summary>
    public int GetFileSize() => (int)(mFileStream?.Length ?? -1);

    public void Flush()
    {
        try
        {
            mFileStream?.Flush(flushToDisk: !mReading);
        }
        catch (Exception error) when (FileUtils.IsFileSystemError(error))
        {
            Debug.LogWarning(error.Message);
        }
    }

    public void CloseFileStream()
    {
        Flush();
        mFileStream?.Dispose();
        mFileStream = null;
        mReading = false;
    }

    FileStream OpenForReading()
    {
        if (!mReading)
        {
            CloseFileStream();
            mFileStream = File.OpenRead(FullPath);
            mReading = true;
        }
        return mFileStream!;
    }

    // Unbuffered, so that a write fails in its own call and not in a later one.
    FileStream OpenForWriting()
    {
        FileUtils.MakePath(mPath);
        return new FileStream(FullPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    void GiveUp(Exception error)
    {
        Debug.LogWarning(error.Message);
        CloseFileStream();
    }
}
