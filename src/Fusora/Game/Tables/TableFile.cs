using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fusora.Game.Tables;

/// <summary>Reads a packaged JSON table. The game cannot run without it, so a bad one stops the start.</summary>
public static class TableFile
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Reads the table at a resource path, given without its extension.</summary>
    /// <exception cref="StartupException">The file is missing or malformed.</exception>
    public static T Read<T>(string path) => Parse<T>(path, Assets.ReadText(path));

    /// <summary>Reads a table that is an array of at least one row.</summary>
    /// <exception cref="StartupException">The file is missing, malformed or empty.</exception>
    public static T[] ReadRows<T>(string path) where T : class
    {
        var rows = Read<T[]>(path);
        return rows.Length > 0 && rows.All(row => row is not null) ? rows : throw Malformed(path, "Rows are missing.");
    }

    internal static T Parse<T>(string path, string? json)
    {
        if (json is null)
            throw new StartupException($"The table {path}.json is missing.");

        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw Malformed(path, "It holds nothing.");
        }
        catch (JsonException error)
        {
            throw Malformed(path, error.Message);
        }
    }

    internal static StartupException Malformed(string path, string reason) =>
        new($"The table {path}.json is malformed. {reason}");
}
