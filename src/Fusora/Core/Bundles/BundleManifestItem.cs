namespace Fusora.Core.Bundles;

/// <summary>The assets that one manifest lists. The bundle and the extras are free for the receiver to use.</summary>
public sealed class BundleManifestItem(string name, List<string>? files)
{
    public string name { get; } = name;
    public List<string>? files { get; } = files;
    public List<string>? filteredFiles { get; set; }
    public List<string>? filteredFileNames { get; set; }
    public AssetBundle? loadedBundle { get; set; }
    public int extra1 { get; set; }
    public int extra2 { get; set; }
    public object? extraObj { get; set; }
}
