using System.Text;
using System.Text.Json;

namespace Fusora.Services;

/// <summary>"settings.json" in the data folder: where a game and services that run apart agree on their keys.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>Reads the keys. Missing ones are generated and saved; every other setting is left as it is.</summary>
    /// <exception cref="InvalidDataException">The file is malformed. The message names it.</exception>
    public static ServiceKeys LoadKeys(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, Name);
        var settings = Read(path);
        var fresh = ServiceKeys.Generate();
        var changed = false;

        var keys = new ServiceKeys
        {
            Project = Find("project") ?? ServiceKeys.DefaultProject,
            Token = Secret("token", fresh.Token),
            Key = DesKey("key", fresh.Key),
            AbTestAccessKey = Secret("abtestAccessKey", fresh.AbTestAccessKey),
            AbTestDesKey = DesKey("abtestDesKey", fresh.AbTestDesKey),
            WindfallKey = Secret("windfallKey", fresh.WindfallKey),
            WindfallSecret = Secret("windfallSecret", fresh.WindfallSecret),
        };
        if (changed)
            Save(path, settings);
        return keys;

        string? Find(string name) => settings[name] switch
        {
            null => null,
            JsonValue value when value.TryGetValue(out string? text) => text.Length > 0 ? text : null,
            _ => throw Malformed(path, $"\"{name}\" must be a string"),
        };

        string Secret(string name, string generated)
        {
            if (Find(name) is { } stored)
                return stored;
            settings[name] = generated;
            changed = true;
            return generated;
        }

        string DesKey(string name, string generated)
        {
            var key = Secret(name, generated);
            return Crypto.IsDesKey(Encoding.UTF8.GetBytes(key))
                ? key
                : throw Malformed(path, $"\"{name}\" must be {Crypto.DesKeyLength} ASCII characters and no weak key");
        }
    }

    private static JsonObject Read(string path)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            return Json.Parse(File.ReadAllText(path)) as JsonObject ?? throw Malformed(path, "it must hold an object");
        }
        catch (JsonException error)
        {
            // The parser's own message quotes the text, which may be a secret.
            throw Malformed(path, $"it is not valid JSON near line {(error.LineNumber ?? 0) + 1}");
        }
    }

    /// <summary>Writes beside the file and swaps, so that a crash cannot cost the settings that were there.</summary>
    private static void Save(string path, JsonObject settings)
    {
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var file = new FileStream(draft, options))
        {
            using (var writer = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
                settings.WriteTo(writer);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    private static InvalidDataException Malformed(string path, string reason) => new($"{path} is malformed: {reason}.");
}
