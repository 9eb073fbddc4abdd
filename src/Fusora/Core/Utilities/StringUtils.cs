using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Fusora.Core.Utilities;

/// <summary>Small text builders for requests and for the cash-reward screens.</summary>
public static class StringUtils
{
    const string NoCents = ".00";

    // The nested repetitions take exponential time on a backtracking engine, and players type this input.
    static readonly Lazy<Regex> sEmail = new(() => new Regex(
        @"^([0-9a-zA-Z]([-.\w]*[0-9a-zA-Z])*@([0-9a-zA-Z][-\w]*[0-9a-zA-Z]\.)+[a-zA-Z]{2,9})$",
        RegexOptions.NonBacktracking));

    public static bool EqualIgnoreCase(string? a, string? b) =>
        string.Equals(a, b, StringComparison.CurrentCultureIgnoreCase);

    /// <summary>Replaces "{key}" for each key, value pair in turn, so a value may hold a later key.</summary>
    public static string ReplaceByDict(string s, params string[] args)
    {
        for (int i = 0; i < args.Length; i += 2)
            s = s.Replace("{" + args[i] + "}", args[i + 1], StringComparison.Ordinal);
        return s;
    }

    public static string ToJson(string key, string value) => $"{{{Quote(key)}:{Quote(value)}}}";

    public static string ToJson(string key, long value) => FormattableString.Invariant($"{{{Quote(key)}:{value}}}");

    /// <summary>Joins key, value pairs, as in a=1&amp;b=2. A last key without a value is left out.</summary>
    public static string Combine(bool quotation, string separator, string connector, params string[] p)
    {
        string quote = quotation ? "\"" : "";
        return string.Join(connector, p.Chunk(2)
            .Where(pair => pair.Length == 2)
            .Select(pair => $"{quote}{pair[0]}{quote}{separator}{quote}{pair[1]}{quote}"));
    }

    public static bool IsEmail(string text) => sEmail.Value.IsMatch(text.Trim());

    /// <summary>Grouped thousands, with cents only when there are some: "1,234.50" but "1,234".</summary>
    public static string FormatMoney(float value)
    {
        string text = value.ToString("###,##0.00", CultureInfo.InvariantCulture);
        return text.EndsWith(NoCents, StringComparison.Ordinal) ? text[..^NoCents.Length] : text;
    }

    public static string FormatToken(float value) => ((int)value).ToString("###,##0", CultureInfo.InvariantCulture);

    // The relaxed encoder leaves "+" and non-ASCII text alone; nothing built here ends up in HTML.
    static string Quote(string text) =>
        $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";
}
