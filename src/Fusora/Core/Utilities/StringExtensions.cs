using System.Globalization;
using Fusora.Screens.Language;

namespace Fusora.Core.Utilities;

/// <summary>Lets a text key stand for its translation, as in <c>"key".Localize()</c>.</summary>
public static class StringExtensions
{
    public static string Localize(this string key) => ApplicationLanguage.GetText(key);

    /// <summary>Puts a value in the place of a text's {0}.</summary>
    public static string Fill(this string text, object value) =>
        string.Format(CultureInfo.InvariantCulture, text, value);

    /// <summary>Puts two values in the places of a text's {0} and {1}.</summary>
    public static string Fill(this string text, object first, object second) =>
        string.Format(CultureInfo.InvariantCulture, text, first, second);
}
