using System.Globalization;
using System.Text;

namespace Fusora.Sdk.Analytics;

/// <summary>The properties of an analytics event or profile, in the order given. A repeated key is refused.</summary>
public sealed class SensorData
{
    readonly OrderedDictionary<string, object?> mProperties = [];

    public SensorData(params ReadOnlySpan<MapData> pairs)
    {
        foreach (var (key, value) in pairs)
            mProperties.Add(key, value);
    }

    /// <summary>Compact JSON in printable ASCII, which survives any host's idea of text.</summary>
    public string ToJson() =>
        $"{{{string.Join(',', mProperties.Select(pair => $"{Quoted(pair.Key)}:{Literal(pair.Value)}"))}}}";

    static string Literal(object? value) => value switch
    {
        null => "null",
        float number when !float.IsFinite(number) => "null",
        double number when !double.IsFinite(number) => "null",
        int or long or float or double => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        _ => Quoted(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""),
    };

    // The framework's writer has escapes of its own choosing, in upper case.
    static string Quoted(string text)
    {
        var json = new StringBuilder("\"");
        foreach (char c in text)
        {
            _ = c switch
            {
                '"' or '\\' => json.Append('\\').Append(c),
                '\b' => json.Append(@"\b"),
                '\f' => json.Append(@"\f"),
                '\n' => json.Append(@"\n"),
                '\r' => json.Append(@"\r"),
                '\t' => json.Append(@"\t"),
                >= ' ' and <= '~' => json.Append(c),
                _ => json.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}"),
            };
        }
        return json.Append('"').ToString();
    }
}
