/*
 * Checks web tasks and text downloads against an in-memory handler, without a network.
 * StatusServer takes its status from the last part of the path and numbers its answers, so a body
 * such as GET 2 shows both the method and how many requests were sent. Fetch records the hooks
 * that a task calls, and the tests step the game to let those hooks run.
 */
using System.Net;
using Fusora.Core.Tasks;
using Fusora.Core.Web;

namespace Fusora.Tests.Core.Web;

public class WebTaskTests() : EmptySceneTest(new StatusServer())
{
    const string Found = "http://example.test/200";

    [Theory]
    [InlineData(null, "GET")]
    [InlineData("", "GET")]
    [InlineData("form", "POST")]
    public void Two_tasks_for_one_url_send_one_request(string? postData, string method) => Run(() =>
    {
        // Null and empty post data both mean GET; only real content turns the request into a POST.
        var first = new Fetch(Found) { postData = postData, listenUpdate = true };
        var second = new Fetch(Found);

        first.StartTask();
        second.StartTask();
        game.Step(3);

        Assert.Equal(["progress 1", $"done {method} 1, error "], first.Calls);
        // The second task shares the first one's request and its own hooks stay silent, unlike a
        // joined file download, which is still called back.
        Assert.Empty(second.Calls);
    });

    [Fact]
    public void An_error_status_reaches_the_hook_along_with_the_body() => Run(() =>
    {
        var task = new Fetch("http://example.test/404");

        task.StartTask();
        game.Step(3);

        // Only the start is compared, because more error text may follow the status code. The
        // single call also shows that progress goes unreported unless listenUpdate is set.
        Assert.StartsWith("done GET 1, error HTTP 404", Assert.Single(task.Calls));
    });

    [Fact]
    public void A_cancelled_task_never_reaches_its_hook() => Run(() =>
    {
        var task = new Fetch(Found);

        task.StartTask();
        AsyncTaskScheduler.CancelTask(Found);
        game.Step(3);

        Assert.True(task.canceled);
        Assert.Empty(task.Calls);
    });

    /// <summary>
    /// The counts 1 and 2 show that equal URLs are not merged here. An error status gives null,
    /// even though the server sends a body with it.
    /// </summary>
    [Theory]
    [InlineData(Found, "GET 1", "GET 2")]
    [InlineData("http://example.test/500", null, null)]
    public void Every_text_download_sends_its_own_request(string url, string? first, string? second) => Run(() =>
    {
        List<string?> texts = [];

        TextDownloader.DownloadText(url, texts.Add);
        TextDownloader.DownloadText(url, texts.Add);
        game.Step(3);

        Assert.Equal([first, second], texts);
    });

    [Fact]
    public void A_text_download_gives_up_after_its_timeout() => Run(() =>
    {
        // This answer never comes, so the driver must not hold the game up for it.
        game.AwaitsNetwork = false;
        List<string?> texts = [];

        TextDownloader.DownloadText("http://example.test/silence", texts.Add, timeout: 5);
        game.Wait(4.5);
        Assert.Empty(texts);

        // This brings the total to 5.5 seconds, just past the limit of 5.
        game.Wait(1);
        Assert.Null(Assert.Single(texts));
    });

    /// <summary>Answers with the status in the path, the method and a request count; ignores other paths.</summary>
    sealed class StatusServer : HttpMessageHandler
    {
        int requests;

        /// <summary>
        /// TryParse accepts numbers, so "200" becomes a status; a word like "silence" fails and
        /// gets a task that ends only through its token.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            Enum.TryParse(request.RequestUri!.Segments[^1], out HttpStatusCode status)
                ? Task.FromResult(
                    new HttpResponseMessage(status) { Content = new StringContent($"{request.Method} {++requests}") })
                : new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(token);
    }

    sealed class Fetch(string url) : WebAsyncTask(url)
    {
        public List<string> Calls { get; } = [];

        protected override void OnProgressChange(float progress, bool isDuplicatedTask) =>
            Calls.Add($"progress {progress}");

        protected override IEnumerator OnWebDone(HttpRequest request, string? error)
        {
            // Recording after a yield shows that the hook is run on as a coroutine, not merely
            // called.
            yield return null;
            Calls.Add($"done {request.Text}, error {error}");
        }
    }
}
