using System.Text.Json;
using Fusora.Core.Files;
using Fusora.Core.Loading;

namespace Fusora.Rewards.Client;

/// <summary>
/// The client's key pairs: those packaged with the build, else those in the data folder, which are made on first use.
/// </summary>
static class KeyPairStore
{
    const string Name = "windfall_dh_keypairs";

    /// <summary>Two, so that no run uses the pair of the run before.</summary>
    const int GeneratedPairs = 2;

    static string FilePath => Path.Combine(App.DataFolder, Name + ".json");

    public static KeyPair[] Load()
    {
        if (PackagedResources.Load<string>(Name) is { } packaged)
            return Parse(packaged) ?? throw new InvalidDataException($"Cannot load GameSDK/Resources/{Name}.json");

        KeyPair[]? pairs = null;
        try
        {
            pairs = File.Exists(FilePath) ? Parse(File.ReadAllText(FilePath)) : null;
            if (pairs == null)
                Save(pairs = Generate());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The balances belong to the device id, so fresh pairs lose nothing.
            Debug.LogWarning($"Cannot keep the key pairs in {FilePath}: {error.Message}");
        }
        return pairs ?? Generate();
    }

    static KeyPair[] Generate() => [.. Enumerable.Range(0, GeneratedPairs).Select(_ => KeyPair.Generate())];

    static KeyPair[]? Parse(string json)
    {
        try
        {
            var pairs = PlainJson.FromJson<KeyPair[]>(json);
            return pairs.Length > 0 && pairs.All(pair => pair is { publicKey.Length: > 0, privateKey.Length: > 0 })
                ? pairs
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void Save(KeyPair[] pairs)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var file = new StreamWriter(FilePath, options);
        file.Write(PlainJson.ToJson(pairs));
    }
}
