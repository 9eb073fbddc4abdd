using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Fusora.Core.Files;

/// <summary>Path and file operations. They skip the cases they name and pass on every other failure.</summary>
public static class FileUtils
{
    public const string RegexAny = ".*";
    public const string RegexNone = "";
    public const string RegexJpg = @"\.jpg$";
    public const string RegexPng = @"\.png$";
    public const string RegexJpgPng = @"\.(jpg|png)$";

    public static string GetFileName(string path) => Path.GetFileName(path);

    public static string GetFileNameWithoutExtension(string path) => Path.GetFileNameWithoutExtension(path);

    public static string? GetDirectoryName(string path) => Path.GetDirectoryName(path);

    public static string CombinePath(string folder, string file) => Path.Combine(folder, file);

    /// <summary>Whether an exception is the file system refusing, rather than a fault in the caller.</summary>
    public static bool IsFileSystemError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Collects the path itself and, unless <paramref name="dirOnly"/> is set, files below it: none at a
    /// <paramref name="maxDepth"/> of 0, the folder's own when it is positive, all when it is negative.
    /// </summary>
    public static List<string> FindFiles(
        string path,
        bool dirOnly,
        List<string>? resFiles = null,
        string matchRegex = RegexAny,
        string? excludeRegex = RegexNone,
        int maxDepth = -1)
    {
        resFiles ??= [];
        bool isFolder = Directory.Exists(path);
        if ((isFolder || (!dirOnly && File.Exists(path))) && IsMatch(path, matchRegex, excludeRegex))
            resFiles.Add(path);

        if (isFolder && !dirOnly && maxDepth != 0)
        {
            var scope = maxDepth < 0 ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
            resFiles.AddRange(
                Directory.EnumerateFiles(path, "*", scope).Where(file => IsMatch(file, matchRegex, excludeRegex)));
        }
        return resFiles;
    }

    public static bool IsMatch(string path, string matchRegex, string? excludeRegex) =>
        (path.Length == 0 || Regex.IsMatch(path, matchRegex))
        && (string.IsNullOrEmpty(excludeRegex) || !Regex.IsMatch(path, excludeRegex));

    public static string RegexOfFileType(string fileType) =>
        fileType.StartsWith('.') ? $@"\{fileType}$" : $@"\.{fileType}$";

    /// <summary>Creates a folder and its missing parents.</summary>
    public static bool MakePath(string? path) => string.IsNullOrEmpty(path) || Directory.CreateDirectory(path).Exists;

    /// <summary>Copies to a file or into a folder. A missing source is not an error.</summary>
    public static void CopyFileChecked(string src, string dst, bool overwrite)
    {
        if (TargetOf(src, dst) is { } target && (overwrite || !File.Exists(target)))
            File.Copy(src, target, overwrite);
    }

    /// <summary>Moves to a file or into a folder. A target is replaced in one step, so a failure keeps it.</summary>
    public static void MoveFileChecked(string src, string dst)
    {
        if (TargetOf(src, dst) is { } target)
            File.Move(src, target, overwrite: true);
    }

    public static string GetFileMD5(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }

    /// <summary>The file that a copy or move would write, or null when there is nothing to do.</summary>
    static string? TargetOf(string src, string dst)
    {
        string target = Directory.Exists(dst) ? Path.Combine(dst, Path.GetFileName(src)) : dst;
        return File.Exists(src) && target != src ? target : null;
    }
}
