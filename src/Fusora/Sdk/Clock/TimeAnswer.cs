using System.Globalization;
using System.Text.Json;

namespace Fusora.Sdk.Clock;

/// <summary>Reads the answers of the two time services as Unix seconds. A failed answer is 0.</summary>
static class TimeAnswer
{
    /// <summary>A year short of the calendar's end, because a held time keeps running.</summary>
    static readonly long LatestTime = DateTimeOffset.MaxValue.AddYears(-1).ToUnixTimeSeconds();

    public static long ReadUnixTime(string? json) =>
        long.TryParse(Member(json, "unixtime"), CultureInfo.InvariantCulture, out var seconds) ? InRange(seconds) : 0;

    public static long ReadCurrentDateTime(string? json) =>
        DateTimeOffset.TryParseExact(
            Member(json, "currentDateTime"), "yyyy-MM-ddTHH:mmZ", CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal, out var time)
            ? InRange(time.ToUnixTimeSeconds())
            : 0;

    /// <summary>The time if a date can hold it, else 0.</summary>
    public static long InRange(long unixTime) => unixTime > 0 && unixTime <= LatestTime ? unixTime : 0;

    static string? Member(string? json, string name)
    {
        try
        {
            using var document = JsonDocument.Parse(json ?? "");
            var root = document.RootElement;
            return root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var member)
                ? member.ToString()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
