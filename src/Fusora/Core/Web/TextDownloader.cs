using Fusora.Core.Tasks;

namespace Fusora.Core.Web;

/// <summary>Fetches a url as text. Unlike the web tasks, every call sends a request of its own.</summary>
public static class TextDownloader
{
    public const int DefaultTimeout = 15;

    /// <summary>Logs every request and answer.</summary>
    public static bool sDbg { get; set; }

    /// <summary>Fetches the way <see cref="LegacyWebAsyncTask"/> does, ignoring the timeout.</summary>
    public static bool sUseLegacyLoader { get; set; }

    /// <summary>
    /// The callback gets the body, or null after any failure. <paramref name="timeout"/> is in seconds, 0 for none.
    /// </summary>
    public static void DownloadText(string url, Action<string?>? callback, int timeout = DefaultTimeout) =>
        AsyncTaskScheduler.StartCoroutineStatic(DoDownloadText(url, callback, timeout));

    public static IEnumerator DoDownloadText(string url, Action<string?>? callback, int timeout)
    {
        if (sDbg)
            Debug.Log(LogPrefix(url));

        var request = new HttpRequest(url) { Timeout = sUseLegacyLoader ? 0 : timeout };
        yield return request.Send();

        string? text = request.Error is null ? request.Text : null;
        if (sDbg)
            Debug.Log($"{LogPrefix(url)} \"{request.Error}\"\n{text}");
        callback?.Invoke(text);
    }

    static string LogPrefix(string url) =>
        FormattableString.Invariant($"TextDownloader.DoDownloadText: {url} time={Time.RealElapsed}");
}
