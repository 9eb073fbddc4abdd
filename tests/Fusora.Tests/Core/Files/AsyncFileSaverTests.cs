/*
 * Saves small files in the background and checks that the callback comes in a later frame, with
 * the path, whether or not the write worked. SaveAndWait steps the game until then.
 */
using Fusora.Core.Files;

namespace Fusora.Tests.Core.Files;

public class AsyncFileSaverTests : EmptySceneTest
{
    [Fact]
    public void A_file_is_saved_into_a_new_folder() => Run(() =>
    {
        string path = Path.Combine(App.DataFolder, "shots", "today", "one");

        SaveAndWait(path);

        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
    });

    [Theory]
    [InlineData("folder")]
    [InlineData("file/below")]
    public void A_failed_write_warns_and_still_calls_back(string target) => Run(() =>
    {
        // Writing to "folder" fails because a directory has that name, and "file/below" because
        // its parent is a file.
        Directory.CreateDirectory(Path.Combine(App.DataFolder, "folder"));
        File.WriteAllText(Path.Combine(App.DataFolder, "file"), "");

        SaveAndWait(Path.Combine(App.DataFolder, target));

        Assert.Contains(ConsoleLines, line => line.StartsWith("AsyncFileSaver: cannot write"));
    });

    void SaveAndWait(string path)
    {
        string? reported = null;
        AsyncFileSaver.SaveFile(path, [1, 2, 3], saved => reported = saved);
        Assert.Null(reported);

        // Each round plays a frame, since the callback needs the game to go on; the limit is in
        // real time.
        SpinWait.SpinUntil(() =>
        {
            game.Step();
            return reported is not null;
        }, TimeSpan.FromSeconds(30));
        Assert.Equal(path, reported);
    }
}
