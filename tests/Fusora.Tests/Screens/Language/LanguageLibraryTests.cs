/*
 * Runs LanguageLibrary on a small set of language files in a temporary folder, which makes missing
 * and damaged files easy to produce. The constructor writes the common set before each test, a
 * test adds its own files with Write, and Dispose removes the folder. LoadCultures has to come
 * before ChangeLanguage.
 */
using Fusora.Screens.Language;

namespace Fusora.Tests.Screens.Language;

public sealed class LanguageLibraryTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("fusora-").FullName;
    readonly LanguageLibrary library;

    public LanguageLibraryTests()
    {
        library = new LanguageLibrary(folder);
        // French is on the list but has no file, so it can be asked for and fail.
        Write("AvailableCultures", """[{"LanguageCode": "en"}, {"LanguageCode": "de"}, {"LanguageCode": "fr"}]""");
        Write("en/game", """{"yes": "Yes", "no": "No"}""");
        Write("de/game", """{"yes": "Ja"}""");
        Write("de/shop", """{"buy": "Kaufen"}""");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_table_merges_its_files_and_borrows_what_it_lacks_from_English()
    {
        library.LoadCultures();
        library.ChangeLanguage("de");

        string[] keys = ["yes", "buy", "no", "unknown"];
        // "Ja" and "Kaufen" come from two German files, "No" is borrowed from English, and a key
        // found in neither gives null.
        Assert.Equal(["Ja", "Kaufen", "No", null], keys.Select(library.GetTextValue));
    }

    [Fact]
    public void A_missing_or_damaged_language_changes_nothing()
    {
        library.LoadCultures();
        library.ChangeLanguage("de");
        // Subscribed only after the change to German, which would rightly be announced.
        library.LanguageChanged += _ => Assert.Fail("The change was announced.");

        Assert.False(library.ChangeLanguage("fr"));
        // Cut off in the middle of the object, so the file exists but cannot be parsed.
        Write("fr/game", """{"yes": "Oui",""");
        Assert.False(library.ChangeLanguage("fr"));
        Assert.Equal(("de", "Ja"), (library.LanguageCode, library.GetTextValue("yes")));
    }

    [Fact]
    public void Damaged_English_stops_the_start_and_names_the_file()
    {
        // This is valid JSON but no table of texts, so parsing alone does not catch it.
        Write("en/shop", "null");

        Assert.Contains("en/shop.json", Assert.Throws<StartupException>(library.LoadCultures).Message);
    }

    void Write(string path, string json)
    {
        string file = Path.Combine(folder, path + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }
}
