using System.Globalization;

namespace Fusora.UI.Textures;

/// <summary>Converts between colours, packed ARGB integers and "#RRGGBB" or "#AARRGGBB" text.</summary>
public static class ColorUtil
{
    const int RgbDigits = 6;
    const uint OpaqueAlpha = 0xFF000000;
    const float BrightChannel = 0.85f;
    const float DarkChannel = 0.25f;

    /// <summary>Text that is not hexadecimal counts as 0. Without alpha digits the colour is opaque.</summary>
    public static uint HexToInt(string hex)
    {
        string digits = hex switch
        {
            [_, 'x' or 'X', .. var rest] => rest,
            ['#', .. var rest] => rest,
            _ => hex,
        };
        _ = uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value);
        return digits.Length <= RgbDigits ? value | OpaqueAlpha : value;
    }

    public static Color IntToColor(uint colorInt) => Color.Hex(colorInt).WithAlpha((colorInt >> 24) / 255f);

    public static Color HexToColor(string hex) => IntToColor(HexToInt(hex));

    public static uint ColorToInt(Color color) =>
        Byte(color.A) << 24 | Byte(color.R) << 16 | Byte(color.G) << 8 | Byte(color.B);

    /// <summary>Lower-case "aarrggbb" or "rrggbb", with no prefix.</summary>
    public static string IntToHex(uint colorInt, bool alpha) =>
        alpha ? $"{colorInt:x8}" : $"{colorInt & ~OpaqueAlpha:x6}";

    public static string ColorToHex(Color color, bool alpha) => IntToHex(ColorToInt(color), alpha);

    /// <summary>True when two channels are bright and the third is not dark.</summary>
    public static bool IsLightColor(Color color)
    {
        Span<float> channels = [color.R, color.G, color.B];
        channels.Sort();
        return channels is [> DarkChannel, > BrightChannel, _];
    }

    static uint Byte(float channel) => (uint)MathF.Round(Mathf.Clamp01(channel) * byte.MaxValue);
}
