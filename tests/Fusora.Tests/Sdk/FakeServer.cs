using System.Net;
using Fusora.Lab.Driver;
using Fusora.Sdk;

namespace Fusora.Tests.Sdk;

/// <summary>A back end that gives one answer to everything, and a bare game that talks to it.</summary>
sealed class FakeServer : HttpMessageHandler
{
    public const string Success = """{"sc":"SUCCESS"}""";

    /// <summary>Null answers with a server error.</summary>
    public string? Answer { get; set; } = Success;

    /// <summary>The status of an answer that is not null.</summary>
    public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

    public List<(string Url, string Body)> Requests { get; } = [];

    public TestGame Game(Action<TestSave>? save = null, string? settings = null)
    {
        var game = TestGame.Bare(save, new TestSetup { Http = this, Settings = settings });
        Configure(game);
        return game;
    }

    public static void Configure(TestGame game) =>
        game.Run(() => BuildSettings.Load(new LaunchOptions { Services = "http://server" }));

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        string body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(token);
        Requests.Add((request.RequestUri!.OriginalString, body));
        return Answer is null
            ? new HttpResponseMessage(HttpStatusCode.InternalServerError)
            : new HttpResponseMessage(Status) { Content = new StringContent(Answer) };
    }
}
