using Fusora.Screens.Language;

namespace Fusora.Core.Utilities;

/// <summary>Lets a text key stand for its translation, as in <c>"key".Localize()</c>.</summary>
public static class StringExtensions
{
    public static string Localize(this string key) => ApplicationLanguage.GetText(key);
}
