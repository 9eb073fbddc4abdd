using System.Text;
using System.Text.Json;

namespace Fusora.Services;

/// <summary>Strict reading of JSON from outside: what is missing or of the wrong type refuses the request.</summary>
internal static class Json
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static JsonNode? Parse(string text)
    {
        try
        {
            // The parser decodes strings only when they are used. Writing finds half a surrogate pair now, not later.
            var node = JsonNode.Parse(text, documentOptions: Strict);
            node?.ToJsonString();
            return node;
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException("A string is not valid Unicode.", error);
        }
    }

    public static JsonNode? Parse(byte[] utf8) => Parse(Encoding.UTF8.GetString(utf8));

    public static JsonObject RequireObject(this JsonNode? node) =>
        node as JsonObject ?? throw RefusedException.Malformed("an object was expected");

    public static string RequireText(this JsonObject owner, string name) =>
        owner[name] is JsonValue value && value.TryGetValue(out string? text) && text.Length > 0
            ? text
            : throw RefusedException.Malformed($"\"{name}\" must be a text");

    public static long RequireInteger(this JsonObject owner, string name) =>
        owner[name] is JsonValue value && value.TryGetValue(out long number)
            ? number
            : throw RefusedException.Malformed($"\"{name}\" must be an integer");

    public static byte[] ToUtf8(this JsonNode node) => Encoding.UTF8.GetBytes(node.ToJsonString());
}
