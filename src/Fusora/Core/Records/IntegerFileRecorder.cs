/*
 * Appends integers to a flat file and reads them back whole, each item taking the fixed number of
 * bytes given to the constructor. SetFileName has to come before the other calls, since it picks
 * the file under the path. Append opens a write stream on first use and keeps it for later calls;
 * Read, ClearRecord and SetFileName close it, and the next Append opens it again.
 */
using System.Buffers.Binary;
using Fusora.Core.Files;

namespace Fusora.Core.Records;

/// <summary>
/// A flat file of little-endian integers. Items of 1 and 2 bytes are unsigned, those of 4 are signed.
/// </summary>
public sealed class IntegerFileRecorder
{
    public static readonly int[] ZERO_INTEGERS = [];

    const int BufferSize = 65536;

    readonly string mPath;
    readonly int mBytesPerItem;
    readonly byte[] mBytesBuffer = new byte[BufferSize];
    string? mFileName;
    FileStream? mFileStream;

    public IntegerFileRecorder(string path, int bytesPerItem)
    {
        if (bytesPerItem is not (1 or 2 or 4))
            throw new ArgumentException($"bytesPerItem={bytesPerItem} should be 1 or 2, 4.");
        mPath = path;
        mBytesPerItem = bytesPerItem;
    }

    string FullPath => $"{mPath}/{mFileName}";

    public void SetFileName(string fileName)
    {
        // Without this the next Append would go on writing to the previous file.
        CloseFileStream();
        mFileName = fileName;
    }

    public void Append(IReadOnlyList<int> items) => Append(items, 0, items.Count);

    /// <summary>Appends items [start, end), keeping the low bytes of each.</summary>
    public void Append(IReadOnlyList<int> items, int start, int end)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(start);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(end, items.Count);

        var stream = mFileStream ??= OpenForWriting();
        CutTornItem(stream);
        Span<byte> item = stackalloc byte[sizeof(int)];
        int filled = 0;
        for (int i = start; i < end; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(item, items[i]);
            item[..mBytesPerItem].CopyTo(mBytesBuffer.AsSpan(filled));
            filled += mBytesPerItem;
            // 65536 is a multiple of 1, 2 and 4, so the buffer fills exactly and no item straddles
            // two writes; the last item sends the rest.
            if (filled == BufferSize || i == end - 1)
            {
                stream.Write(mBytesBuffer, 0, filled);
                filled = 0;
            }
        }
        stream.Flush();
    }

    /// <summary>Every whole item of the file.</summary>
    public int[] Read()
    {
        if (!File.Exists(FullPath))
            return ZERO_INTEGERS;

        // The reader's FileShare.Read does not admit a stream that is still open for writing.
        CloseFileStream();
        using var stream = new FileStream(FullPath, FileMode.Open, FileAccess.Read, FileShare.Read, BufferSize);
        var items = new int[stream.Length / mBytesPerItem];
        // The upper bytes stay zero for narrow items, so -1 appended with 2 bytes per item comes
        // back as 65535.
        Span<byte> item = [0, 0, 0, 0];
        for (int i = 0; i < items.Length; i++)
        {
            stream.ReadExactly(item[..mBytesPerItem]);
            items[i] = BinaryPrimitives.ReadInt32LittleEndian(item);
        }
        return items;
    }

    public void ClearRecord()
    {
        CloseFileStream();
        if (File.Exists(FullPath))
            File.Delete(FullPath);
    }

    public void CloseFileStream()
    {
        mFileStream?.Dispose();
        mFileStream = null;
    }

    FileStream OpenForWriting()
    {
        FileUtils.MakePath(mPath);
        return new FileStream(FullPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    // Half an item from an interrupted write would shift every item after it.
    void CutTornItem(FileStream stream)
    {
        // With 4 bytes per item, a length of 10 gives 8, and the 2 stray bytes are cut.
        long whole = stream.Length - stream.Length % mBytesPerItem;
        if (whole < stream.Length)
            stream.SetLength(whole);
        stream.Position = whole;
    }
}
