/*
 * Runs file downloads against a test server and checks how they share requests, replace files and
 * cancel. Download starts a task whose callbacks append text to one list, so the tests can compare
 * both the order and the content of the calls.
 */
using Fusora.Core.Tasks;
using Fusora.Core.Web;

namespace Fusora.Tests.Core.Web;

public class FileDownloadTaskTests : FileServerTest
{
    readonly List<string> calls = [];

    string Target => Path.Combine(game.Host.DataFolder, "file");

    /// <summary>
    /// Each read puts the file on the server again and returns its address.
    /// </summary>
    string Url => server.Put("/file", [.. "new"u8]);

    [Fact]
    public void Tasks_for_one_url_share_a_request_even_one_that_joins_in_the_last_frame() => Run(() =>
    {
        Download("first", Url);
        Download("second", Url, Target + "2");
        // The first progress call marks the moment when the transfer is nearly over but its tasks
        // have not yet been told, which is when the late one must still join.
        game.WaitUntil(() => calls.Count > 0);
        Download("late", Url);
        game.Step(3);

        // A null error prints as nothing, hence the double spaces; True marks a task that joined
        // another's request.
        Assert.Equal(["first progress 1", "first  False", "second  True", "late  True"], calls);
        Assert.Equal(("new", "new"), (File.ReadAllText(Target), File.ReadAllText(Target + "2")));
        Assert.Single(server.Requests);
        Assert.False(FileDownloadTask.IsUrlDowndloading(Url));
    });

    [Theory]
    [InlineData("/file", false, "old", "task  True")]
    [InlineData("/file", true, "new", "task  False")]
    [InlineData("/gone", true, "old", "task HTTP 404 X False")]
    public void A_file_is_only_replaced_on_request_and_by_a_good_answer(
        string path, bool overwrite, string content, string call) => Run(() =>
    {
        File.WriteAllText(Target, "old");

        Download("task", Url.Replace("/file", path), overwrite: overwrite);
        game.Step(3);

        // Progress may be reported before the end, so only the last call is compared.
        Assert.Equal((content, call), (File.ReadAllText(Target), calls[^1]));
        Assert.False(File.Exists(Target + ".downloading"));
    });

    [Fact]
    public void A_cancelled_download_frees_its_url() => Run(() =>
    {
        Download("task", Url);
        Assert.True(FileDownloadTask.IsUrlDowndloading(Url));

        // The URL is the key by which the scheduler finds the task.
        AsyncTaskScheduler.CancelTask(Url);
        game.Step(3);

        Assert.False(FileDownloadTask.IsUrlDowndloading(Url) || File.Exists(Target));
        Assert.Empty(calls);
    });

    void Download(string name, string url, string? path = null, bool overwrite = true) => new FileDownloadTask(
        url, path ?? Target,
        progress => calls.Add($"{name} progress {progress}"),
        (error, joined) => calls.Add($"{name} {error} {joined}")).StartDownload(overwrite);
}
