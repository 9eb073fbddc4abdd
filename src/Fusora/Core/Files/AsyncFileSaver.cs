using Fusora.Core.Tasks;

namespace Fusora.Core.Files;

/// <summary>
/// Writes bytes to a file on a thread of its own; a routine can yield it to wait for the end. A failed write only
/// warns. The bytes must not change meanwhile.
/// </summary>
public sealed class AsyncFileSaver : IWait
{
    readonly string path;
    readonly byte[] data;
    volatile bool saved;

    public AsyncFileSaver(string path, byte[] data)
    {
        this.path = path;
        this.data = data;
        Attempt(() => FileUtils.MakePath(Path.GetDirectoryName(path)));
        new Thread(SaveData) { Name = nameof(AsyncFileSaver) }.Start();
    }

    public bool keepWaiting => !saved;

    bool IWait.IsDone => saved;

    /// <summary>The callback gets the path in a later frame, whether or not the write succeeded.</summary>
    public static void SaveFile(string path, byte[] data, Action<string>? callback) =>
        AsyncTaskScheduler.StartCoroutineStatic(DoCoroutine(path, data, callback));

    public static IEnumerator DoCoroutine(string path, byte[] data, Action<string>? callback)
    {
        yield return new AsyncFileSaver(path, data);
        callback?.Invoke(path);
    }

    void SaveData()
    {
        Attempt(() => File.WriteAllBytes(path, data));
        saved = true;
    }

    // Whatever goes wrong, the wait has to end, and an exception on the worker would end the process.
    void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Debug.LogWarning($"AsyncFileSaver: cannot write {path}: {error.Message}");
        }
    }
}
