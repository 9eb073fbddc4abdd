using System.Text.Json.Nodes;
using Fusora.Core.Crypto;
using Fusora.Core.Files;
using Fusora.Core.Singletons;
using Fusora.Core.Web;
using Fusora.Game.Store;
using Fusora.Sdk.Clock;

namespace Fusora.Sdk.RemoteConfig;

/// <summary>Fetches named configurations from the configuration server and keeps each in a file for a day.</summary>
public sealed class ServerConfigManager : NormalSingleTon<ServerConfigManager>
{
    public const int PRODUCT_ID = 1719;
    public const string KEY_SAVE_TIME_PREFIX = "server_config_save_time_";
    public const string SAVE_DIRECTORY = "ServerConfigs";
    public const float EXPRIED_DAYS = 1;
    public const string JSON_ROOT_NAME = "value";

    const string RequestPath = "/api/v1/configurations?";
    const string ClientDescription = """{"lang":"en", "country":"US", "channel":"200", "cversion_number":"1"}""";

    /// <summary>Gets the whole answer and its member "value"; either may be missing.</summary>
    public delegate void OnFetched(string name, string? text, JsonNode? value);

    static string CacheFolder => Path.Combine(App.DataFolder, SAVE_DIRECTORY);

    public static JsonNode? ParseText(string? text) => JsonText.Parse(text).Member(JSON_ROOT_NAME);

    /// <summary>
    /// A fresh cache answers at once. A failed fetch falls back on a stale one, unless
    /// <paramref name="forceExpired"/> is set.
    /// </summary>
    public void FetchConfig(string configName, OnFetched? callback, bool forceExpired = false)
    {
        string file = CacheFile(configName);
        var now = App.Clock.GetLocalNow().DateTime;
        string timeKey = KEY_SAVE_TIME_PREFIX + configName;
        var saved = DateTimeManager.FromTickString(GameData.Instance.GetString(timeKey), utc: false);
        bool ServeCache()
        {
            if (forceExpired || ReadCache(file) is not { } cached)
                return false;
            callback?.Invoke(configName, cached, ParseText(cached));
            return true;
        }

        if (!DateTimeManager.IsExpired(saved, now, EXPRIED_DAYS) && ServeCache())
            return;

        TextDownloader.DownloadText(AddressOf(configName), answer =>
        {
            var value = ParseText(answer);
            if (value is not null && WriteCache(file, answer!))
                GameData.Instance.SetLong(timeKey, now.Ticks);
            if (value is not null || !ServeCache())
                callback?.Invoke(configName, answer, value);
        });
    }

    /// <summary>Answers at once from the cache, however old it is.</summary>
    public void FetchCachedConfig(string configName, OnFetched? callback)
    {
        string? text = ReadCache(CacheFile(configName));
        callback?.Invoke(configName, text, ParseText(text));
    }

    static string AddressOf(string configName) =>
        $"{BuildSettings.Text("configServer")}{RequestPath}product_id={PRODUCT_ID}&config_name={configName}"
        + $"&client={Cipher.ToBase64String(ClientDescription)}";

    /// <summary>The name goes into a path and, unescaped, into a query, so it must be one plain file name.</summary>
    static string CacheFile(string configName)
    {
        if (string.IsNullOrEmpty(configName))
            throw new ArgumentException("config name is null.");
        if (configName.EndsWith('.') || !configName.All(c => char.IsLetterOrDigit(c) || c is '_' or '-' or '.'))
            throw new ArgumentException($"config name \"{configName}\" is not a plain file name.");
        return Path.Combine(CacheFolder, configName);
    }

    static string? ReadCache(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllText(file) : null;
        }
        catch (Exception error) when (FileUtils.IsFileSystemError(error))
        {
            Debug.LogWarning("ServerConfigManager.ReadCache: " + error.Message);
            return null;
        }
    }

    static bool WriteCache(string file, string text)
    {
        try
        {
            // No configuration's name holds a tilde.
            string draft = file + "~";
            FileUtils.MakePath(CacheFolder);
            File.WriteAllText(draft, text);
            FileUtils.MoveFileChecked(draft, file);
            return true;
        }
        catch (Exception error) when (FileUtils.IsFileSystemError(error))
        {
            Debug.LogWarning("ServerConfigManager.WriteCache: " + error.Message);
            return false;
        }
    }
}
