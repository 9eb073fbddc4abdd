namespace Fusora.Engine.Net;

/// <summary>A game's requests in flight. Once a frame it brings their results over to the main thread.</summary>
public sealed class Network(IHost host) : IDisposable
{
    readonly List<HttpRequest> inFlight = [];
    readonly HashSet<HttpRequest> overdue = [];
    HttpClient? client;

    /// <summary>
    /// Blocks until the requests in flight have their answers, so that a run in fast-forward neither outruns a real
    /// server nor depends on its speed. A request that outlasts <paramref name="patience"/> is not waited for again.
    /// </summary>
    public void Settle(TimeSpan patience)
    {
        foreach (var request in inFlight)
        {
            if (!request.IsDone && !overdue.Contains(request) && !request.Completion.Wait(patience))
                overdue.Add(request);
        }
    }

    public void Dispose()
    {
        foreach (var request in inFlight)
            request.Abort();
        inFlight.Clear();
        client?.Dispose();
    }

    internal HttpTransfer Start(HttpRequest request)
    {
        client ??= new HttpClient(host.Http, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
        inFlight.Add(request);
        return new HttpTransfer(client, request);
    }

    internal void BeginFrame()
    {
        for (var i = inFlight.Count - 1; i >= 0; i--)
        {
            var request = inFlight[i];
            request.Poll();
            if (!request.IsDone)
                continue;
            inFlight.RemoveAt(i);
            overdue.Remove(request);
        }
    }
}
