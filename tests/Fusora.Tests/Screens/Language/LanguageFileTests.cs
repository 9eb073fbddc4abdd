using System.Text.Json;
using System.Text.RegularExpressions;
using Fusora.Screens.Language;
using SkiaSharp;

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

        Assert.Empty(entries.CountBy(entry => entry.Key).Where(key => key.Value > 1).ToList());
        Assert.Empty(english.Except(translated));
        Assert.Empty(translated.Except(english));
        Assert.DoesNotContain(entries, entry => string.IsNullOrWhiteSpace(entry.Text));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_character_has_a_glyph_whichever_weight_draws_it(string code)
    {
        var library = new LanguageLibrary();
        library.LoadCultures();
        string name = library.Cultures.Single(culture => culture.LanguageCode == code).NativeName;
        string text = name + string.Concat(Entries(code).Select(entry => entry.Text)).ReplaceLineEndings("");
        using SKFont bold = Font("Nunito-ExtraBold"), black = Font("Nunito-Black");
        using var chinese = Font("NotoSansSC-ExtraBold");

        var missing = text.EnumerateRunes().Distinct().Where(rune =>
            !(bold.ContainsGlyph(rune.Value) && black.ContainsGlyph(rune.Value)) && !chinese.ContainsGlyph(rune.Value));

        Assert.Equal("", string.Concat(missing));
    }

    static SKFont Font(string name) => new(SKTypeface.FromFile(Assets.Locate($"fonts/{name}", ".ttf")));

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
