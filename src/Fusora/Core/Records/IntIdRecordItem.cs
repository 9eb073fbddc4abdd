/*
 * Stores a record's number as one little-endian integer through ByteUtil, and answers the
 * string-id calls with an empty text or by ignoring them.
 */
namespace Fusora.Core.Records;

/// <summary>A record that is found by a number.</summary>
public class IntIdRecordItem : RecordItem
{
    public int intId { get; private set; }

    public override string ToString() => $"{base.ToString()}: id={intId}";

    /// <summary>
    /// Has to agree with the four bytes that ToData writes and FromData reads.
    /// </summary>
    public override int GetItemSize() => BYTE_PER_INT;

    public override bool IsIntId() => true;

    public override string GetStringId() => "";

    public override void SetStringId(string id) { }

    public override int GetIntId() => intId;

    public override void SetIntId(int id) => intId = id;

    public override void FromData(byte[] data, ref int index, int end) => intId = ByteUtil.GetInt(data, ref index);

    public override void ToData(byte[] data, ref int index, int end) => ByteUtil.PutInt(data, ref index, intId);
}
