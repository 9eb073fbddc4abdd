using System.Text.Json.Nodes;
using Fusora.Core.Files;

namespace Fusora.Sdk;

/// <summary>
/// The "config" resource with "settings.json" of the data folder laid over it. The secrets are only in that file,
/// where the program generates them.
/// </summary>
public static class BuildSettings
{
    public const string FileName = "settings.json";

    const string ResourceName = "config";

    static readonly string[] AddressKeys =
        ["server", "abtestServer", "windfallServer", "analyticsServer", "configServer", "timeServer"];

    /// <summary>Null when the resource is missing.</summary>
    public static JsonObject? Config { get; internal set; }

    public static string Text(string key) => Config.Text(key);

    /// <exception cref="StartupException">The settings file is unreadable or malformed.</exception>
    public static void Load(LaunchOptions options)
    {
        var overrides = ReadFile(App.DataFolder);
        Config = JsonText.Parse(Assets.ReadText(ResourceName)) as JsonObject;
        if (Config is null)
            return;

        foreach (var (key, value) in overrides)
            Config[key] = value?.DeepClone();
        foreach (string key in AddressKeys)
            Config[key] = ResolveAddress(Text(key), options);
    }

    static JsonObject ReadFile(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            return !File.Exists(path)
                ? []
                : JsonText.Parse(File.ReadAllText(path)) as JsonObject
                    ?? throw new StartupException($"{path} is malformed: it must hold one JSON object.");
        }
        catch (Exception error) when (FileUtils.IsFileSystemError(error))
        {
            throw new StartupException($"{path} cannot be read ({error.Message}).", error);
        }
    }

    /// <summary>
    /// An empty setting, or a path such as "/e", is relative to the services' base address. A whole address moves
    /// that one service elsewhere, unless the command line has spoken for all of them.
    /// </summary>
    static string ResolveAddress(string setting, LaunchOptions options)
    {
        bool isRelative = setting is "" or ['/', ..];
        string address = isRelative ? options.ServiceAddress + setting
            : options.Services == LaunchOptions.LocalServices ? setting
            : options.ServiceAddress ?? "";
        return address.TrimEnd('/');
    }
}
