using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.RegularExpressions;
using Fusora.Lab.Gallery;
using Fusora.Screens.Language;

namespace Fusora.Tests.Screens.Language;

public sealed partial class ScreenLanguageTests
{
    // Written alike in every language: the game and the products on the prize screen. The languages' own names, on
    // the language buttons, are added from the culture list.
    static readonly string[] Names = ["Fusora", "iPhone", "AirPods", "iPad", "Pro", "Switch", "Apple", "Watch"];

    // A panel for developers, offered only with --debug, and no screen of the game.
    const string DeveloperPanel = "/DeveloperPanel/";

    // Words of these languages that English spells the same way: loanwords and native words a player would use.
    static readonly Dictionary<string, string[]> SameAsEnglish = new()
    {
        ["fr"] =
        [
            "as", "auto", "bonus", "garage", "mail", "max", "min", "mission", "missions", "notifications", "OK",
            "parking", "points", "puzzle", "puzzles", "service", "station", "version",
        ],
        ["de"] =
        [
            "an", "auto", "bonus", "community", "extra", "garage", "in", "level", "mail", "max", "min", "mission", "name",
            "offline", "OK", "puzzle", "puzzles", "shop", "store", "upgrade", "upgrades", "version", "video", "videos",
        ],
        ["ru"] = [],
        ["vi"] = ["game", "OK", "video"],
        ["zh-CHS"] = [],
    };

    [Fact]
    public void No_screen_of_another_language_shows_an_English_word_but_names()
    {
        var shown = Walk(LanguageEnums.LanguageKey);
        var english = shown.Where(text => text.Language == LanguageLibrary.FallbackCode).Select(text => text.Text)
            .Concat(EnglishFileTexts()).SelectMany(Words).ToHashSet(StringComparer.OrdinalIgnoreCase);
        english.ExceptWith(Names);
        english.ExceptWith(NativeNames().SelectMany(Words));

        var leaks =
            from text in shown
            where text.Language != LanguageLibrary.FallbackCode && !text.Typed
                && !text.Path.Contains(DeveloperPanel, StringComparison.Ordinal)
            let words = Words(text.Text).Where(word => english.Contains(word)
                && !SameAsEnglish[text.Language].Contains(word, StringComparer.OrdinalIgnoreCase)).Distinct().ToList()
            where words.Count > 0
            group text by (text.Language, text.Text, Words: string.Join(", ", words)) into leak
            orderby leak.Key.Language, leak.Key.Text
            let first = leak.MinBy(text => (text.Picture, text.Path))
            select $"{leak.Key.Language} {first.Picture} {first.Path}: \"{leak.Key.Text}\" ({leak.Key.Words})";

        string report = string.Join("\n", leaks);
        Assert.True(report == "", "English on the screens of other languages:\n" + report);
    }

    /// <summary>Every text of every screen that the gallery snaps, in the languages given.</summary>
    static List<ShownText> Walk(IEnumerable<string> languages)
    {
        string folder = Directory.CreateTempSubdirectory("fusora-words-").FullName;
        try
        {
            var faults = new ConcurrentBag<string>();
            var shown = new ConcurrentBag<ShownText>();
            // A share of the cores, so that the tests beside it keep theirs.
            GalleryCommand.Walk(GalleryCommand.Groups(), languages,
                language => new Album(folder, language, 0.125f, faults, shown), faults,
                parallel: Math.Max(2, Environment.ProcessorCount / 4));
            Assert.True(!faults.Any(fault => fault.Contains(" failed: ", StringComparison.Ordinal)), string.Join("\n", faults));
            return [.. shown];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static IEnumerable<string> NativeNames()
    {
        var library = new LanguageLibrary();
        library.LoadCultures();
        return library.Cultures.Select(culture => culture.NativeName);
    }

    static IEnumerable<string> EnglishFileTexts() =>
        from file in Assets.List($"languages/{LanguageLibrary.FallbackCode}")
        from entry in JsonElement.Parse(Assets.ReadText(file)!).EnumerateObject()
        select entry.Value.GetString()!;

    // Markup is skipped, and so are single letters and letters that touch a digit: units such as "36M", "x3" or "5s".
    static IEnumerable<string> Words(string text) =>
        WordPattern().Matches(MarkupPattern().Replace(text, " ")).Select(match => match.Value).Where(word => word.Length > 1);

    [GeneratedRegex(@"(?<![\p{L}\p{M}\p{N}])[\p{L}\p{M}]+(?:['’][\p{L}\p{M}]+)*(?![\p{L}\p{M}\p{N}])")]
    private static partial Regex WordPattern();

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex MarkupPattern();
}
