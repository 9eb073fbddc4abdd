using Fusora.Core.Utilities;

namespace Fusora.Tests.Core.Utilities;

public class BlankTextTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData(" \t\u00A0\u2007\u202F\u3000\u2028", "")] // spaces and breaks of every width
    [InlineData("\u200B\u200C\u200D\u2060\uFEFF\u00AD\u200E\u202E\u180E", "")] // zero-width and format characters
    [InlineData("\u2800\u3164\u115F\u1160\uFFA0\u034F\uFE0F", "")] // blank letters, fillers and selectors
    [InlineData("\U000E0041\U000E0100", "")] // a tag and a variation selector beyond the first plane
    [InlineData("\u200BBob", "Bob")]
    [InlineData("\u3164 Ann\u200BLee\u2800", "Ann\u200BLee")] // what lies between visible characters stays
    [InlineData("Bob \u2764\uFE0F", "Bob \u2764\uFE0F")] // a selector stays with its heart
    [InlineData("\u200D\U0001F469\u200D\U0001F4BB", "\U0001F469\u200D\U0001F4BB")] // a joined emoji stays whole
    [InlineData("\u0301", "\u0301")] // a lone accent draws on a dotted circle
    [InlineData("\uD800 ", "\uD800")] // a broken surrogate draws a replacement mark
    [InlineData("\uE000", "\uE000")] // a private character draws whatever the font has for it
    public void Only_what_draws_nothing_is_blank_and_trimmed(string text, string trimmed)
    {
        Assert.Equal(trimmed, BlankText.Trim(text));
        Assert.Equal(trimmed.Length == 0, BlankText.IsBlank(text));
    }
}
