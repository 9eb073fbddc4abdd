using Fusora.Core.Tasks;

namespace Fusora.Core.Web;

/// <summary>What the two kinds of web task share: one request, its progress and its cancellation.</summary>
public abstract class HttpTask : AsyncTaskAdapter
{
    HttpRequest? mWebReq;
    int mPercent;

    private protected HttpTask(string url) : base(url)
    {
    }

    private protected bool mCanceled { get; private set; }

    public override IEnumerator DoTask()
    {
        if (mWebReq is not null)
            throw new InvalidOperationException("This task is already started, url=" + url);

        var request = mWebReq = Prepare();
        yield return request.Send();
        if (!mCanceled && Finish(request) is { } routine)
            yield return routine;
    }

    public override void OnTaskUpdate(bool isDuplicatedTask)
    {
        if (mWebReq is null)
            return;

        float progress = ProgressOf(mWebReq);
        int percent = (int)(progress * 100);
        if (percent == mPercent)
            return;

        mPercent = percent;
        OnProgressChange(progress, isDuplicatedTask);
    }

    public override void OnCancel(bool isDuplicatedTask)
    {
        mWebReq?.Abort();
        mWebReq = null;
        mCanceled = true;
    }

    public override void OnClear(bool isDuplicatedTask) => mWebReq = null;

    /// <summary>Called at most once for each whole percent, and only with <c>listenUpdate</c> set.</summary>
    protected virtual void OnProgressChange(float progress, bool isDuplicatedTask)
    {
    }

    private protected abstract HttpRequest Prepare();

    private protected abstract float ProgressOf(HttpRequest request);

    private protected abstract IEnumerator? Finish(HttpRequest request);
}
