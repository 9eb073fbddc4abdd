namespace Fusora.Core.Web;

/// <summary>A scheduler task that makes one GET, or a POST when it has <see cref="postData"/>.</summary>
public abstract class WebAsyncTask(string url) : HttpTask(url)
{
    /// <summary>Seconds; 0 for no limit.</summary>
    public int timeout { get; set; }

    public string? postData { get; set; }

    public bool canceled => mCanceled;

    /// <summary>The real time since start-up at which the request was sent.</summary>
    protected double mStartTime { get; private set; }

    protected virtual HttpRequest CreateRequest(string url, string? postData) =>
        string.IsNullOrEmpty(postData) ? HttpRequest.Get(url) : HttpRequest.PostForm(url, postData);

    /// <summary>Runs unless the task was cancelled. <paramref name="error"/> is null on success.</summary>
    protected abstract IEnumerator? OnWebDone(HttpRequest request, string? error);

    private protected sealed override HttpRequest Prepare()
    {
        var request = CreateRequest(url, postData);
        request.Timeout = timeout;
        mStartTime = Time.RealElapsed;
        return request;
    }

    private protected sealed override float ProgressOf(HttpRequest request) =>
        postData is null ? request.DownloadProgress : request.UploadProgress;

    private protected sealed override IEnumerator? Finish(HttpRequest request) =>
        OnWebDone(request, request.Error is ""
            ? $"[WebAsyncTask]HttpError={request.IsHttpError} NetworkError={request.IsNetworkError}"
            : request.Error);
}
