using Fusora.Core.Singletons;
using Fusora.Core.Tasks;
using Fusora.Core.Web;

namespace Fusora.Core.Bundles;

/// <summary>
/// Opens bundles by name, downloading them if need be. Each caller that gets a bundle holds one reference to it, and
/// the last <see cref="UnloadBundle"/> closes it.
/// </summary>
public sealed partial class BundleManager : NormalSingleTon<BundleManager>
{
    readonly Dictionary<string, BundleItem> mBundleItems = [];

    /// <summary>Returns an open or a local bundle at once; a remote one only reaches the callback.</summary>
    /// <param name="callback">Gets null on any failure.</param>
    public static AssetBundle? LoadBundle(
        string name, BundleResourceBase? res, Action<AssetBundle?>? callback, int downloadTimeoutSeconds = 0) =>
        Instance.LoadBundleInternal(isAsync: false, name, res, callback, downloadTimeoutSeconds);

    public static void LoadBundleAsync(
        string name, BundleResourceBase? res, Action<AssetBundle?>? callback, int downloadTimeoutSeconds = 0) =>
        Instance.LoadBundleInternal(isAsync: true, name, res, callback, downloadTimeoutSeconds);

    /// <param name="unloadAllLoadedObjects">Makes no difference: assets are plain data, owned by who read them.</param>
    public static void UnloadBundle(string name, bool unloadAllLoadedObjects)
    {
        var items = Instance.mBundleItems;
        if (!items.TryGetValue(name, out var item) || --item.retainCount > 0)
            return;
        items.Remove(name);
        item.bundle?.Unload();
    }

    public static void LogBundle(AssetBundle? bundle) => Debug.Log(bundle is { IsOpen: true }
        ? $"bundle={bundle}[{bundle.GetHashCode()}]"
            + string.Concat(bundle.AssetNames.Select((asset, index) => $"\n{index} {asset}"))
        : $"bundle={bundle}");

    /// <summary>Fetches the bundle's file and checks it. A file that fails the check is deleted.</summary>
    public static void DownloadBundle(
        BundleResourceBase res, Action<float>? progress, Action<bool> onComplete, int timeoutSeconds)
    {
        string path = GetBundlePath(res.name, res);
        if (!res.IsSafe || path == "")
        {
            Debug.LogWarning($"Cannot download the bundle name={res.name} url={res.url}");
            onComplete(false);
            return;
        }

        new FileDownloadTask(res.url, path, progress, (error, _) => onComplete(error == "" && KeepIfGood(res, path)))
        {
            timeout = timeoutSeconds,
        }.StartDownload(overwrite: true);
    }

    static bool KeepIfGood(BundleResourceBase res, string path)
    {
        if (res.Matches(path))
            return true;
        if (File.Exists(path))
            File.Delete(path);
        return false;
    }

    AssetBundle? LoadBundleInternal(
        bool isAsync, string name, BundleResourceBase? res, Action<AssetBundle?>? callback, int timeout)
    {
        if (Retain(name) is { } open)
            return Deliver(open);

        string path = GetBundlePath(name, res);
        switch (LocationOf(res))
        {
            case BundleResourceLocation.Remote when BundleResourceBase.IsPlainFileName(name):
                if (KeepIfGood(res!, path))
                    OpenIf(true);
                else
                    DownloadBundle(res!, null, OpenIf, timeout);
                return null;
            case BundleResourceLocation.Local when isAsync:
                OpenIf(true);
                return null;
            case BundleResourceLocation.Local:
                return Deliver(LoadFromFile(name, path));
            default:
                Debug.LogWarning($"Cannot load the bundle name={name} location={LocationOf(res)}");
                return Deliver(null);
        }

        void OpenIf(bool hasFile)
        {
            if (hasFile)
                LoadFromFileAsync(name, path, callback);
            else
                Deliver(null);
        }

        AssetBundle? Deliver(AssetBundle? bundle)
        {
            callback?.Invoke(bundle);
            return bundle;
        }
    }

    void LoadFromFileAsync(string name, string path, Action<AssetBundle?>? callback)
    {
        AssetBundle? opened = null;
        new CoroutineTask("LoadBundleAsync://" + name, Open(), isDuplicatedTask =>
        {
            // Every caller has its reference before the first one hears, and can release its own.
            var bundle = isDuplicatedTask ? Retain(name) : opened;
            AsyncTaskScheduler.Post(() => callback?.Invoke(bundle));
        }).StartCoroutine();

        IEnumerator Open()
        {
            yield return Wait.Frame;
            opened = LoadFromFile(name, path);
        }
    }

    AssetBundle? LoadFromFile(string name, string path) =>
        Retain(name) ?? AddBundleItem(name, AssetBundle.LoadFromFile(path, CalBundleOffset(name)));

    AssetBundle? AddBundleItem(string name, AssetBundle? bundle)
    {
        mBundleItems[name] = new BundleItem { bundle = bundle };
        return Retain(name);
    }

    /// <summary>Takes a reference to the bundle, if it is open.</summary>
    AssetBundle? Retain(string name)
    {
        if (mBundleItems.GetValueOrDefault(name) is not { bundle.IsOpen: true } item)
            return null;
        item.retainCount++;
        return item.bundle;
    }

    sealed class BundleItem
    {
        public AssetBundle? bundle;
        public int retainCount;
    }
}
