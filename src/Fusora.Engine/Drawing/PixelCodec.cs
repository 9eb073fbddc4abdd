/*
 * Translates pixels one by one between a texture format's packed bytes and four-byte RGBA, keeping
 * no state between calls. Both directions step by SizeOf and pick the channel order by format, so
 * the three switches must agree on each layout. Packing drops what the format cannot hold.
 */
namespace Fusora.Engine.Drawing;

/// <summary>Converts raw pixels to and from red, green, blue and straight alpha, a byte each.</summary>
internal static class PixelCodec
{
    public const int RgbaSize = 4;

    /// <summary>What a half byte is multiplied by to span a whole one.</summary>
    const int Widen = 17;

    /// <summary>
    /// Argb32 and any format not named here count as four bytes; the converters read the unnamed
    /// ones as plain RGBA.
    /// </summary>
    public static int SizeOf(TextureFormat format) => format switch
    {
        TextureFormat.Alpha8 => 1,
        TextureFormat.Rgba4444 => 2,
        TextureFormat.Rgb24 => 3,
        _ => RgbaSize,
    };

    public static byte[] ToRgba(ReadOnlySpan<byte> raw, TextureFormat format)
    {
        int size = SizeOf(format);
        byte[] rgba = new byte[raw.Length / size * RgbaSize];
        // The input must hold whole pixels: 7 bytes of Rgb24 make room for two, and the third
        // Slice throws.
        for (int from = 0, to = 0; from < raw.Length; from += size, to += RgbaSize)
        {
            var pixel = raw.Slice(from, size);
            var (r, g, b, a) = format switch
            {
                TextureFormat.Alpha8 => (255, 255, 255, pixel[0]),
                TextureFormat.Rgba4444 => (High(pixel[0]), Low(pixel[0]), High(pixel[1]), Low(pixel[1])),
                TextureFormat.Rgb24 => (pixel[0], pixel[1], pixel[2], 255),
                TextureFormat.Argb32 => (pixel[1], pixel[2], pixel[3], pixel[0]),
                _ => (pixel[0], pixel[1], pixel[2], pixel[3]),
            };
            (rgba[to], rgba[to + 1], rgba[to + 2], rgba[to + 3]) = ((byte)r, (byte)g, (byte)b, (byte)a);
        }
        return rgba;
    }

    public static byte[] FromRgba(ReadOnlySpan<byte> rgba, TextureFormat format)
    {
        int size = SizeOf(format);
        byte[] raw = new byte[rgba.Length / RgbaSize * size];
        for (int from = 0, to = 0; from < rgba.Length; from += RgbaSize, to += size)
        {
            var pixel = rgba.Slice(from, RgbaSize);
            // Alpha8 keeps only the alpha, and the cut to three bytes drops it for Rgb24.
            ReadOnlySpan<byte> packed = format switch
            {
                TextureFormat.Alpha8 => pixel[3..],
                TextureFormat.Rgba4444 => [Halves(pixel[0], pixel[1]), Halves(pixel[2], pixel[3])],
                TextureFormat.Argb32 => [pixel[3], pixel[0], pixel[1], pixel[2]],
                _ => pixel[..size],
            };
            packed.CopyTo(raw.AsSpan(to));
        }
        return raw;
    }

    static int High(byte pair) => (pair >> 4) * Widen;

    static int Low(byte pair) => (pair & 0xF) * Widen;

    /// <summary>
    /// Cuts instead of rounding: 0xAB and 0xCD pack to 0xAC, which ToRgba widens to 0xAA and 0xCC.
    /// </summary>
    static byte Halves(byte high, byte low) => (byte)((high & 0xF0) | (low >> 4));
}
