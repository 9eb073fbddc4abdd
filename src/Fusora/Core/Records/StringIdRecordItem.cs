/*
 * Keys a record by a string held in a fixed 16-byte field, which RecordFile reads and writes
 * through FromData and ToData.
 */
namespace Fusora.Core.Records;

/// <summary>A record that is found by a short ASCII text.</summary>
public class StringIdRecordItem : RecordItem
{
    public const int MAX_ID_LENGTH = 16;

    public string stringId { get; private set; } = "";

    public override string ToString() => $"{base.ToString()}: id={stringId}";

    /// <summary>
    /// A subclass with more fields must return a larger size, because RecordFile throws when a
    /// record uses more than this.
    /// </summary>
    public override int GetItemSize() => MAX_ID_LENGTH;

    public override bool IsIntId() => false;

    public override string GetStringId() => stringId;

    public override void SetStringId(string id) => stringId = id;

    public override int GetIntId() => 0;

    public override void SetIntId(int id) { }

    public override void FromData(byte[] data, ref int index, int end) =>
        stringId = ByteUtil.GetString(data, ref index, MAX_ID_LENGTH);

    public override void ToData(byte[] data, ref int index, int end)
    {
        // An id of 16 characters passes; a longer one throws here, on saving, not in SetStringId.
        if (stringId.Length > MAX_ID_LENGTH)
            throw new InvalidOperationException($"id={stringId} longer than {MAX_ID_LENGTH}");
        ByteUtil.PutString(data, ref index, stringId, MAX_ID_LENGTH, ascii: true);
    }
}
