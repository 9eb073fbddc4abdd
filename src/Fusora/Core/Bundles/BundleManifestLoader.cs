/*
 * Converts between a bundle's asset list and a line-based text: an MD5 line, a start line, then a
 * marked line per asset. FormatManifest and ParseManifest share the marks, so changing one makes
 * manifests already on disk unreadable. LoadBundleManifestFormFile checks a file against the
 * bundle's MD5, while LoadBundleManifests takes texts from an asset array without that check.
 * FilterFiles then narrows the lists of the items that either returns.
 */
using Fusora.Core.Files;
using Fusora.Core.Loading;

namespace Fusora.Core.Bundles;

/// <summary>Reads and writes the texts that list a bundle's assets.</summary>
public static class BundleManifestLoader
{
    public const string MD5Mark = "MD5: ";
    public const string AssetsStart = "Assets:";
    public const string AssetsMark = "- ";

    public static string FormatManifest(string md5, IEnumerable<string> assets) =>
        $"{MD5Mark}{md5}\n{AssetsStart}\n" + string.Concat(assets.Select(asset => $"{AssetsMark}{asset}\n"));

    /// <summary>The asset paths; none when the text and the caller each give an MD5 and the two differ.</summary>
    public static List<string> ParseManifest(string name, string text, string? fileMD5, out bool unmatchedMD5)
    {
        List<string> assets = [];
        bool inAssets = false;
        unmatchedMD5 = false;
        foreach (string line in text.Split('\n'))
        {
            // Marked lines ahead of the start line are not assets.
            if (inAssets && After(AssetsMark, line) is { } asset)
                assets.Add(asset);
            // The whole line must match, so the text needs bare "\n" endings; a trailing "\r"
            // would leave the list empty.
            inAssets |= line == AssetsStart;

            // An empty MD5 on either side means no check. The comparison is case-sensitive, and a
            // mismatch also discards the assets collected so far.
            if (After(MD5Mark, line)?.Trim() is { Length: > 0 } md5 && !string.IsNullOrEmpty(fileMD5) && md5 != fileMD5)
            {
                Debug.LogWarning($"Unmatched md5: name={name} md5={md5} fileMD5={fileMD5}");
                unmatchedMD5 = true;
                return [];
            }
        }
        return assets;
    }

    /// <summary>Null when there is no manifest. One that describes another version of the bundle is deleted.</summary>
    public static BundleManifestItem? LoadBundleManifestFormFile(string? name, string path, string? fileMD5)
    {
        if (string.IsNullOrEmpty(name) || !File.Exists(path))
            return null;

        var files = ParseManifest(name, File.ReadAllText(path), fileMD5, out bool unmatchedMD5);
        if (!unmatchedMD5)
            return new BundleManifestItem(name, files);
        // With the stale manifest gone, LevelResourceDownloader.DownloadBundle no longer skips
        // this bundle and has a new one written.
        File.Delete(path);
        return null;
    }

    public static List<BundleManifestItem> LoadBundleManifests(AssetArray? manifests) =>
        [.. (manifests?.objects ?? []).OfType<NamedText>().Select(Parse)];

    public static void FilterFiles(IEnumerable<BundleManifestItem> items, string matchRegex, string? unmatchRegex)
    {
        foreach (var item in items)
        {
            if (item.files is null)
                continue;
            item.filteredFiles = FilterFiles(item.files, matchRegex, unmatchRegex);
            // Runs parallel to filteredFiles: the same index is the same asset.
            item.filteredFileNames = GetFileNames(item.filteredFiles);
        }
    }

    public static List<string> FilterFiles(IEnumerable<string> files, string matchRegex, string? unmatchRegex) =>
        [.. files.Where(file => FileUtils.IsMatch(file, matchRegex, unmatchRegex))];

    public static List<string> GetFileNames(IEnumerable<string> files) =>
        [.. files.Select(FileUtils.GetFileNameWithoutExtension)];

    static BundleManifestItem Parse(NamedText manifest)
    {
        // "level1.bundle" becomes "level1"; a name without the type is kept whole.
        int type = manifest.Name.LastIndexOf(BundleManager.BundleFileTypeBase, StringComparison.Ordinal);
        string name = type < 0 ? manifest.Name : manifest.Name[..type];
        return new BundleManifestItem(name, ParseManifest(name, manifest.Text, null, out _));
    }

    /// <summary>
    /// A line that holds just the mark gives an empty string, not null, which is why ParseManifest
    /// also tests the length of the MD5.
    /// </summary>
    static string? After(string mark, string line) =>
        line.StartsWith(mark, StringComparison.Ordinal) ? line[mark.Length..] : null;
}
