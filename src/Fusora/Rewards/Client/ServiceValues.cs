using System.Globalization;
using System.Text.Json.Nodes;
using Fusora.Sdk;

namespace Fusora.Rewards.Client;

/// <summary>
/// Forgiving conversions for the service's JSON, in which any field may be missing and a number may come as text.
/// </summary>
public static class ServiceValues
{
    /// <summary>The elements of an array, and none for anything else.</summary>
    public static IEnumerable<JsonNode?> Elements(this JsonNode? node) => node as JsonArray ?? [];

    public static float Float(this JsonNode? node, string name) => ParseAmount(node.Text(name));

    public static long Long(this JsonNode? node, string name) =>
        long.TryParse(node.Text(name), CultureInfo.InvariantCulture, out long number) ? number : 0;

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
