/*
 * Turns a bundle's name into the path of its file and the byte at which its archive starts. The
 * location picks the folder: Remote lies under the data folder and Local under the assets, each in
 * a subfolder named after the target. AssetBundle.Pack and the loading code both take the offset
 * from CalBundleOffset, so a change to its result makes files that are already packed unreadable.
 */
using System.Security.Cryptography;
using System.Text;

namespace Fusora.Core.Bundles;

public sealed partial class BundleManager
{
    public const string BundleFileTypeBase = ".bundle";
    public const string EXTRA_NAME_TAG_BEGIN = "[";
    public const string EXTRA_NAME_TAG_END = "]";

    /// <summary>Mixed into every start offset, which hides nothing. When empty, bundles start at byte 0.</summary>
    const string BundleEncryption = "offset";

    const int SmallestOffset = 16;
    const string mBundleFileType = ".bundleaz";

    static string Folder => "Bundles_" + GetCurrentPlatformTargetName();

    static string mLocalPath => Path.Combine(Assets.Folder, Folder);

    static string mDownloadPath => Path.Combine(App.DataFolder, Folder);

    /// <summary>Bundles hold only data, so those published for one target serve everywhere.</summary>
    public static string GetCurrentPlatformTargetName() => "Android";

    public static string GetBundlePath(string name, BundleResourceBase? res) =>
        GetBundlePathInternal(name, LocationOf(res));

    public static string GetLocalBundlePath(string name) => GetBundlePathInternal(name, BundleResourceLocation.Local);

    public static string GetRemoteBundlePath(string name) => GetBundlePathInternal(name, BundleResourceLocation.Remote);

    /// <summary>
    /// Cuts at the first ".bundle", so "level1.bundle" and "level1.bundleaz" both give "level1".
    /// </summary>
    public static string RemoveBundleType(string name) => name.Split(BundleFileTypeBase)[0];

    /// <summary>Where the archive starts in the file. Case, file type and a leading tag make no difference.</summary>
    public static int CalBundleOffset(string name)
    {
        string baseName = RemoveBundleType(name).ToLowerInvariant();
        // "[tmp]level1" counts as "level1", so a file still opens after LevelResourceDownloader
        // renames it. Without a closing bracket the name stays whole.
        if (baseName.StartsWith(EXTRA_NAME_TAG_BEGIN, StringComparison.Ordinal))
            baseName = baseName.Split(EXTRA_NAME_TAG_END, 2)[^1];
        // The first byte of the hash is 0 to 255, so archives start between byte 16 and byte 271.
        return BundleEncryption.Length == 0
            ? 0
            : SmallestOffset + SHA256.HashData(Encoding.UTF8.GetBytes(BundleEncryption + baseName))[0];
    }

    static BundleResourceLocation LocationOf(BundleResourceBase? res) => res?.location ?? BundleResourceLocation.Local;

    static string GetBundlePathInternal(string name, BundleResourceLocation location)
    {
        string file = name.Contains(BundleFileTypeBase) ? name : name + mBundleFileType;
        // An unset location gives an empty path, which DownloadBundle takes as a reason to refuse.
        return location switch
        {
            BundleResourceLocation.Remote => Path.Combine(mDownloadPath, file),
            BundleResourceLocation.Local => Path.Combine(mLocalPath, file),
            _ => "",
        };
    }
}
