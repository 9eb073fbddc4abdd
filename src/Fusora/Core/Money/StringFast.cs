using System.Globalization;

namespace Fusora.Core.Money;

/// <summary>
/// A reusable character buffer for the money and time texts that are redrawn many times a second. Appending allocates
/// nothing, and the finished text is kept until the next change.
/// </summary>
public sealed class StringFast(int initialCapacity = 32)
{
    const int IntegerRoom = 16;
    const int NumberRoom = 64;

    /// <summary>Decimals are added only while the digits stay below this, which keeps a text to seven digits.</summary>
    const double DecimalsLimit = 1_000_000;

    string? m_stringGenerated;
    char[] m_buffer = new char[initialCapacity];
    int m_bufferPos;
    object? m_valueControl;
    int m_valueControlInt = int.MinValue;

    /// <summary>The characters built so far, valid until the next change.</summary>
    public ReadOnlySpan<char> AsSpan() => m_buffer.AsSpan(0, m_bufferPos);

    public override string ToString() => m_stringGenerated ??= new string(AsSpan());

    /// <summary>True when nothing has been appended and no text has been taken since the last clear.</summary>
    public bool IsEmpty() => m_stringGenerated is null && m_bufferPos == 0;

    public StringFast Clear()
    {
        m_bufferPos = 0;
        m_stringGenerated = null;
        return this;
    }

    public void Set(string text)
    {
        Clear().Append(text);
        m_stringGenerated = text;
    }

    public void Set(params ReadOnlySpan<object> values)
    {
        Clear();
        foreach (var value in values)
            Append(value);
    }

    public StringFast Append(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        ReallocateIFN(text.Length);
        text.CopyTo(m_buffer.AsSpan(m_bufferPos));
        return Advance(text.Length);
    }

    public StringFast Append(object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return Append(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
    }

    public StringFast Append(int value) => AppendFormatted(value, "D", IntegerRoom);

    /// <summary>Appends the number rounded to an integer, ties to even.</summary>
    public StringFast Append(float value) => Append(value, 0);

    /// <summary>Appends the number rounded to an integer, ties to even.</summary>
    public StringFast Append(double value) => Append(value, 0);

    /// <summary>Appends the number with at most that many decimals and no trailing zeros, ties to even.</summary>
    public StringFast Append(double value, int decimals)
    {
        if (value < 0)
            Append("-");

        var digits = Math.Abs(value);
        var places = 0;
        for (; places < decimals && digits < DecimalsLimit; places++)
            digits *= 10;

        digits = Math.Round(digits);
        for (; places > 0 && digits % 10 == 0; places--)
            digits /= 10;

        if (places == 0)
            return AppendFormatted(digits, "F0", NumberRoom);

        var scale = Math.Pow(10, places);
        var fraction = digits % scale;
        AppendFormatted((digits - fraction) / scale, "F0", NumberRoom).Append(".");
        for (var place = scale / 10; place > fraction; place /= 10)
            Append("0");
        return Append((int)fraction);
    }

    /// <summary>Replaces every occurrence of a text; no replacement removes them.</summary>
    public StringFast Replace(string search, string? replacement)
    {
        ArgumentException.ThrowIfNullOrEmpty(search);
        if (m_bufferPos == 0)
            return this;

        var replaced = ToString().Replace(search, replacement, StringComparison.Ordinal);
        return Clear().Append(replaced);
    }

    /// <summary>Whether the value differs from the one given last time, so that a caller can skip a rebuild.</summary>
    public bool IsModified(int value)
    {
        var modified = value != m_valueControlInt;
        m_valueControlInt = value;
        return modified;
    }

    /// <inheritdoc cref="IsModified(int)"/>
    public bool IsModified(object value)
    {
        var modified = !value.Equals(m_valueControl);
        m_valueControl = value;
        return modified;
    }

    /// <summary>Makes room for that many more characters.</summary>
    public void ReallocateIFN(int count)
    {
        if (m_bufferPos + count > m_buffer.Length)
            Array.Resize(ref m_buffer, Math.Max(m_buffer.Length + count, m_buffer.Length * 2));
    }

    StringFast AppendFormatted<T>(T value, string format, int room) where T : ISpanFormattable
    {
        for (; ; room *= 2)
        {
            ReallocateIFN(room);
            if (value.TryFormat(m_buffer.AsSpan(m_bufferPos), out var written, format, CultureInfo.InvariantCulture))
                return Advance(written);
        }
    }

    StringFast Advance(int count)
    {
        m_bufferPos += count;
        m_stringGenerated = null;
        return this;
    }
}
