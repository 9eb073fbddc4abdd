using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Fusora.Rewards.Client;

/// <summary>
/// Forgiving conversions for the service's JSON, in which any field may be missing and a number may come as text.
/// </summary>
public static class ServiceValues
{
    public static JsonNode? Field(this JsonNode? node, string name) => (node as JsonObject)?[name];

    /// <summary>The elements of an array, and none for anything else.</summary>
    public static IEnumerable<JsonNode?> Elements(this JsonNode? node) => node as JsonArray ?? [];

    public static string AsText(this JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.String or JsonValueKind.Number => node.ToString(),
        _ => "",
    };

    public static float AsFloat(this JsonNode? node) => ParseAmount(node.AsText());

    public static long AsLong(this JsonNode? node) =>
        decimal.TryParse(node.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out decimal number)
            ? long.CreateSaturating(number)
            : 0;

    public static int AsInt(this JsonNode? node) => int.CreateSaturating(node.AsLong());

    public static float ParseAmount(string? text, float otherwise = 0) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number)
            ? number
            : otherwise;

    public static string ToText<T>(this T number) where T : INumber<T> =>
        number.ToString(null, CultureInfo.InvariantCulture);

    public static string ToText(this WindfallResponse code) => ((int)code).ToText();

    /// <summary>Whether a claim that was answered with this code has been paid, now or by an earlier try.</summary>
    public static bool IsPaid(this WindfallResponse code) =>
        code is WindfallResponse.Success or WindfallResponse.AwardClaim;
}
