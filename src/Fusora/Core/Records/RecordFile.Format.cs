namespace Fusora.Core.Records;

// The file is a header of three labelled integers, padded with zeros, and then the records without gaps.
public sealed partial class RecordFile<T>
{
    const string VERSION_STRING = "version:";
    const string HEAD_SIZE_STRING = "head_sz:";
    const string ITEM_SIZE_STRING = "item_sz:";
    const int READ_BUFFER_CAPACITY = 65536;

    static byte[]? sReadBuffer;

    readonly int mHeadSize;
    readonly int mItemSize;
    readonly byte[] mWriteBuffer;

    /// <summary>The end of the last whole record, or 0 while the file has no header.</summary>
    int mEnd;

    /// <summary>The stored version, which may be newer than the record type's.</summary>
    public int mVersion { get; private set; }

    void Load()
    {
        try
        {
            int position = 0;

            // With less than a header the file holds no record: it is new, or its first write was interrupted.
            if (Read(mHeadSize, ref position) < RecordItem.HEAD_SIZE_MIN)
            {
                mRecorder.CloseFileStream();
                WriteHeader();
                return;
            }
            ReadVersion();
            ReadRecords();
        }
        finally
        {
            mRecorder.CloseFileStream();
        }
    }

    // Carrying on with part of the table would store the unread ids a second time.
    int Read(int count, ref int position)
    {
        sReadBuffer ??= new byte[READ_BUFFER_CAPACITY];
        int read = mRecorder.Read(ref sReadBuffer, count, ref position);
        return mRecorder.LastReadFailed ? throw new IOException($"{mLogName} cannot be read.") : read;
    }

    void ReadVersion()
    {
        int index = VERSION_STRING.Length;
        int stored = ByteUtil.GetInt(sReadBuffer!, ref index);
        if (stored < mVersion)
            throw new InvalidDataException("Update version is not implemented. Could clear app datas.");
        mVersion = stored;
    }

    void ReadRecords()
    {
        int read;
        mEnd = mHeadSize;
        do
        {
            int position = mEnd;
            read = Read(READ_BUFFER_CAPACITY, ref position);
            for (int start = 0; start + mItemSize <= read; start += mItemSize, mEnd += mItemSize)
                ReadRecord(start);
        }
        while (read >= mItemSize);

        if (read > 0)
            Debug.LogWarning($"{mLogName} is incorrect! total={mRecorder.GetFileSize()} curIndex={mEnd}");
        if (sDbg)
            Debug.Log($"{mLogName} read item count: {GetAllRecords().Count}");
    }

    void ReadRecord(int start)
    {
        var item = new T { position = mEnd };
        int index = start;
        item.FromData(sReadBuffer!, ref index, start + mItemSize);
        CheckSize(index - start);

        if (!(mIntIdRecords?.TryAdd(item.GetIntId(), item) ?? mStringIdRecords!.TryAdd(item.GetStringId(), item)))
            throw new InvalidDataException($"{mLogName} contains duplicate items: id={IdOf(item)}");
        if (sDbg)
            Debug.Log($"RecordFile read {fileName}: {item}");
    }

    bool WriteHeader()
    {
        int index = 0, position = 0;
        Put(VERSION_STRING, mVersion);
        Put(HEAD_SIZE_STRING, mHeadSize);
        Put(ITEM_SIZE_STRING, mItemSize);
        ByteUtil.PutZeros(mWriteBuffer, ref index, mHeadSize);
        if (mRecorder.Write(mWriteBuffer, 0, mHeadSize, ref position, flush: true))
            mEnd = mHeadSize;
        return mEnd > 0;

        void Put(string label, int value)
        {
            ByteUtil.PutString(mWriteBuffer, ref index, label, label.Length, ascii: true);
            ByteUtil.PutInt(mWriteBuffer, ref index, value);
        }
    }

    void WriteRecord(T item, bool flush)
    {
        if (mEnd == 0 && !WriteHeader())
            return;

        int index = 0;
        item.ToData(mWriteBuffer, ref index, mItemSize);
        CheckSize(index);
        ByteUtil.PutZeros(mWriteBuffer, ref index, mItemSize);

        // A new record goes after the last whole one, and so replaces the stump of an interrupted write.
        bool isNew = item.position < 0;
        int position = isNew ? mEnd : item.position;
        if (mRecorder.Write(mWriteBuffer, 0, mItemSize, ref position, flush) && isNew)
        {
            item.position = position;
            mEnd += mItemSize;
        }
    }

    void CheckSize(int used)
    {
        if (used > mItemSize)
        {
            throw new InvalidDataException(
                $"{mLogName} is incorrect! ItemSize={mItemSize} index={used} type={typeof(T).Name}");
        }
    }
}
