using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Fusora.Sdk;

/// <summary>Forgiving reads of JSON from outside: what is absent or of another shape reads as "", 0 or false.</summary>
public static class JsonText
{
    static readonly JsonDocumentOptions sReading = new() { AllowDuplicateProperties = false };
    static readonly JsonSerializerOptions sWriting = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Null for anything but well-formed JSON.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            var node = JsonNode.Parse(text ?? "", documentOptions: sReading);

            // Strings are decoded lazily; a broken escape must show now and not at some later read.
            node?.ToCompactText();
            return node;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether well-formed JSON is an object whose member of that name, given once, is that text. It reads the bytes in
    /// place and allocates nothing, for answers that come in frames with nothing else to do.
    /// </summary>
    public static bool HasText(ReadOnlySpan<byte> json, string name, string text)
    {
        try
        {
            var reader = new Utf8JsonReader(json);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;

            int seen = 0;
            bool equal = false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                bool isName = reader.ValueTextEquals(name);
                reader.Read();
                if (isName)
                    (seen, equal) = (seen + 1, reader.TokenType == JsonTokenType.String && reader.ValueTextEquals(text));
                reader.Skip();
            }
            return reader.TokenType == JsonTokenType.EndObject && !reader.Read() && seen == 1 && equal;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public static string ToCompactText(this JsonNode node) => node.ToJsonString(sWriting);

    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    /// <summary>A member, free to be put into another object.</summary>
    public static JsonNode? CopyOf(this JsonNode? node, string name) => node.Member(name)?.DeepClone();

    public static string Text(this JsonNode? node, string name) => (node.Member(name) as JsonValue)?.ToString() ?? "";

    public static int Int(this JsonNode? node, string name) =>
        int.TryParse(node.Text(name), CultureInfo.InvariantCulture, out int value) ? value : 0;

    public static bool Bool(this JsonNode? node, string name) => bool.TryParse(node.Text(name), out bool flag) && flag;
}
