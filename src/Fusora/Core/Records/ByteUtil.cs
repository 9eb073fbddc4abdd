/*
 * Lays fields end to end in a caller's byte buffer and reads them back. Take slices out a field
 * and moves the index past it, and the put and get methods work on that slice. No layout is
 * stored, so a reader must repeat the writer's calls in the same order and with the same widths.
 */
using System.Buffers.Binary;
using System.Text;

namespace Fusora.Core.Records;

/// <summary>Packs little-endian numbers and fixed-width texts into a buffer, moving a running index along.</summary>
public static class ByteUtil
{
    public static void PutInt(byte[] bytes, ref int i, int x) =>
        BinaryPrimitives.WriteInt32LittleEndian(Take(bytes, ref i, sizeof(int)), x);

    public static int GetInt(byte[] bytes, ref int i) =>
        BinaryPrimitives.ReadInt32LittleEndian(Take(bytes, ref i, sizeof(int)));

    public static void PutFloat(byte[] bytes, ref int i, float x) =>
        BinaryPrimitives.WriteSingleLittleEndian(Take(bytes, ref i, sizeof(float)), x);

    public static float GetFloat(byte[] bytes, ref int i) =>
        BinaryPrimitives.ReadSingleLittleEndian(Take(bytes, ref i, sizeof(float)));

    /// <summary>Writes zeros up to an index; nothing when <paramref name="i"/> is already past it.</summary>
    public static void PutZeros(byte[] bytes, ref int i, int targetIndex)
    {
        if (i < targetIndex)
            Take(bytes, ref i, targetIndex - i).Clear();
    }

    /// <summary>Fills a field with the text and then zeros. A text that is refused writes nothing.</summary>
    public static void PutString(byte[] bytes, ref int i, string text, int maxBytes, bool ascii)
    {
        if (ascii && text.Length > maxBytes)
            throw new ArgumentException($"string is too long, str={text} str.Length={text.Length} maxBytes={maxBytes}");
        // Zero is refused too, because GetString stops at the first zero byte and would cut the
        // text there.
        if (ascii && text.AsSpan().ContainsAnyExceptInRange('\x01', '\x7f'))
            throw new ArgumentException($"string is not ASCII, str={text}");

        byte[] encoded = Encoding.UTF8.GetBytes(text);
        if (encoded.Length > maxBytes)
        {
            throw new ArgumentException($"string is too long, str={text} str.Length={text.Length}"
                + $" convertBytes.Length={encoded.Length} maxBytes={maxBytes}");
        }

        var field = Take(bytes, ref i, maxBytes);
        // Wipes what the buffer held before, so "ab" in a field of 4 becomes 61 62 00 00 and reads
        // back without leftovers.
        field.Clear();
        encoded.CopyTo(field);
    }

    public static string GetString(byte[] bytes, ref int i, int maxBytes)
    {
        var field = Take(bytes, ref i, maxBytes);
        // A text that fills its field has no zero after it; the search then gives -1 and the whole
        // field is decoded.
        int end = field.IndexOf((byte)0);
        return Encoding.UTF8.GetString(end < 0 ? field : field[..end]);
    }

    static Span<byte> Take(byte[] bytes, ref int i, int count)
    {
        // Throws when the field passes the buffer's end, before the index has moved.
        var field = bytes.AsSpan(i, count);
        i += count;
        return field;
    }
}
