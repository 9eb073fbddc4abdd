using System.Runtime.CompilerServices;
using Fusora.Core.Singletons;
using Fusora.Game.Config;
using Fusora.Game.Events;
using Fusora.Game.Player;

namespace Fusora.Screens.Language;

/// <summary>
/// Owns the interface language. Screens read the static texts when they draw, and again on <c>RefreshLanguage</c>.
/// </summary>
public sealed partial class ApplicationLanguage : Singleton<ApplicationLanguage>
{
    static LanguageLibrary? loaded;

    readonly LanguageLibrary library = new();

    public int size_title_notification = 3;
    public int size_description_notification = 3;

    /// <summary>The car names, from level 1.</summary>
    public static string[] Text_label_item_name { get; private set; } = [];

    public static string[] Text_title_notification { get; private set; } = [];

    public static string[] Text_description_notification { get; private set; } = [];

    /// <summary>The code of the current language; null until one has loaded.</summary>
    public static string? LanguageCode => loaded?.LanguageCode;

    /// <summary>Any text by its key: in English when the language lacks it, and empty when English does too.</summary>
    public static string GetText(string key) => loaded?.GetTextValue(key) ?? "";

    public static string GetItemName(int level) => Text_label_item_name[level - 1];

    public static string GetRandomTitleNotification() => PickOne(Text_title_notification);

    public static string GetRandomDescriptionNotification() => PickOne(Text_description_notification);

    public int GetSizeLanguage() => library.Cultures.Count;

    public IReadOnlyList<CultureRecord> GetSupportLanguage() => library.Cultures;

    /// <summary>Switches to the language and saves the choice. A code that does not load changes nothing.</summary>
    public void ChangeLanguage(string language_Code)
    {
        if (!library.ChangeLanguage(language_Code))
            return;
        PlayerData.DefaultLanguage = language_Code;
        PlayerData.SaveDefaultLanguage();
    }

    public void ChangeLanguage(LanguageEnums.LanguageId id) => ChangeLanguage(LanguageEnums.GetLanguageKey(id));

    /// <summary>Points the static texts at the current language and tells the screens to redraw.</summary>
    public void LoadLanguage()
    {
        loaded = library;
        Text_label_item_name = NumberedTexts(nameof(Text_label_item_name), GameConfig.TotalItem);
        Text_title_notification = NumberedTexts(nameof(Text_title_notification), size_title_notification);
        Text_description_notification =
            NumberedTexts(nameof(Text_description_notification), size_description_notification);
        this.PostActionEvent(ActionEnums.ActionID.RefreshLanguage);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this)
            return;

        library.LoadCultures();
        library.LanguageChanged += OnChangeLanguage;
        if (library.ChangeLanguage(PlayerData.DefaultLanguage))
            return;

        // Not saved: the stored choice applies again should its language come back.
        PlayerData.DefaultLanguage = LanguageLibrary.FallbackCode;
        library.ChangeLanguage(LanguageLibrary.FallbackCode);
    }

    void OnChangeLanguage(LanguageLibrary _) => LoadLanguage();

    static string Text([CallerMemberName] string key = "") => GetText(key);

    static string[] NumberedTexts(string family, int count) =>
        [.. Enumerable.Range(1, Math.Max(count, 0)).Select(number => GetText($"{family}_{number}"))];

    static string PickOne(string[] texts) => texts.Length == 0 ? "" : texts[Rng.Range(0, texts.Length)];
}
