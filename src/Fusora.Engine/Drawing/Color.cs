/*
 * Holds a colour as four floats, reads and writes it as hex text, and converts it to Skia's byte
 * channels. Arithmetic does not clamp, so channels may leave 0 to 1 until Byte, which ToString and
 * ToSkia share, brings them back.
 */
using System.Globalization;
using SkiaSharp;

namespace Fusora.Engine.Drawing;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
            return false;
        // With eight digits the alpha is the lowest byte: "#11223380" gives the colour 0x112233
        // and an alpha of 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        Mathf.Lerp(from.R, to.R, t), Mathf.Lerp(from.G, to.G, t), Mathf.Lerp(from.B, to.B, t), Mathf.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The "#rrggbbaa" form that text markup takes.</summary>
    public override string ToString() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}{Byte(A):x2}";

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding 0.5 makes the cast round to nearest: 0.5 gives 128, while 1 gives 255.5, which is cut
    /// to 255.
    /// </summary>
    static byte Byte(float channel) => (byte)(Mathf.Clamp01(channel) * 255 + 0.5f);
}
