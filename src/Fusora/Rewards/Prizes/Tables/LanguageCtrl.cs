using Fusora.Screens.Language;

namespace Fusora.Rewards.Prizes.Tables;

/// <summary>
/// The words that the prize tables point to by number, in the current language. The product names in them stay as
/// they are in every language.
/// </summary>
public static class LanguageCtrl
{
    public const int CoinsWord = 800;
    public const int FirstTaskWord = 810;
    public const int FirstPuzzleWord = 821;

    const int FirstWord = 791, LastWord = 826;

    // The numbers without a word have no key, and so give the empty text.
    public static string GetWordByKey(int id) =>
        id is >= FirstWord and <= LastWord ? ApplicationLanguage.GetText($"prize_word_{id}") : "";
}
