/*
 * Checks the shipped language files themselves, without a running game. Entries reads the raw key
 * and text pairs of a language, and Outline reduces each pair to what a translation must share
 * with English. A second check makes sure that the fonts can draw all the characters used.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Fusora.Screens.Language;

namespace Fusora.Tests.Screens.Language;

public sealed class LanguageFileTests
{
    public static TheoryData<string> Codes => [.. LanguageEnums.LanguageKey];

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_language_has_the_English_keys_once_each_with_the_same_placeholders(string code)
    {
        var english = Entries("en").Select(Outline).ToList();
        var entries = Entries(code);
        var translated = entries.Select(Outline).ToList();

        // Except works on sets and would overlook a repeated key, so repeats are counted
        // separately.
        Assert.Empty(entries.CountBy(entry => entry.Key).Where(key => key.Value > 1).ToList());
        // The two directions find different mistakes: first what the translation lacks, then what
        // it has beyond English. A changed placeholder shows up in both.
        Assert.Empty(english.Except(translated));
        Assert.Empty(translated.Except(english));
        Assert.DoesNotContain(entries, entry => string.IsNullOrWhiteSpace(entry.Text));
    }

    [Theory]
    [InlineData("Nunito-ExtraBold")]
    [InlineData("Nunito-Black")]
    public void Every_character_of_every_language_has_a_glyph(string face)
    {
        var library = new LanguageLibrary();
        library.LoadCultures();
        // The native names are drawn on the language buttons, so they need glyphs too. A line
        // break is not drawn and is taken out.
        string text = string.Concat(library.Cultures.SelectMany(culture =>
            Entries(culture.LanguageCode).Select(entry => entry.Text).Append(culture.NativeName))).Replace("\n", "");
        var font = new Font($"fonts/{face}", "fonts/NotoSansSC-ExtraBold");

        Assert.Equal("", string.Concat(text.EnumerateRunes().Distinct().Where(rune => !font.Covers(rune.Value))));
    }

    /// <summary>
    /// A key "buy" with the text "{1} for {0}" becomes "buy{0}{1}": sorting lets a translation
    /// reorder its placeholders. A brace without a partner is matched alone, so it also makes the
    /// outlines differ.
    /// </summary>
    static string Outline((string Key, string Text) entry) =>
        entry.Key + string.Concat(Regex.Matches(entry.Text, "{[^{}]*}|[{}]").Select(match => match.Value).Order());

    // Not read into a dictionary, which would hide a key that occurs twice.
    static List<(string Key, string Text)> Entries(string code) =>
    [
        .. from file in Assets.List($"languages/{code}")
           from entry in JsonElement.Parse(Assets.ReadText(file)!).EnumerateObject()
           select (entry.Name, entry.Value.GetString()!),
    ];
}
