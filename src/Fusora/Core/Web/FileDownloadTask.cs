using Fusora.Core.Crypto;
using Fusora.Core.Files;
using Fusora.Core.Tasks;

namespace Fusora.Core.Web;

/// <summary>Downloads a url into a file, which is only replaced once the whole of a good answer has arrived.</summary>
public sealed class FileDownloadTask : WebAsyncTask
{
    public const string DownloadingPostfix = ".downloading";

    const string MissingFile = " | [FileDownloadTask]File does not exist.";

    static readonly HashSet<string> sUrls = [];

    readonly Action<float>? mProgressAction;
    readonly Action<string, bool>? mOnFileSavedAction;
    bool mHasHeard;

    /// <summary>Null until the download has ended, and empty after a success.</summary>
    string? mError;

    /// <param name="onFileSaveAction">
    /// Gets the error, empty on success, and true unless this very task fetched the file.
    /// </param>
    public FileDownloadTask(
        string url, string savePath, Action<float>? progressAction, Action<string, bool>? onFileSaveAction) : base(url)
    {
        if (string.IsNullOrEmpty(url))
            throw new ArgumentException("FileDownloadTask: Invalid url: " + url);
        if (string.IsNullOrEmpty(savePath))
            throw new ArgumentException("FileDownloadTask: Invalid save path for url: " + url);

        SavePath = savePath;
        mProgressAction = progressAction;
        mOnFileSavedAction = onFileSaveAction;
        listenUpdate = progressAction is not null;
    }

    public static bool sDbg { get; set; }

    public string SavePath { get; }

    string TemporaryPath => SavePath + DownloadingPostfix;

    public static bool IsUrlDowndloading(string url) => sUrls.Contains(url);

    /// <summary>A place for callers that keep their downloads by url.</summary>
    public static string GetCacheFilePath(string? url) =>
        string.IsNullOrEmpty(url) ? "" : Path.Combine(App.DataFolder, "Cache", Cipher.HashMD5(url));

    /// <summary>Starts the download, or joins one of the same url.</summary>
    public void StartDownload(bool overwrite)
    {
        bool exists = File.Exists(SavePath);
        if (sDbg)
            Debug.Log($"FileDownloadTask.StartDownload: url={url}\n{SavePath}\n{exists}");

        if (exists && !overwrite)
        {
            mOnFileSavedAction?.Invoke("", true);
            return;
        }
        sUrls.Add(url);
        StartTask();
    }

    public override void OnClear(bool isDuplicatedTask)
    {
        base.OnClear(isDuplicatedTask);
        if (isDuplicatedTask)
            return;

        sUrls.Remove(url);

        // Others may have joined since the download ended.
        if (mError is not null && !canceled)
            Report(mError);
    }

    protected override HttpRequest CreateRequest(string url, string? postData)
    {
        var request = base.CreateRequest(url, postData);
        request.DownloadPath = TemporaryPath;
        return request;
    }

    protected override void OnProgressChange(float progress, bool isDuplicatedTask) =>
        mProgressAction?.Invoke(progress);

    protected override IEnumerator OnWebDone(HttpRequest request, string? error)
    {
        sUrls.Remove(url);
        mError = File.Exists(TemporaryPath) ? KeepOrDiscard(error) : error + MissingFile;
        if (sDbg)
            Debug.Log($"FileDownloadTask.OnWebDone: url={url}\n{SavePath}\n{mError}\n{Time.RealElapsed - mStartTime}");

        Report(mError);
        yield return Wait.Frame;
    }

    static string ErrorOf(Action fileOperation)
    {
        try
        {
            fileOperation();
            return "";
        }
        catch (Exception error) when (FileUtils.IsFileSystemError(error))
        {
            return error.Message;
        }
    }

    string KeepOrDiscard(string? error)
    {
        error ??= ErrorOf(() => File.Move(TemporaryPath, SavePath, overwrite: true));
        return error + ErrorOf(() => File.Delete(TemporaryPath));
    }

    /// <summary>Calls back each task of the chain that has not heard yet.</summary>
    void Report(string error)
    {
        for (AsyncTask? link = this; link is not null; link = link.duplicatedTask)
        {
            if (link is not FileDownloadTask { mHasHeard: false } task)
                continue;
            task.mHasHeard = true;
            string outcome = error == "" && task.SavePath != SavePath ? CopyTo(task.SavePath) : error;
            task.mOnFileSavedAction?.Invoke(outcome, task != this);
        }
    }

    string CopyTo(string path) => ErrorOf(() =>
    {
        FileUtils.MakePath(Path.GetDirectoryName(path));
        File.Copy(SavePath, path, overwrite: true);
    });
}
