/*
 * Brings bundles on disk in line with a configuration and passes their asset lists to
 * AddLevelItems. FetchServerConfig starts two chains: the cached configuration leads to
 * LoadExistingManifest, which uses what is on disk, and the fetched one to DownloadBundle, which
 * gets the rest. Both chains take one bundle at a time and go on through Later, which stops them
 * once the component is destroyed. A bundle counts as complete when its file matches the
 * configured MD5 and its manifest exists. The two name sets keep a list from being handed over
 * twice or after its content was dropped.
 */
using System.Text.Json.Nodes;
using Fusora.Core.Files;
using Fusora.Core.Tasks;
using Fusora.Sdk.RemoteConfig;

namespace Fusora.Core.Bundles;

/// <summary>
/// Keeps the bundles that a remote configuration lists up to date, and hands their asset lists to its subclass. A new
/// version of a bundle that may be in use waits under a temporary name until the next start.
/// </summary>
public abstract class LevelResourceDownloader : Component
{
    /// <summary>
    /// The brackets make this a tag that CalBundleOffset ignores, so a bundle opens under the
    /// temporary name and the final one alike.
    /// </summary>
    public const string NewBundlePrefix = "[tmp]";

    const int BundleDownloadTimeoutSeconds = 100;
    const int BundleDownloadRetryCount = 3;
    const int FetchConfigRetryLimit = 6;
    const float FetchConfigRetrySeconds = 60;
    const float SecondsAfterFailure = 5;

    /// <summary>
    /// Names whose lists were handed over. A new version used at once is listed with its prefix,
    /// apart from the old one.
    /// </summary>
    readonly HashSet<string> mDownloadedManifests = [];
    /// <summary>
    /// Names whose content RemoveLevels dropped; their old manifests must not bring it back.
    /// </summary>
    readonly HashSet<string> mExpiredManifests = [];
    bool mHasConfig;
    int mFetchConfigRetryCount;

    public static bool Dbg { get; set; }

    public static string DefaultManifestDir => "Manifests_" + BundleManager.GetCurrentPlatformTargetName();

    static string mManifestPath => Path.Combine(App.DataFolder, DefaultManifestDir);

    public static string GetManifestPath(string name) => Path.Combine(mManifestPath, name + ".manifest");

    /// <summary>False without a bundle, and when the file cannot be written.</summary>
    public static bool SaveManifest(AssetBundle? bundle, string bundleName, string md5)
    {
        // A bundle that failed to load arrives as null, so OnLoaded retries it just as it does a
        // manifest that could not be written.
        if (bundle is null)
            return false;
        try
        {
            // Half a manifest would pass for a whole one with fewer assets.
            string path = GetManifestPath(bundleName), draft = path + ".new";
            FileUtils.MakePath(mManifestPath);
            File.WriteAllText(draft, BundleManifestLoader.FormatManifest(md5, bundle.AssetNames));
            FileUtils.MoveFileChecked(draft, path);
            return true;
        }
        catch (Exception error) when (FileUtils.IsFileSystemError(error))
        {
            Debug.LogWarning(error.Message);
            return false;
        }
    }

    /// <summary>Hands over what is on disk, then fetches what is missing or outdated.</summary>
    public void FetchServerConfig(string configName)
    {
        ServerConfigManager.Instance.FetchCachedConfig(configName, OnCachedConfigFetched);
        ServerConfigManager.Instance.FetchConfig(configName, OnServerConfigFetched, forceExpired: false);
        RetryFetchingConfig(configName);
    }

    /// <summary>Hands a bundle's asset list to the subclass, once.</summary>
    public void LoadLevelsFromManifest(string name, string? fileMD5)
    {
        if (mDownloadedManifests.Contains(name) || mExpiredManifests.Contains(name))
            return;

        if (BundleManifestLoader.LoadBundleManifestFormFile(name, GetManifestPath(name), fileMD5) is { } manifest)
        {
            AddLevelItems([manifest]);
            mDownloadedManifests.Add(name);
        }
        else if (Dbg)
        {
            Debug.LogWarning($"LoadLevelsFromManifest {name} failed.");
        }
    }

    protected virtual JsonArray ReorderLevelConfigs(JsonArray configs) => configs;

    /// <summary>Receives one bundle at a time.</summary>
    protected abstract void AddLevelItems(List<BundleManifestItem> items);

    /// <summary>
    /// True when the content of an outdated bundle was dropped, so that its new version can be used now.
    /// </summary>
    protected virtual bool RemoveLevels(string manifestName) => false;

    static BundleResourceBase? ReadEntry(JsonNode? entry)
    {
        // Without the file type, the name can take the prefix and serve for both the bundle's path
        // and the manifest's.
        string name = BundleManager.RemoveBundleType(Member("name"));
        var res = new BundleResourceBase(name, Member("url"), Member("md5"), BundleResourceLocation.Remote);
        // A member that is missing or no string reads as "", which fails this test, so such an
        // entry is dropped before a path is built from its name.
        if (res.IsSafe)
            return res;
        Debug.LogWarning("Skipped a bad bundle entry: " + entry?.ToJsonString());
        return null;

        string Member(string key) =>
            (entry as JsonObject)?[key] is JsonValue value && value.TryGetValue(out string? text) ? text : "";
    }

    /// <summary>Moves a new version that an earlier run downloaded into place.</summary>
    static bool SwapInNewVersion(BundleResourceBase res)
    {
        string newName = NewBundlePrefix + res.name, newBundle = BundleManager.GetRemoteBundlePath(newName);
        // The manifest is written after its bundle has been opened, so its presence shows that the
        // download was completed.
        if (!File.Exists(GetManifestPath(newName)) || !res.Matches(newBundle))
            return false;
        // The bundle moves first. If the run ends before the manifest follows, the old manifest's
        // MD5 no longer fits the file, so it is deleted on loading and DownloadBundle writes
        // another.
        FileUtils.MoveFileChecked(newBundle, BundleManager.GetRemoteBundlePath(res.name));
        FileUtils.MoveFileChecked(GetManifestPath(newName), GetManifestPath(res.name));
        return true;
    }

    /// <summary>
    /// Tries again 60 seconds apart, at most six times after the first fetch. A usable
    /// configuration from either source, cached or fetched, ends the retries.
    /// </summary>
    void RetryFetchingConfig(string configName) => Later(FetchConfigRetrySeconds, () =>
    {
        if (mHasConfig)
            return;
        ServerConfigManager.Instance.FetchConfig(configName, OnServerConfigFetched, forceExpired: false);
        if (++mFetchConfigRetryCount < FetchConfigRetryLimit)
            RetryFetchingConfig(configName);
    });

    void OnCachedConfigFetched(string name, string? text, JsonNode? value)
    {
        if (AcceptConfig(value) is { } bundles)
            LoadExistingManifest(bundles, 0);
    }

    void OnServerConfigFetched(string name, string? text, JsonNode? value)
    {
        if (AcceptConfig(value) is { } bundles)
            DownloadBundle(bundles, 0);
        else if (Dbg)
            Debug.LogWarning("Invalid config, DownloadBundle has not started.");
    }

    List<BundleResourceBase>? AcceptConfig(JsonNode? value)
    {
        if (IsDestroyed || (value as JsonObject)?["bundles"] is not JsonArray entries)
            return null;
        mHasConfig = true;
        // The subclass reorders the raw entries, before the bad ones are dropped.
        return [.. ReorderLevelConfigs(entries).Select(ReadEntry).OfType<BundleResourceBase>()];
    }

    void LoadExistingManifest(List<BundleResourceBase> bundles, int index)
    {
        for (; index < bundles.Count; index++)
        {
            var res = bundles[index];
            bool swapped = SwapInNewVersion(res);
            string path = BundleManager.GetRemoteBundlePath(res.name);
            if (File.Exists(path) && File.Exists(GetManifestPath(res.name)))
            {
                // A swapped file was just checked against the configured MD5, so it is not hashed
                // again. Otherwise the file's own MD5 counts, which lets an outdated bundle serve
                // as long as its manifest describes it.
                LoadLevelsFromManifest(res.name, swapped ? res.md5 : FileUtils.GetFileMD5(path));
                Later(0, () => LoadExistingManifest(bundles, index + 1));
                return;
            }
        }
    }

    void DownloadBundle(List<BundleResourceBase> bundles, int index)
    {
        if (index >= bundles.Count)
            return;

        var entry = bundles[index];
        string path = BundleManager.GetRemoteBundlePath(entry.name);
        // Outdated means that a file is there but fails the check; a missing file is neither
        // present nor outdated.
        bool isPresent = entry.Matches(path), isOutdated = !isPresent && File.Exists(path);
        // A good file without a manifest goes on to be loaded, which writes the manifest without
        // another download.
        if (isPresent && File.Exists(GetManifestPath(entry.name)))
        {
            GoOnAfter(0);
            return;
        }

        // Loading deletes a file that fails the check, so the new version needs its own name to
        // leave the old file in place.
        var res = isOutdated ? entry with { name = NewBundlePrefix + entry.name } : entry;
        BundleManager.LoadBundleAsync(res.name, res, OnLoaded, BundleDownloadTimeoutSeconds);

        void OnLoaded(AssetBundle? bundle)
        {
            bool saved = SaveManifest(bundle, res.name, res.md5);
            // The order matters: old content is dropped only once its replacement is saved and the
            // component still lives. If the subclass keeps the old content, the new version waits
            // for SwapInNewVersion.
            if (saved && !IsDestroyed && (!isOutdated || Expire(entry.name)))
                LoadLevelsFromManifest(res.name, res.md5);
            // Each failure appends the entry again, behind the others. The count of its url goes
            // from 1 to 4, so a bundle listed once gets four attempts: the first and three
            // retries.
            if (!saved && bundles.Count(other => other.url == entry.url) <= BundleDownloadRetryCount)
                bundles.Add(entry);
            GoOnAfter(saved ? 0 : SecondsAfterFailure);
        }

        void GoOnAfter(float seconds) => Later(seconds, () => DownloadBundle(bundles, index + 1));
    }

    /// <summary>
    /// Marks the name only if the subclass really dropped the content, since a marked name is not
    /// loaded again by this component.
    /// </summary>
    bool Expire(string name)
    {
        bool removed = RemoveLevels(name);
        if (removed)
            mExpiredManifests.Add(name);
        return removed;
    }

    // The scheduler outlives this component's scene.
    void Later(float seconds, Action action) => AsyncTaskScheduler.PostDelayed(() =>
    {
        if (!IsDestroyed)
            action();
    }, seconds);
}
