/*
 * Tests searching, copying and moving on real files. Each test gets a temporary folder of its own,
 * which Put fills and Dispose deletes.
 */
using Fusora.Core.Files;

namespace Fusora.Tests.Core.Files;

public sealed class FileUtilsTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("fusora-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData(0, ".")]
    [InlineData(2, ". a.txt")]
    [InlineData(-1, ". a.txt sub/deep/c.txt")]
    public void A_search_follows_its_depth_and_filters(int maxDepth, string expected)
    {
        Put("a.txt", "");
        Put("b.png", "");
        Put("sub/deep/c.txt", "");

        // The root itself is found as ".". c.txt lies three levels down, so a depth of 2 misses it
        // while -1 sets no limit, and the pattern leaves out b.png at any depth.
        var found = FileUtils.FindFiles(
            root, dirOnly: false, excludeRegex: FileUtils.RegexOfFileType("png"), maxDepth: maxDepth);

        var names = found.Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'));
        Assert.Equal(expected.Split(' '), names.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_copy_replaces_only_when_asked_to()
    {
        string source = Put("save", "new");
        string backup = Put("backups/save", "old");

        FileUtils.CopyFileChecked(source, backup, overwrite: false);
        // A missing source must neither throw nor harm the existing copy, even when overwriting is
        // allowed.
        FileUtils.CopyFileChecked(source + "-missing", backup, overwrite: true);
        Assert.Equal("old", File.ReadAllText(backup));

        // The target is a folder here, so the copy goes inside it under the source's own name.
        FileUtils.CopyFileChecked(source, Path.Combine(root, "backups"), overwrite: true);
        Assert.Equal("new", File.ReadAllText(backup));
    }

    [Fact]
    public void A_move_replaces_its_target_and_never_loses_the_file()
    {
        string source = Put("download", "abc");
        string target = Put("bundle", "old");

        FileUtils.MoveFileChecked(source, target);
        // Both paths name the same file, so deleting the target before the move would lose it.
        FileUtils.MoveFileChecked(target, Path.Combine(root, ".", "bundle"));

        Assert.False(File.Exists(source));
        // This is the MD5 of "abc", which proves that the content came from the source.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", FileUtils.GetFileMD5(target));
    }

    private string Put(string name, string text)
    {
        string path = Path.Combine(root, name);
        // Must also give true for a folder that exists, as the root does for "a.txt".
        Assert.True(FileUtils.MakePath(Path.GetDirectoryName(path)));
        File.WriteAllText(path, text);
        return path;
    }
}
