using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Fusora.Core.Files;

/// <summary>
/// JSON for plain records: public fields and settable properties under their own names, enumerations as numbers.
/// </summary>
public static class PlainJson
{
    static readonly JsonSerializerOptions sOptions = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        // Equal options share one cache, which would keep every copy of the game that a test run has loaded.
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, sOptions);

    /// <summary>Members that the text lacks keep their initial values; unknown ones are ignored.</summary>
    /// <exception cref="JsonException">The text does not hold such a record.</exception>
    public static T FromJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, sOptions)
        ?? throw new JsonException($"Expected {typeof(T).Name}, not null.");
}
