namespace Fusora.Screens.Language;

/// <summary>The interface languages, their codes, and which of them suits the device.</summary>
public static class LanguageEnums
{
    public enum LanguageId
    {
        Chinese,
        English,
        French,
        German,
        Russian,
        Vietnamese,
    }

    /// <summary>The language codes in <see cref="LanguageId"/> order.</summary>
    public static readonly string[] LanguageKey = ["zh-CHS", "en", "fr", "de", "ru", "vi"];

    public static string GetLanguageKey(LanguageId id) => LanguageKey[(int)id];

    /// <summary>The language with this code, or English when there is none.</summary>
    public static LanguageId GetLanguageId(string language_code)
    {
        int index = Array.IndexOf(LanguageKey, language_code);
        return index < 0 ? LanguageId.English : (LanguageId)index;
    }

    /// <summary>The language of a first run: Vietnamese on a Vietnamese device, English on every other.</summary>
    public static string GetLanguageSupportDefault() =>
        GetLanguageKey(DeviceLanguage() == LanguageId.Vietnamese ? LanguageId.Vietnamese : LanguageId.English);

    /// <summary>The code of the device's language, or of English when the game does not speak it.</summary>
    public static string GetLanguageDevice() => GetLanguageKey(DeviceLanguage());

    static LanguageId DeviceLanguage() =>
        App.DeviceCulture.Name.Split('-', '_') switch
        {
            ["fr", ..] => LanguageId.French,
            ["de", ..] => LanguageId.German,
            ["ru", ..] => LanguageId.Russian,
            ["vi", ..] => LanguageId.Vietnamese,
            // A bare "zh" names no script; a script or a region after it does.
            ["zh", _, ..] => LanguageId.Chinese,
            _ => LanguageId.English,
        };
}
