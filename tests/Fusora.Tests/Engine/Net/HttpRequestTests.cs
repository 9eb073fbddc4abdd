/*
 * Checks how HttpRequest turns an exchange on the wire into state that a game can poll, such as
 * IsDone, Text, Error and DownloadProgress. Serving starts a bare TestGame whose HTTP handler is
 * the in-memory Server, so a test's delegate plays the remote end. Send only begins the exchange.
 * Outcomes appear while the game is stepped, so the tests step or wait before they read one.
 */
using System.IO.Pipelines;
using System.Net;
using Fusora.Lab.Driver;

namespace Fusora.Tests.Engine.Net;

public sealed class HttpRequestTests
{
    const string Address = "http://example.test/path";

    [Fact]
    public void BodyAndHeadersGoOutAsTheyAreAndTheAnswerComesInALaterFrame()
    {
        // The answer echoes what the handler received, so one text comparison covers method,
        // content type, header and body. NonValidated returns the header without parsing it, and
        // byte 255 would not survive a detour through UTF-8 text.
        using var game = Serving(request => new HttpResponseMessage
        {
            Content = new StringContent(string.Join(' ', request.Method, request.Content!.Headers.ContentType,
                request.Headers.NonValidated["Authorization"], request.Content.ReadAsStream().ReadByte())),
        });
        var request = HttpRequest.Post(Address, [255], "application/json");
        request.Headers["Authorization"] = "-a,b/c=";

        request.Send();
        // Server returns a finished task, yet the request must still be open here: completion
        // belongs to a later frame.
        Assert.False(request.IsDone);
        game.Step();

        Assert.Equal((true, 200, null), (request.IsDone, request.StatusCode, request.Error));
        Assert.Equal("POST application/json -a,b/c= 255", request.Text);
        Assert.StartsWith("text/plain", request.GetResponseHeader("content-type"));
    }

    [Fact]
    public void AnErrorStatusKeepsItsBody()
    {
        using var game = Serving(_ => new(HttpStatusCode.NotFound) { Content = new StringContent("gone") });
        var request = HttpRequest.Get(Address).Send();
        game.Step();

        Assert.Equal((true, false, "gone"), (request.IsHttpError, request.IsNetworkError, request.Text));
        Assert.Contains("404", request.Error);
    }

    /// <summary>
    /// The cases are no address at all, a scheme that is not HTTP, and a port that refuses the
    /// connection. Each must end as status 0 with an error text, not as an exception from Send or
    /// Step.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/hostname")]
    [InlineData("http://127.0.0.1:1/nobody-listens")]
    public void AnAddressThatLeadsNowhereIsANetworkErrorAndNoException(string address)
    {
        using var game = TestGame.Bare();
        var request = HttpRequest.Get(address).Send();
        game.Step();

        Assert.Equal((true, true, 0), (request.IsDone, request.IsNetworkError, request.StatusCode));
        Assert.NotEmpty(request.Error!);
    }

    [Fact]
    public void ASlowAnswerTimesOutOnRealTime()
    {
        // Nothing is written to this pipe, so the headers arrive but reading the body does not
        // end.
        using var game = Serving(_ => new() { Content = new StreamContent(new Pipe().Reader.AsStream()) });
        game.AwaitsNetwork = false;
        // With game time frozen, a timeout counted in scaled time would not expire. The waits
        // bracket the limit of 15: 14.9 is short of it, 15.1 is past it.
        Time.Scale = 0;
        var request = new HttpRequest(Address) { Timeout = 15 }.Send();

        game.Wait(14.9);
        Assert.False(request.IsDone);
        game.Wait(0.2);

        Assert.True(request.IsNetworkError);
    }

    [Theory]
    [InlineData("completed", true)]
    [InlineData("cut off", false)]
    [InlineData("aborted", false)]
    public void ADownloadReportsProgressAndLeavesAWholeFileOrNone(string ending, bool leavesFile)
    {
        var wire = new Pipe(new PipeOptions(useSynchronizationContext: false));
        using var game = Serving(_ => new()
        {
            Content = new StreamContent(wire.Reader.AsStream()) { Headers = { ContentLength = 4 } },
        });
        game.AwaitsNetwork = false;
        string file = Path.Combine(game.Host.DataFolder, "new folder", "download");
        var request = new HttpRequest(Address) { DownloadPath = file }.Send();

        var sender = wire.Writer.AsStream();
        sender.Write([1]);
        // One byte of the announced four gives 1/4 = 0.25, which proves the transfer is under way
        // before it is ended.
        StepUntil(game, () => request.DownloadProgress == 0.25f);
        if (ending == "aborted")
            request.Abort();
        else if (ending == "cut off")
            wire.Writer.Complete(new IOException("The connection was reset."));
        else
            sender.Write([2, 3, 4]);
        sender.Close();
        // The file is part of the condition because it may appear or vanish later than IsDone
        // turns true.
        StepUntil(game, () => request.IsDone && File.Exists(file) == leavesFile);

        Assert.Equal(leavesFile, request.Error == null);
        if (leavesFile)
            Assert.Equal([1, 2, 3, 4], File.ReadAllBytes(file));
    }

    /// <summary>
    /// Steps the game on every poll, since requests advance with frames, and fails after 30 seconds
    /// of real time.
    /// </summary>
    static void StepUntil(TestGame game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        game.Step();
        return condition();
    }, TimeSpan.FromSeconds(30)));

    static TestGame Serving(Func<HttpRequestMessage, HttpResponseMessage> answer) =>
        TestGame.Bare(setup: new TestSetup { Http = new Server(answer) });

    sealed class Server(Func<HttpRequestMessage, HttpResponseMessage> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken _) =>
            Task.FromResult(answer(request));
    }
}
