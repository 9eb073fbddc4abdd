using System.Buffers;
using Fusora.Core.Files;

namespace Fusora.Core.Bundles;

/// <summary>Describes one bundle that may have to be downloaded.</summary>
/// <param name="name">With or without the file type.</param>
/// <param name="md5">Lowercase hexadecimal; empty for no check.</param>
public record BundleResourceBase(string name, string url, string md5, BundleResourceLocation location, int version = 0)
{
    static readonly SearchValues<char> PathCharacters = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>Name and url come from a server: neither may reach anything else on this machine.</summary>
    public bool IsSafe => IsPlainFileName(name)
        && Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    public static bool IsPlainFileName(string name) =>
        name.Trim('.', ' ') != "" && !name.AsSpan().ContainsAny(PathCharacters) && !name.Any(char.IsControl);

    /// <summary>Whether the file is there and passes the check.</summary>
    public bool Matches(string path) =>
        File.Exists(path) && (string.IsNullOrEmpty(md5) || FileUtils.GetFileMD5(path) == md5);
}
