using System.Text;
using Fusora.Engine.Routines;

namespace Fusora.Engine.Net;

/// <summary>
/// One HTTP exchange, carried out in the background. Its progress and result change only between frames: poll
/// <see cref="IsDone"/>, or <c>yield return request.Send()</c> in a routine. Failures are results, never exceptions.
/// </summary>
public sealed class HttpRequest(string url, string method = "GET") : IWait, IDisposable
{
    public const string FilePrefix = "file://";

    const string ContentType = "Content-Type";
    const int FirstErrorStatus = 400;

    HttpTransfer? transfer;
    HttpResult result = HttpResult.None;
    double deadline;

    public string Url => url;

    public string Method => method;

    public byte[]? Body { get; set; }

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Real seconds after which the request ends with a network error; 0 for no limit.</summary>
    public float Timeout { get; set; }

    /// <summary>A file to take the answer's body in place of <see cref="Data"/>. Half a file is never left.</summary>
    public string? DownloadPath { get; set; }

    /// <summary>Lets the url be <see cref="FilePrefix"/> and a path. Leave it off for a url from a server.</summary>
    public bool ReadsFiles { get; init; }

    public bool IsDone { get; private set; }

    public float UploadProgress { get; private set; }

    public float DownloadProgress { get; private set; }

    /// <summary>The answer's status, or 0 if there was none.</summary>
    public int StatusCode => result.StatusCode;

    /// <summary>No complete answer came: a bad address, no connection, the timeout or an abort.</summary>
    public bool IsNetworkError => result.NetworkError is not null;

    public bool IsHttpError => StatusCode >= FirstErrorStatus;

    /// <summary>What went wrong with either kind of error, or null.</summary>
    public string? Error => result.NetworkError ?? (IsHttpError ? $"HTTP {StatusCode} {result.Reason}".Trim() : null);

    /// <summary>The answer's body; empty if there is none.</summary>
    public byte[] Data => result.Body;

    public string Text => Encoding.UTF8.GetString(Data);

    internal Task Completion => transfer?.Result ?? Task.CompletedTask;

    public static HttpRequest Get(string url) => new(url);

    public static HttpRequest Post(string url, byte[]? body, string contentType = "application/octet-stream") =>
        new(url, "POST") { Body = body ?? [], Headers = { [ContentType] = contentType } };

    /// <summary>Posts a text, form-encoded.</summary>
    public static HttpRequest PostForm(string url, string text) =>
        Post(url, Encoding.UTF8.GetBytes(Uri.EscapeDataString(text)), "application/x-www-form-urlencoded");

    public string? GetResponseHeader(string name) => result.Headers?.GetValueOrDefault(name);

    /// <summary>Starts the exchange. The result surfaces in a later frame, however fast the answer is.</summary>
    public HttpRequest Send()
    {
        if (transfer is not null || IsDone)
            throw new InvalidOperationException($"The request to {Url} was already sent.");

        deadline = Timeout > 0 ? Time.RealElapsed + Timeout : double.PositiveInfinity;
        transfer = GameRuntime.Current.Network.Start(this);
        return this;
    }

    /// <summary>Ends an unfinished request with a network error.</summary>
    public void Abort() => Fail("Request aborted");

    public void Dispose() => Abort();

    internal void Poll()
    {
        if (IsDone || transfer is null)
            return;

        UploadProgress = transfer.UploadProgress;
        DownloadProgress = transfer.DownloadProgress;
        if (transfer.Result.IsCompleted)
            Finish(transfer.Result.Result);
        else if (Time.RealElapsed >= deadline)
            Fail("Request timeout");
    }

    void Fail(string error)
    {
        if (IsDone)
            return;
        transfer?.Cancel();
        Finish(HttpResult.Failure(error));
    }

    void Finish(HttpResult result)
    {
        this.result = result;
        IsDone = true;
        if (!IsNetworkError)
            UploadProgress = DownloadProgress = 1;
    }
}
