using System.Text.Json;
using Fusora.Core.Files;

namespace Fusora.Screens.Language;

/// <summary>
/// The packaged languages and the current one's texts. A language's table is every file of its folder merged, so each
/// feature keeps its captions in a file of its own.
/// </summary>
/// <param name="folder">The resource folder that holds the culture list and one folder for each language.</param>
public sealed class LanguageLibrary(string folder = "languages")
{
    public const string FallbackCode = "en";

    Dictionary<string, string> fallback = [];
    Dictionary<string, string> current = [];

    public event Action<LanguageLibrary>? LanguageChanged;

    public IReadOnlyList<CultureRecord> Cultures { get; private set; } = [];

    /// <summary>The code of the current language; null until one has loaded.</summary>
    public string? LanguageCode { get; private set; }

    /// <summary>Reads the culture list and the fallback texts, without which the game cannot start.</summary>
    public void LoadCultures()
    {
        try
        {
            Cultures = Read<CultureRecord[]>($"{folder}/AvailableCultures");
            fallback = ReadTable(FallbackCode);
        }
        catch (InvalidDataException error)
        {
            throw new StartupException(error.Message, error);
        }
    }

    /// <summary>Changes nothing and returns false when the language is not on the list or does not load.</summary>
    public bool ChangeLanguage(string code)
    {
        try
        {
            current = code == FallbackCode ? fallback : ReadTable(code);
        }
        catch (InvalidDataException error)
        {
            Debug.LogWarning($"LanguageLibrary.ChangeLanguage: {error.Message}");
            return false;
        }

        LanguageCode = code;
        LanguageChanged?.Invoke(this);
        return true;
    }

    /// <summary>The key's text in the current language, else in English, else null.</summary>
    public string? GetTextValue(string key) => current.GetValueOrDefault(key) ?? fallback.GetValueOrDefault(key);

    Dictionary<string, string> ReadTable(string code)
    {
        // The code may come from the save file, and it is about to become a path.
        if (!Cultures.Any(culture => culture.LanguageCode == code))
            throw new InvalidDataException($"The language \"{code}\" is not available.");

        var table = new Dictionary<string, string>();
        foreach (var (key, text) in Assets.List($"{folder}/{code}").SelectMany(Read<Dictionary<string, string>>))
            table[key] = text;
        return table.Count > 0 ? table : throw new InvalidDataException($"There are no texts in {folder}/{code}.");
    }

    static T Read<T>(string path)
    {
        try
        {
            return PlainJson.FromJson<T>(Assets.ReadText(path) ?? "");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"The language file {path}.json is missing or damaged.", error);
        }
    }
}
