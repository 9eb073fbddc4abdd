using System.Globalization;
using System.Text;
using static System.Globalization.UnicodeCategory;

namespace Fusora.Core.Utilities;

/// <summary>
/// Characters that draw nothing, so that a name of them alone counts as no name. Spaces, controls and format
/// characters (zero-width spaces and joiners, the soft hyphen, direction marks) draw nothing by their category;
/// the few others are letters and symbols that are blank by design.
/// </summary>
public static class BlankText
{
    public static bool IsBlank(Rune letter) => Rune.GetUnicodeCategory(letter) switch
    {
        SpaceSeparator or LineSeparator or ParagraphSeparator or Control or Format => true,
        _ => IsBlankByDesign(letter.Value),
    };

    /// <summary>Whether the text draws nothing at all; true for an empty text. A broken surrogate draws a mark.</summary>
    public static bool IsBlank(ReadOnlySpan<char> text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            if (!IsBlank(letter))
                return false;
        }
        return true;
    }

    /// <summary>
    /// The text without the blank characters at its two ends. It is cut between whole characters as the reader sees
    /// them, so a joiner or a variation selector that belongs to a visible character stays with it.
    /// </summary>
    public static string Trim(string text)
    {
        int start = text.Length, end = 0;
        for (int at = 0; at < text.Length;)
        {
            int length = StringInfo.GetNextTextElementLength(text, at);
            if (!IsBlank(text.AsSpan(at, length)))
                (start, end) = (Math.Min(start, at), at + length);
            at += length;
        }
        return start < end ? text[start..end] : "";
    }

    static bool IsBlankByDesign(int code) => code is
        0x034F // combining grapheme joiner
        or 0x115F or 0x1160 or 0x3164 or 0xFFA0 // Hangul fillers
        or 0x17B4 or 0x17B5 // Khmer inherent vowels
        or (>= 0x180B and <= 0x180F) // Mongolian variation selectors and vowel separator
        or 0x2800 // braille pattern blank
        or (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF); // variation selectors
}
