using Fusora.Core.Files;

namespace Fusora.Core.Records;

/// <summary>
/// A table of fixed-size records in one file. It is read whole when it is opened; saving a record rewrites only that
/// record's bytes.
/// </summary>
public sealed partial class RecordFile<T> where T : RecordItem, new()
{
    static readonly Dictionary<string, RecordFile<T>> sFiles = [];

    readonly Dictionary<int, T>? mIntIdRecords;
    readonly Dictionary<string, T>? mStringIdRecords;
    readonly ByteFileRecorder mRecorder;
    readonly string mLogName;
    bool mClosed;

    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    /// <exception cref="InvalidDataException">The file does not suit the record type.</exception>
    public RecordFile(string fileName)
    {
        var prototype = new T();
        this.fileName = fileName;
        mLogName = $"RecordFile(fileName={fileName} type={typeof(T).Name} intId={prototype.IsIntId()})";
        (mVersion, mHeadSize, mItemSize) = (prototype.GetVersion(), prototype.GetHeadSize(), prototype.GetItemSize());
        if (mHeadSize < RecordItem.HEAD_SIZE_MIN)
        {
            throw new InvalidOperationException(
                $"{mLogName} headSize={mHeadSize} is smaller than {RecordItem.HEAD_SIZE_MIN}");
        }

        if (prototype.IsIntId())
            mIntIdRecords = [];
        else
            mStringIdRecords = [];
        mRecorder = new ByteFileRecorder(SaveDirectory, fileName);
        mWriteBuffer = new byte[Math.Max(mItemSize, mHeadSize)];
        Load();
    }

    public static string SaveDirectory => Path.Combine(App.DataFolder, "Records");

    /// <summary>Logs every record that is read.</summary>
    public static bool sDbg { get; set; }

    public string fileName { get; }

    public bool forceSaveAllRecordsOnClear { get; set; }

    /// <summary>The open file of that name, which is opened if need be.</summary>
    public static RecordFile<T> GetFile(string fileName) =>
        sFiles.GetValueOrDefault(fileName) ?? (sFiles[fileName] = new RecordFile<T>(fileName));

    /// <summary>Closes the file without saving, and deletes it.</summary>
    public static void DeleteFile(string fileName)
    {
        if (sFiles.TryGetValue(fileName, out var open))
        {
            open.forceSaveAllRecordsOnClear = false;
            open.OnClear();
        }
        if (File.Exists(PathOf(fileName)))
            File.Delete(PathOf(fileName));
    }

    /// <summary>The record with that id. A new one joins the table, but is not saved yet.</summary>
    public T GetRecord(int id)
    {
        var records = mIntIdRecords ?? throw new InvalidOperationException($"{mLogName} use stringId.");
        if (!records.TryGetValue(id, out var record))
            (record = records[id] = new T()).SetIntId(id);
        return record;
    }

    /// <inheritdoc cref="GetRecord(int)"/>
    public T GetRecord(string id)
    {
        var records = mStringIdRecords ?? throw new InvalidOperationException($"{mLogName} use intId.");
        if (!records.TryGetValue(id, out var record))
            (record = records[id] = new T()).SetStringId(id);
        return record;
    }

    /// <summary>A live view of the table.</summary>
    public IReadOnlyCollection<T> GetAllRecords() =>
        mIntIdRecords is null ? mStringIdRecords!.Values : mIntIdRecords.Values;

    public List<T> GetAllRecordsList() => [.. GetAllRecords()];

    public void SaveRecord(T item, bool flush = true)
    {
        CheckClosed();
        var entry = mIntIdRecords is null
            ? mStringIdRecords!.GetValueOrDefault(item.GetStringId())
            : mIntIdRecords.GetValueOrDefault(item.GetIntId());
        if (!ReferenceEquals(entry, item))
            throw new ArgumentException($"This item is not created by {mLogName} id={IdOf(item)}");
        WriteRecord(item, flush);
    }

    /// <summary>Saves each in order, and flushes once.</summary>
    public void SaveRecord(IEnumerable<T> items)
    {
        foreach (var item in items)
            SaveRecord(item, flush: false);
        Flush();
    }

    public void Flush() => mRecorder.Flush();

    public void CloseFile(bool forceSaveAllRecords)
    {
        CheckClosed();
        if (forceSaveAllRecords)
            SaveRecord(GetAllRecords());
        mRecorder.CloseFileStream();
        mClosed = true;
        if (sFiles.GetValueOrDefault(fileName) == this)
            sFiles.Remove(fileName);
    }

    public void OnClear()
    {
        if (!mClosed)
            CloseFile(forceSaveAllRecordsOnClear);
    }

    public void CheckClosed()
    {
        if (mClosed)
            throw new InvalidOperationException("This file is closed: " + fileName);
    }

    public void BackupFile(string backupFileName)
    {
        if (backupFileName == fileName)
            throw new ArgumentException("Same file name: " + fileName);

        // Some systems refuse to copy a file that is open for writing. The next save opens it again.
        mRecorder.CloseFileStream();
        FileUtils.CopyFileChecked(PathOf(fileName), PathOf(backupFileName), overwrite: true);
    }

    static string PathOf(string fileName) => Path.Combine(SaveDirectory, fileName);

    static object IdOf(T item) => item.IsIntId() ? item.GetIntId() : item.GetStringId();
}
