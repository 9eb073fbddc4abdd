using System.Net;

namespace Fusora.Lab.Speed;

/// <summary>A back end whose interface has moved on: it answers every request with 410 Gone, at once.</summary>
sealed class RefusingCollector : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
        Task.FromResult(new HttpResponseMessage(HttpStatusCode.Gone) { Content = new StringContent("{}") });
}
