namespace Fusora.Core.Records;

/// <summary>Base of the fixed-size records of a <see cref="RecordFile{T}"/>.</summary>
public abstract class RecordItem
{
    public const int HEAD_SIZE_MIN = 36;
    public const int BYTE_PER_INT = 4;

    /// <summary>The file offset of the record; -1 until it is first saved.</summary>
    public int position { get; internal set; } = -1;

    public override string ToString() => $"{GetType().Name}: position={position}";

    public virtual int GetVersion() => 0;

    public virtual int GetHeadSize() => HEAD_SIZE_MIN;

    /// <summary>The bytes of one record, its id included; at most 65,536.</summary>
    public abstract int GetItemSize();

    public abstract bool IsIntId();

    public abstract string GetStringId();

    public abstract void SetStringId(string id);

    public abstract int GetIntId();

    public abstract void SetIntId(int id);

    /// <summary>Reads the fields with <see cref="ByteUtil"/>, the base's first.</summary>
    public abstract void FromData(byte[] data, ref int index, int end);

    /// <summary>Writes the fields with <see cref="ByteUtil"/>, the base's first.</summary>
    public abstract void ToData(byte[] data, ref int index, int end);
}
