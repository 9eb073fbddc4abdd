namespace Fusora.Desktop.Hosting;

/// <summary>The real network, entered from a pool thread: setting up a first connection would cost a frame.</summary>
internal sealed class BackgroundHttpHandler() : DelegatingHandler(new SocketsHttpHandler())
{
    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.Run(() => base.SendAsync(request, cancellationToken), cancellationToken);
}
