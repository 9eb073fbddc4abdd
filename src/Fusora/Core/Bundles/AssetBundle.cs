using System.IO.Compression;
using Fusora.Core.Files;

namespace Fusora.Core.Bundles;

/// <summary>An open bundle: a zip archive of data that starts at an offset of its file. It is never unpacked.</summary>
public sealed class AssetBundle
{
    readonly ZipArchive archive;
    readonly string[] assetNames;

    AssetBundle(string name, ZipArchive archive)
    {
        Name = name;
        this.archive = archive;
        assetNames = [.. archive.Entries.Where(entry => entry.Name != "").Select(entry => entry.FullName)];
    }

    public string Name { get; }

    public bool IsOpen { get; private set; } = true;

    public IReadOnlyList<string> AssetNames => assetNames;

    /// <summary>Null, with a warning, when the file is missing or holds no bundle at that offset.</summary>
    public static AssetBundle? LoadFromFile(string path, int offset)
    {
        Stream? file = null;
        try
        {
            file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            return new AssetBundle(Path.GetFileName(path), new ZipArchive(new OffsetStream(file, offset)));
        }
        catch (Exception error) when (error is InvalidDataException || FileUtils.IsFileSystemError(error))
        {
            file?.Dispose();
            Debug.LogWarning($"Cannot open the bundle {path}: {error.Message}");
            return null;
        }
    }

    /// <summary>The content of a bundle file for that name.</summary>
    public static byte[] Pack(string bundleName, params IEnumerable<(string Name, byte[] Data)> assets)
    {
        using var content = new MemoryStream();
        using (var archive = new ZipArchive(content, ZipArchiveMode.Create))
        {
            foreach (var (name, data) in assets)
            {
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(data);
            }
        }
        return [.. new byte[BundleManager.CalBundleOffset(bundleName)], .. content.ToArray()];
    }

    /// <summary>The asset's data, or null when the bundle has no such asset.</summary>
    public byte[]? LoadAsset(string name)
    {
        using var source = archive.GetEntry(name)?.Open();
        if (source is null)
            return null;
        using var data = new MemoryStream();
        source.CopyTo(data);
        return data.ToArray();
    }

    public void Unload()
    {
        IsOpen = false;
        archive.Dispose();
    }

    public override string ToString() => Name;
}
