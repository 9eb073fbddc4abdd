namespace Fusora.Core.Web;

/// <summary>A scheduler task that makes one plain GET or reads one local file, with no time limit.</summary>
public abstract class LegacyWebAsyncTask(string url) : HttpTask(url)
{
    public bool Canceled => mCanceled;

    /// <summary>Runs unless the task was cancelled. <paramref name="error"/> is null on success.</summary>
    protected abstract IEnumerator? OnLoaderDone(HttpRequest loader, string? error);

    private protected sealed override HttpRequest Prepare() => new(url) { ReadsFiles = true };

    private protected sealed override float ProgressOf(HttpRequest request) => request.DownloadProgress;

    private protected sealed override IEnumerator? Finish(HttpRequest request) => OnLoaderDone(request, request.Error);
}
