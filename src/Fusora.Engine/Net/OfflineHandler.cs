namespace Fusora.Engine.Net;

/// <summary>The network of a host that has none: every request fails at once.</summary>
public sealed class OfflineHandler : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromException<HttpResponseMessage>(new HttpRequestException("The network is switched off."));
}
